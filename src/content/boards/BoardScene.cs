namespace Quorrel.Content;

/// <summary>The board scene, which carries one of the two boards, and the rule that says which.</summary>
public sealed class BoardScene : IContentSet
{
    const int LastOpeningLevel = 20;
    const int LevelsInARow = 3;

    // Chosen so that each board's lessons and booster unlocks fall on that board.
    static readonly int[] OpeningSwapLevels = [4, 7, 8, 9, 13, 14, 17, 19];

    public static BoardKind BoardOf(int level)
    {
        bool isSwap = level <= LastOpeningLevel
            ? OpeningSwapLevels.Contains(level)
            : (level - LastOpeningLevel - 1) / LevelsInARow % 2 == 1;
        return isSwap ? BoardKind.Swap : BoardKind.Bubble;
    }

    public void Register()
    {
        BoardChoice.OfLevel = BoardOf;
        Catalog.AddScene(nameof(SceneType.HollinGameBubble), Roots);
    }

    static IEnumerable<Node> Roots()
    {
        if (LevelManagerold.hd100 || BoardChoice.OfLevel(UserDataes.DB_SelectLevel) == BoardKind.Swap)
            return SwapScene.Roots();
        return BubbleScene.Roots();
    }
}
