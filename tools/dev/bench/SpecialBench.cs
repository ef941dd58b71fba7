namespace Quorrel.Dev;

/// <summary>The swap board's heaviest moments, each with the cascade that follows it.</summary>
public sealed class SpecialBench : IBenchSet
{
    public IEnumerable<Scenario> Scenarios => [Swapping("swap-colour-pair", "G G"), Swapping("swap-colour-bombs", "G A*")];

    static Scenario Swapping(string name, string pair) =>
        new(name, () => TestGame.OnSwapBoard(SpecialShots.Board(pair)).AwaitSwapTurn(), game => game.Swap((4, 3), (4, 4)).Run(9));
}
