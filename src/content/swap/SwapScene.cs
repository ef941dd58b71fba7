namespace Quorrel.Content;

/// <summary>The swap board's scene. Each partial file builds one group of its objects.</summary>
public static partial class SwapScene
{
    /// <summary>In the order in which they start: whatever reads the level comes after the manager that loads it.</summary>
    public static IEnumerable<Node> Roots()
    {
        var board = Board();
        var hud = SwapHud.Build();
        var camera = new Node("Camera").With<Camera>().With<CameraTr>();
        return
        [
            camera,
            board,
            Specials(board),
            Controller(camera),
            hud,
            LevelScreens.Over<SwapLevel>(out hud.Need<GameUI>().zdqWinPanel),
            RewardDisplay.Build(),
            PetContent.TaskTracker(),
        ];
    }
}
