namespace Quorrel.Game;

/// <summary>The values of the level in play, what the start popup hands to the board, and the swap board's geometry.</summary>
public sealed class DataManageres : Singletones<DataManageres>
{
    /// <summary>The number of pages of the level map.</summary>
    public const int iMapSize = 200;

    public const int iLevelMax = 5000;

    /// <summary>How far the swap board is moved down, in world units.</summary>
    public const float hight = 1.32f;

    /// <summary>How much further it is moved down for each of its rows.</summary>
    public const float ydis = 0.26f;

    public const float gridSize = 0.76f;

    /// <summary>The moves left in the swap level; never negative.</summary>
    public static int moveStep
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>The moves spent in the swap level.</summary>
    public static int alreadyMoveStep { get; set; }

    /// <summary>Reported when a level is left from its start popup, where no time has been played.</summary>
    public static float gameTime { get; set; }

    public static int score { get; set; }

    public static int star { get; set; }

    /// <summary>The boosters chosen for the level about to start. The board applies them and empties the list.</summary>
    public static List<PlayPropsSkillType> playUsePropsList { get; set; } = [];

    /// <summary>The level about to start was paid for with a video instead of a life.</summary>
    public static bool adPlay { get; set; }

    /// <summary>The distance between the centres of neighbouring cells.</summary>
    public static float gridGap { get; private set; } = gridSize;

    /// <summary>The y of the top row's centres.</summary>
    public static float gridTotalHeight { get; private set; }

    public static void GameDataInit()
    {
        alreadyMoveStep = 0;
        moveStep = SwapBoard.Level.moveStep;
        score = 0;
        star = 0;
    }

    /// <summary>For a board whose level failed to load: gives back the life that the start popup took, if it took one.</summary>
    public static void RefundLevelStart()
    {
        if (!adPlay && UserDataes.GetLoveInfinite() == 0)
            UserDataes.AddLoveCount(1);
        adPlay = false;
    }

    /// <summary>The centre of a cell on the swap board. Row 0 is the bottom one; the grid goes on beyond the edges.</summary>
    public static Vector3 GetPositionByRowCol(int row, int col)
    {
        var size = SwapBoard.Level.GribVisibleSize;
        return new Vector3(gridSize * (col + 1) - size.width * 0.5f * gridSize - gridSize * 0.5f, RowY(row, size.height), 0);
    }

    public static void SetGridTotalHeight(int h)
    {
        gridTotalHeight = RowY(h - 1, h);
        gridGap = Vector3.Distance(GetPositionByRowCol(0, 0), GetPositionByRowCol(0, 1));
    }

    static float RowY(int row, int rowCount) => gridSize * row - ydis * rowCount - hight;
}
