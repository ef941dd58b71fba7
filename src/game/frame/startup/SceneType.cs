namespace Quorrel.Game;

/// <summary>The game's scenes. A member's name is the scene's name.</summary>
public enum SceneType
{
    /// <summary>The title.</summary>
    QuorrelHome = 0,

    /// <summary>The lobby and the level map.</summary>
    QuorrelMap = 1,

    /// <summary>The board, of either kind.</summary>
    HollinGameBubble = 2,
}
