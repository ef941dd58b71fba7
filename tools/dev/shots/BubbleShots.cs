using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Dev;

public sealed class BubbleShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("bubble-board-intro", studio =>
        {
            using var game = TestGame.OpenBubbleLevel(22).Run(2.2f);
            studio.Snap();
        }),
        .. new[] { 1, 2, 3, 6, 16, 18, 20 }.Select(level => new Shot($"bubble-board-lesson-{level}", studio =>
        {
            using var game = TestGame.AtLevel(level).Run(0.5f);
            studio.Snap();
        })),
        new("bubble-board-bank-shot", studio =>
        {
            using var game = TestGame.AtLevel(12).Press(new(660, 560)).Run(0.4f);
            studio.Snap();
        }),
        new("bubble-board-pop", studio =>
        {
            using var game = TestGame.AtLevel(1).AimAt(8, 5).Release().RunUntil(() => !Shooter.isShooting).Run(0.15f);
            studio.Snap();
        }),
    ];
}
