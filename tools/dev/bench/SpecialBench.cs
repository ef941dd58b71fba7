namespace Quorrel.Dev;

/// <summary>The swap board's heaviest moments, each with the cascade that follows it.</summary>
public sealed class SpecialBench : IBenchSet
{
    public IEnumerable<Scenario> Scenarios => [Swapping("swap-colour-pair", "G G"), Swapping("swap-colour-bombs", "G A*")];

    /// <summary>Played once untimed first: the published game is compiled ahead, but here each first call is compiled.</summary>
    static Scenario Swapping(string name, string pair)
    {
        return new(name, Rehearsed, Play);

        TestGame Start() => TestGame.OnSwapBoard(SpecialShots.Board(pair)).AwaitSwapTurn();

        TestGame Rehearsed()
        {
            using (var rehearsal = Start())
                Play(rehearsal);
            return Start();
        }
    }

    static void Play(TestGame game) => game.Swap((4, 3), (4, 4)).Run(9);
}
