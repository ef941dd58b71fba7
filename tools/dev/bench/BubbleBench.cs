using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Dev;

public sealed class BubbleBench : IBenchSet
{
    const int TallestLevel = 100;
    const int RowsDropped = 20;

    public IEnumerable<Scenario> Scenarios => [new("bubble-large-fall", OpenTallestLevel, LargeFall)];

    static TestGame OpenTallestLevel() => TestGame.AtLevel(TallestLevel).ShootAt(row: 45, col: 5);

    /// <summary>
    /// Aims for a while, then cuts the board through as lightning would, and watches all below the cut come down.
    /// </summary>
    static void LargeFall(TestGame game)
    {
        game.Press(new(620, 640)).Run(1).MoveTo(new(700, 400)).Release();
        foreach (var cell in GameManager.CellsOfRow(Scroller.GetMaxRow() - RowsDropped))
            Grid.BubbleAt(cell)?.RemoveBubble();
        Resolver.CheckFall(1);
        game.Run(6);
    }
}
