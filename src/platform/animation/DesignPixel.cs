namespace Quorrel.Platform;

/// <summary>Lets one recipe, measured in design pixels, serve both the world and a canvas.</summary>
public static class DesignPixel
{
    /// <summary>Inside a canvas, only a world object that was blown up to keep its size is scaled by more than this.</summary>
    const float LargestInterfaceScale = 20f;

    /// <summary>The length of a design pixel in the node's own space.</summary>
    public static float In(Node? node) =>
        node?.GetInParents<Canvas>() is { } canvas
        && MathF.Abs(node.WorldScale.Y) < LargestInterfaceScale * canvas.Node.WorldScale.Y ? 1f : 1 / Screen.PixelsPerUnit;
}
