namespace Quorrel.Game;

/// <summary>One segment of the aim line.</summary>
public sealed class LineManager : Component
{
    /// <summary>The solid line.</summary>
    public LineView line_zhu = null!;

    /// <summary>The dotted line.</summary>
    public LineView line_xu = null!;

    /// <summary>For the types 1 to 5, and last for all others.</summary>
    public (Color Solid, Sprite Dot)[] looks = [];

    public void SetPos(Vector2 startPos, Vector2 endPos, int type) => SetPos([startPos, endPos], type);

    public void SetPos(ReadOnlySpan<Vector2> points, int type)
    {
        (line_zhu.Color, line_xu.Sprite) = type is >= 1 and <= KindType.LastColour ? looks[type - 1] : looks[^1];
        line_zhu.SetPoints(points);
        line_xu.SetPoints(points);
    }
}
