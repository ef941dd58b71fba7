namespace Quorrel.Platform;

/// <summary>
/// Keeps a banner or a popup whole within the screen's width, however long its number or its language has made it.
/// </summary>
public static class OnScreen
{
    /// <summary>What stays clear between such a piece and the side of the screen.</summary>
    public const float Margin = 8;

    /// <summary>
    /// The anchored position nearest to <paramref name="wanted"/> at which the node's rectangle lies within the screen:
    /// the place to slide a banner to.
    /// </summary>
    public static Vector2 Within(Node node, Vector2 wanted)
    {
        var parent = node.Parent!;
        var seen = node.Rect.Bounds(Stage.ToScreen(node));
        var shift = Vector2.TransformNormal(wanted - node.AnchoredPosition, Stage.ToScreen(parent));
        return wanted + FromScreen(parent, Overhang(Rect.Around(seen.Centre + shift, seen.Size)));
    }

    /// <summary>Moves the node sideways by as little as keeps the words of its label within the screen.</summary>
    /// <param name="growth">How much larger than now the words will be drawn while they show.</param>
    public static void KeepWords(Node node, Label words, float growth = 1)
    {
        var seen = words.ShownRect.Bounds(Stage.ToScreen(words.Node));
        var nudge = FromScreen(node.Parent!, Overhang(Rect.Around(seen.Centre, seen.Size * growth)));
        node.LocalPosition += new Vector3(nudge, 0);
    }

    /// <summary>How far a rectangle on the screen must move sideways to be within it; a wider one is centred.</summary>
    public static float Overhang(Rect seen)
    {
        float room = Screen.Width - 2 * Margin;
        if (seen.Width >= room)
            return Screen.Width / 2f - seen.Centre.X;
        return seen.Min.X < Margin ? Margin - seen.Min.X
            : seen.Max.X > Screen.Width - Margin ? Screen.Width - Margin - seen.Max.X
            : 0;
    }

    /// <summary>A sideways move on the screen, in the parent's units.</summary>
    static Vector2 FromScreen(Node parent, float across) =>
        across != 0 && Matrix3x2.Invert(Stage.ToScreen(parent), out var inverse)
            ? Vector2.TransformNormal(new(across, 0), inverse)
            : Vector2.Zero;
}
