using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Dev;

public sealed class BubbleBench : IBenchSet
{
    const int RowsDropped = 20;
    const int AimedColumn = 5;

    public IEnumerable<Scenario> Scenarios => [new("bubble-large-fall", OpenTallestLevel, LargeFall)];

    /// <summary>Opens the drawn level with the most rows, which gives the largest fall, and shoots just below its lowest row.</summary>
    static TestGame OpenTallestLevel()
    {
        var (level, rows) = TallestLevel();
        return TestGame.AtLevel(level).ShootAt(row: rows, col: AimedColumn);
    }

    /// <summary>The first of the tallest drawn levels, and its number of rows.</summary>
    public static (int Level, int Rows) TallestLevel()
    {
        using var tables = TestGame.Empty();
        return Enumerable.Range(1, LevelManager.LastFile - LevelManager.FirstFile + 1)
            .Select(level => (level, Rows: RowsOf(JsonTree.Parse(LevelManager.Source(level)))))
            .MaxBy(each => each.Rows);
    }

    static int RowsOf(JsonTree level) => level["bubble"].Items.Max(bubble => int.Parse(bubble["x"].Text)) + 1;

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
