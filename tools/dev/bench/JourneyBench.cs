namespace Quorrel.Dev;

/// <summary>A new player's first levels on both boards, with every lesson, win screen and popup between them.</summary>
public sealed class JourneyBench : IBenchSet
{
    const int Levels = 4;

    public IEnumerable<Scenario> Scenarios => [new("journey-first-levels", () => TestGame.Launch(), Play)];

    static void Play(TestGame game)
    {
        var wayfinder = new Wayfinder(game);
        for (int level = 1; level <= Levels; level++)
        {
            wayfinder.StartLevel();
            game.PlayBoard();
        }
        wayfinder.ReachLobby();
    }
}
