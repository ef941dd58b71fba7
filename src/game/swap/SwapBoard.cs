namespace Quorrel.Game;

/// <summary>
/// The parts of the running swap board, by their plain names, and what lies on its cells. The parts live and die together
/// with its scene.
/// </summary>
public static partial class SwapBoard
{
    /// <summary>The HUD: moves, score, goals and boosters; it also counts the goals and directs the ending.</summary>
    public static GameUI Hud => GameUI.instance;

    /// <summary>Builds the level, takes the touches, counts the moves, hints, and holds the busy flags.</summary>
    public static GameManager123 Controller => GameManager123.instance;

    /// <summary>The grid of pieces and what fills it: the build, the swap, the shuffle, the refill and the hit routing.</summary>
    public static ObjGeneration PieceGrid => ObjGeneration.instance;

    /// <summary>Finds the matches, makes the specials they earn, and takes pieces off through the cell's layers.</summary>
    public static RemoveManager Removal => RemoveManager.instance;

    /// <summary>
    /// Fires the specials, their combinations, the colour bomb and the boosters, and acts on all obstacles of a kind at once.
    /// </summary>
    public static SkillManager Specials => SkillManager.insance;

    /// <summary>The passes in which the pieces fall and new ones enter.</summary>
    public static DropManager Gravity => DropManager.instance;

    /// <summary>Whatever travels across the board: to a goal counter, a cannon, a lock or a target.</summary>
    public static FlyGeneration Flights => FlyGeneration.instance;

    /// <summary>The short effects, which the move cycle waits for.</summary>
    public static FxGeneration Effects => FxGeneration.instance;

    /// <summary>The loaded level's description and start values.</summary>
    public static LevelManagerold Level => LevelManagerold.instance;

    /// <summary>The layer of covers, curtains and locks over the pieces.</summary>
    public static TopGeneration Covers => TopGeneration.instance;

    /// <summary>The layer of tiles under the pieces.</summary>
    public static DownGeneration Tiles => DownGeneration.instance;

    /// <summary>The lowest layers: floors, buried animals, portals and the border.</summary>
    public static GridGeneration Floors => GridGeneration.instance;

    /// <summary>The piece objects kept for reuse, and the piece keys that the HUD queues.</summary>
    public static PoolManager Pool => PoolManager.instance;

    /// <summary>The tutorial, step by step, and the cells that a step allows. A level without one has none.</summary>
    public static GuideUI? Guide => GuideUI.instance;
}
