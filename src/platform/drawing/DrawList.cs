using System.Runtime.InteropServices;

namespace Quorrel.Platform;

/// <summary>One frame's picture, back to front, for a host to draw. It is filled with y up and read with y down.</summary>
public sealed class DrawList
{
    static readonly Matrix3x2 Flip = new(1, 0, 0, -1, 0, Screen.Height);

    readonly List<DrawCommand> commands = [];
    readonly List<Vertex> vertices = [];
    Matrix3x2 toScreen = Flip;
    Rect clip = Screen.Rect;
    Rect lastClip = Screen.Rect;
    Color tint = Color.White;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>
    /// Whether graphics, and pieces of them, that lie wholly out of sight are skipped before their quads are made. It
    /// changes nothing that is drawn.
    /// </summary>
    public bool SkipsUnseen { get; init; } = true;

    /// <summary>How the following quads are blended.</summary>
    public Blend Blend { get; set; }

    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
    }

    /// <summary>Sets the space, the clipping and the tint of what is added next.</summary>
    public void Begin(in Matrix3x2 localToScreen, Rect screenClip, Color color)
    {
        // The same as multiplying by the flip, which changes no digit.
        var m = localToScreen;
        toScreen = new Matrix3x2(m.M11, -m.M12, m.M21, -m.M22, m.M31, Screen.Height - m.M32);
        if (screenClip != lastClip)
            (lastClip, clip) = (screenClip, screenClip.Bounds(Flip));
        tint = color;
        Blend = Blend.Normal;
    }

    /// <summary>The whole sprite, stretched over a rectangle.</summary>
    public void Add(Sprite sprite, Rect target) => Add(sprite, sprite.Area, target, toScreen, Color.White);

    /// <summary>A piece of the sprite's page, stretched over a rectangle.</summary>
    public void Add(Sprite sprite, Rect source, Rect target) => Add(sprite, source, target, toScreen, Color.White);

    /// <summary>The sprite at its own size around its pivot, placed by a pose.</summary>
    public void Add(Sprite sprite, in Matrix3x2 pose, Color color) =>
        Add(sprite, sprite.Area, sprite.Rect, pose * toScreen, color);

    /// <summary>Any convex quad; a triangle repeats its last corner. Positions are in the current space.</summary>
    public void Add(Sprite sprite, Vertex a, Vertex b, Vertex c, Vertex d) =>
        Append(sprite, Placed(a), Placed(b), Placed(c), Placed(d));

    /// <summary>The sprite over a rectangle with its borders unstretched; they shrink where the rectangle is too small.</summary>
    public void AddSliced(Sprite sprite, Rect target, float borderScale = 1f)
    {
        var (area, slice) = (sprite.Area, sprite.Slice);
        float fit = MathF.Min(target.Width / (slice.X + slice.Z + 1e-6f), target.Height / (slice.Y + slice.W + 1e-6f));
        var border = slice * MathF.Min(borderScale, fit);
        ReadOnlySpan<float> us = [area.Min.X, area.Min.X + slice.X, area.Max.X - slice.Z, area.Max.X];
        ReadOnlySpan<float> vs = [area.Min.Y, area.Min.Y + slice.Y, area.Max.Y - slice.W, area.Max.Y];
        ReadOnlySpan<float> xs = [target.Min.X, target.Min.X + border.X, target.Max.X - border.Z, target.Max.X];
        ReadOnlySpan<float> ys = [target.Max.Y, target.Max.Y - border.Y, target.Min.Y + border.W, target.Min.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Add(sprite, new Rect(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])),
                    new Rect(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])));
            }
        }
    }

    public void AddText(string text, TextStyle style, Rect box)
    {
        if (text.Length == 0 || tint.A <= 0f || box.Bounds(toScreen).Intersect(clip).IsEmpty)
            return;
        commands.Add(new DrawCommand
        {
            Clip = clip,
            Text = text,
            Style = style,
            BoxSize = box.Size,
            BoxToScreen = new Matrix3x2(1, 0, 0, -1, box.Min.X, box.Max.Y) * toScreen,
            Tint = tint,
        });
    }

    /// <summary>Whether anything drawn inside a rectangle of the current space could be seen.</summary>
    public bool Sees(Rect local)
    {
        if (!SkipsUnseen)
            return true;
        // A pixel's room, for rounding between this and the test of each quad.
        return local.Reaches(toScreen, clip, 1f);
    }

    Vertex Placed(Vertex vertex) => new(Vector2.Transform(vertex.Position, toScreen), vertex.Color * tint, vertex.Source);

    void Add(Sprite sprite, Rect source, Rect target, in Matrix3x2 transform, Color color)
    {
        color *= tint;
        if (color.A <= 0f || target.IsEmpty)
            return;
        Append(sprite,
            new(Vector2.Transform(new(target.Min.X, target.Max.Y), transform), color, source.Min),
            new(Vector2.Transform(target.Max, transform), color, new(source.Max.X, source.Min.Y)),
            new(Vector2.Transform(new(target.Max.X, target.Min.Y), transform), color, source.Max),
            new(Vector2.Transform(target.Min, transform), color, new(source.Min.X, source.Max.Y)));
    }

    void Append(Sprite sprite, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var bounds = new Rect(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        if (sprite.Area.IsEmpty || bounds.Intersect(clip).IsEmpty)
            return;
        if (commands.Count == 0 || !Continues(commands[^1], sprite))
            commands.Add(new DrawCommand { Clip = clip, Blend = Blend, Sprite = sprite, FirstVertex = vertices.Count });
        CollectionsMarshal.AsSpan(commands)[^1].VertexCount += 4;
        vertices.AddRange(a, b, c, d);
    }

    bool Continues(in DrawCommand last, Sprite sprite) =>
        last.Sprite is { } first && first.Page == sprite.Page && first.IsOpaque == sprite.IsOpaque
        && last.Blend == Blend && last.Clip == clip;
}
