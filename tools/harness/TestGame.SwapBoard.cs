namespace Quorrel.Harness;

// Cells are (row, column), and row 0 is the bottom line of a drawing.
public sealed partial class TestGame
{
    /// <summary>A level on which every booster is unlocked and nothing is special.</summary>
    public const int PlainSwapLevel = 42;

    /// <summary>Longer than any pause within a cascade, and than the board's deafness after a touch.</summary>
    const float StillSeconds = 0.6f;

    /// <summary>Nothing on the swap board moves or is about to.</summary>
    public static bool SwapBoardIsStill =>
        !DropManager.instance.IsDetecting && SwapBoard.Pieces.All(piece => piece.data.objState == ObjState.None);

    /// <summary>
    /// The swap board just after it was built from a drawing (docs/swap-levels.md), before anything falls or takes input.
    /// A drawing without goals gets one that is never met.
    /// </summary>
    public static TestGame BuildSwapBoard(string drawing, int seed = 1, int level = PlainSwapLevel,
        Action? prepare = null, string tutorial = "")
    {
        bool needsGoal = !drawing.Contains("goals:") && !drawing.Contains("kind:");
        return Launch(() =>
        {
            (UserDataes.DB_PassLevel, UserDataes.DB_SelectLevel) = (level, level);
            BoardChoice.OfLevel = _ => BoardKind.Swap;
            MyDataes.SwapLevels = new DrawnLevelSource(new(needsGoal ? "goals: F=999\n" + drawing : drawing), tutorial);
            prepare?.Invoke();
        }, nameof(SceneType.HollinGameBubble), seed);
    }

    /// <summary>The same, once the game has started and the board has come to rest.</summary>
    public static TestGame OnSwapBoard(string drawing, int seed = 1, int level = PlainSwapLevel,
        Action? prepare = null, string tutorial = "") =>
        BuildSwapBoard(drawing, seed, level, prepare, tutorial).Run(0.5f).SettleSwapBoard();

    public static Vector2 ScreenPointOf(Cell cell) => Camera.WorldToScreen(cell.Position);

    /// <summary>Drags a piece onto its neighbour with the pointer.</summary>
    public TestGame Swap(Cell from, Cell to) => Drag(ScreenPointOf(from), ScreenPointOf(to), frames: 3);

    public TestGame TapCell(Cell cell) => Tap(ScreenPointOf(cell));

    /// <summary>Plays until the swap board has been still for a moment.</summary>
    public TestGame SettleSwapBoard(float limit = 60f)
    {
        float busyAt = Clock.Time;
        return RunUntil(() => Clock.Time - (busyAt = SwapBoardIsStill ? busyAt : Clock.Time) >= StillSeconds,
            limit, "the swap board to rest");
    }
}
