/*
 * Plays the same level twice, once with the caches emptied on every seventh frame, and expects
 * equal results, so cached objects must not hold state the board depends on.
 */
namespace Quorrel.Tests.Frame;

public sealed class MemoryPressureTests
{
    [Fact]
    public void Emptying_the_caches_in_mid_play_changes_nothing_on_the_board()
    {
        Assert.Equal(Play(underPressure: false), Play(underPressure: true));

        static BoardResult Play(bool underPressure)
        {
            using var game = TestGame.AtLevel(25);
            game.Stepped += () =>
            {
                if (underPressure && Clock.Frame % 7 == 0)
                    MemoryManager.FreeMemory();
            };
            return game.PlayBoard();
        }
    }
}
