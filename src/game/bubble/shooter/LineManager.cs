namespace Quorrel.Game;

/// <summary>One segment of the aim line.</summary>
public sealed class LineManager : Component
{
    /// <summary>The solid line.</summary>
    public LineView line_zhu = null!;

    /// <summary>The dotted line.</summary>
    public LineView line_xu = null!;

    /// <summary>The solid line's red, yellow, blue, green, purple and rainbow.</summary>
    public Color line_zhu_hong, line_zhu_huang, line_zhu_lan, line_zhu_lv, line_zhu_zi, line_zhu_cai;

    /// <summary>The dots in the same colours.</summary>
    public Sprite? line_xu_hong, line_xu_huang, line_xu_lan, line_xu_lv, line_xu_zi, line_xu_cai;

    /// <summary>The type whose colour it has; at first one that no shot has.</summary>
    int oldIndex = 8;

    public void SetPos(Vector2 startPos, Vector2 endPos, int type) => SetPos([startPos, endPos], type);

    public void SetPos(ReadOnlySpan<Vector2> points, int type)
    {
        if (type != oldIndex)
            (oldIndex, (line_zhu.Color, line_xu.Sprite)) = (type, LookOf(type));
        line_zhu.SetPoints(points);
        line_xu.SetPoints(points);
    }

    (Color Solid, Sprite? Dot) LookOf(int type) => type switch
    {
        1 => (line_zhu_hong, line_xu_hong),
        2 => (line_zhu_huang, line_xu_huang),
        3 => (line_zhu_lan, line_xu_lan),
        4 => (line_zhu_lv, line_xu_lv),
        5 => (line_zhu_zi, line_xu_zi),
        _ => (line_zhu_cai, line_xu_cai),
    };
}
