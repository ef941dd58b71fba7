using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Dev;

public sealed class BubbleShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("bubble-intro", studio =>
        {
            using var game = TestGame.OpenBubbleLevel(22).Run(2.2f);
            studio.Snap();
        }),
        .. new[] { 1, 2, 3, 6, 16, 18, 20 }.Select(level => new Shot($"bubble-lesson-{level}", studio =>
        {
            using var game = TestGame.AtLevel(level).Run(0.5f);
            studio.Snap();
        })),
        new("bubble-bank-shot", studio =>
        {
            using var game = TestGame.AtLevel(12).Press(new(660, 560)).Run(0.4f);
            studio.Snap();
        }),
        new("bubble-pop", studio =>
        {
            using var game = TestGame.AtLevel(1).AimAt(8, 5).Release().RunUntil(() => !Shooter.isShooting).Run(0.15f);
            studio.Snap();
        }),
    ];
}
