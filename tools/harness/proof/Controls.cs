namespace Quorrel.Harness;

/// <summary>What a player can click at this moment.</summary>
public static class Controls
{
    /// <summary>The controls that show on the screen with nothing over them, in tree order.</summary>
    public static List<Node> InReach() =>
    [
        .. World.All<Component>()
            .Where(component => component is IClickListener and not Control { Interactable: false } && component.IsRunning)
            .Select(component => component.Node).Distinct().Where(IsInReach),
    ];

    static bool IsInReach(Node node) =>
        Stage.ScreenPointOf(node) is var point && Screen.Rect.Contains(point) && Pointer.HitAt(point)?.IsWithin(node) == true;
}
