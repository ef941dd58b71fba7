namespace Quorrel.Content;

/// <summary>The swap board's scene. Each partial file builds one group of its objects.</summary>
public static partial class SwapScene
{
    const int BackgroundOrder = -1000;

    /// <summary>In the order in which they start: whatever reads the level comes after the manager that loads it.</summary>
    public static IEnumerable<Node> Roots()
    {
        var camera = new Node("Camera").With<Camera>().With<CameraTr>();
        return
        [
            camera,
            Background(),
            Board(),
            // WIRE(RewardDisplay): RewardDisplay.Build(),
        ];
    }

    static Node Background() => new Node("Background")
        .With<Canvas>(canvas => canvas.SortingOrder = BackgroundOrder)
        .With(Backgrounds.OfLevel(), Fx.Bubbles().At(0, -Screen.Height / 2f));
}
