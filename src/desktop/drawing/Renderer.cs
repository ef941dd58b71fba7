namespace Quorrel.Desktop;

/// <summary>Turns a draw list into shapes for a painter, choosing art and setting text to suit the window's real size.</summary>
/// <param name="patient">For still pictures: never settles for less sharp art to save time.</param>
public sealed class Renderer(bool patient = false) : IDisposable
{
    const long TextBudgetBytes = 12 << 20;

    /// <summary>Art and text may be enlarged this much before a sharper picture is used.</summary>
    const float MostEnlargement = 1.2f;

    /// <summary>Shrunk beyond this, filtering skips texels and the picture shimmers.</summary>
    const float MostShrinking = 0.55f;

    readonly PictureCache<(string Text, TextStyle Style, Vector2 Box, float Scale)> texts = new(TextBudgetBytes);
    readonly Picture white = Picture.Filled(1, 1, uint.MaxValue);
    Viewport viewport;

    public AtlasPages Pages { get; } = new(patient);

    public void Draw(DrawList list, IPainter painter, Viewport target)
    {
        viewport = target;
        Pages.Trim();
        texts.Trim();
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            PixelRect clip = PixelRect.Covering(viewport.ToWindow(command.Clip.Min), viewport.ToWindow(command.Clip.Max));
            var brush = new Brush(white, command.Blend == Blend.Additive, clip.Intersect(viewport.Area));
            if (command.Sprite is null)
                DrawText(painter, command, brush);
            else
                DrawQuads(painter, command.Sprite, list.Vertices.Slice(command.FirstVertex, command.VertexCount), brush);
        }
    }

    public void Dispose()
    {
        Pages.Dispose();
        texts.Dispose();
        white.Dispose();
    }

    static Vector4 Premultiplied(Color color)
    {
        Vector4 straight = Vector4.ClampNative(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        return (straight with { W = 1 }) * straight.W;
    }

    static bool IsPlainParallelogram(ReadOnlySpan<Vertex> quad) =>
        quad[0].Color == quad[1].Color && quad[0].Color == quad[2].Color && quad[0].Color == quad[3].Color
        && (quad[0].Position + quad[2].Position - quad[1].Position - quad[3].Position).LengthSquared() < 1e-4f
        && (quad[0].Source + quad[2].Source - quad[1].Source - quad[3].Source).LengthSquared() < 1e-4f;

    void DrawQuads(IPainter painter, Sprite sprite, ReadOnlySpan<Vertex> vertices, Brush brush)
    {
        Vector2 toUv = Vector2.Zero;
        Detail? current = null;
        for (; !vertices.IsEmpty; vertices = vertices[4..])
        {
            if (sprite.Page is not null && DetailFor(vertices) is var detail && detail != current)
            {
                current = detail;
                int scale = detail == Detail.Double ? Math.Min(2, sprite.MaxScale) : 1;
                Picture page = Pages.Get(sprite.Page, ref scale);
                toUv = new Vector2(scale) / new Vector2(page.Width, page.Height);
                brush = brush with { Picture = detail == Detail.Half ? page.Half : page };
            }
            // Most quads are evenly tinted, and need the tint worked out once.
            Vector4 tint = Premultiplied(vertices[0].Color);
            Corner a = ToCorner(vertices[0], toUv, tint), b = ToCorner(vertices[1], toUv, TintOf(vertices[1], vertices[0], tint));
            Corner c = ToCorner(vertices[2], toUv, TintOf(vertices[2], vertices[0], tint));
            if (IsPlainParallelogram(vertices))
                painter.Parallelogram(brush, a, b, c);
            else
            {
                painter.Triangle(brush, a, b, c);
                painter.Triangle(brush, a, c, ToCorner(vertices[3], toUv, TintOf(vertices[3], vertices[0], tint)));
            }
        }
    }

    Detail DetailFor(ReadOnlySpan<Vertex> quad)
    {
        float across = Enlargement(quad[0], quad[1]), down = Enlargement(quad[1], quad[2]);
        // A stretched piece of a nine-slice picture says nothing about how large the picture is shown.
        bool even = Math.Abs(across - down) < 0.15f * across;
        float enlargement = viewport.Scale * (even ? across : 1);
        return enlargement > MostEnlargement ? Detail.Double : enlargement < MostShrinking ? Detail.Half : Detail.Plain;
    }

    static float Enlargement(in Vertex from, in Vertex to) =>
        MathF.Sqrt(Vector2.DistanceSquared(from.Position, to.Position) / Vector2.DistanceSquared(from.Source, to.Source));

    static Vector4 TintOf(in Vertex vertex, in Vertex first, Vector4 firstTint) =>
        vertex.Color == first.Color ? firstTint : Premultiplied(vertex.Color);

    Corner ToCorner(in Vertex vertex, Vector2 toUv, Vector4 tint) =>
        new(viewport.ToWindow(vertex.Position), vertex.Source * toUv, tint);

    /// <summary>A text that cannot be set, perhaps for a broken font, is logged once and does not end the game.</summary>
    static Picture PaintText(in DrawCommand command, float scale)
    {
        try
        {
            return new TextBlock(command.Text!, command.Style!, command.BoxSize).Paint(scale);
        }
        catch (Exception failure)
        {
            Journal.Exception(failure);
            return new Picture(1, 1);
        }
    }

    void DrawText(IPainter painter, in DrawCommand command, Brush brush)
    {
        Matrix3x2 toScreen = command.BoxToScreen;
        float zoom = Math.Max(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        if (!(zoom * command.Style!.Size >= 1))
            return;
        // Doubling steps let a text that grows or pulses keep its picture.
        float scale = viewport.Scale * MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / MostEnlargement)));
        var key = (command.Text!, command.Style, command.BoxSize, scale);
        Picture picture = texts.Find(key) ?? texts.Add(key, PaintText(command, scale));

        Vector2 corner = viewport.ToWindow(Vector2.Transform(-picture.Origin / scale, toScreen));
        Vector2 across = Vector2.TransformNormal(new Vector2(picture.Width, 0), toScreen) * (viewport.Scale / scale);
        Vector2 down = Vector2.TransformNormal(new Vector2(0, picture.Height), toScreen) * (viewport.Scale / scale);
        // Letters at their own size are sharp only on whole pixels.
        if (Vector2.Distance(across, new Vector2(picture.Width, 0)) < 0.01f)
            corner = Vector2.Round(corner);
        Vector4 tint = Premultiplied(command.Tint);
        painter.Parallelogram(
            brush with { Picture = picture },
            new Corner(corner, Vector2.Zero, tint),
            new Corner(corner + across, Vector2.UnitX, tint),
            new Corner(corner + across + down, Vector2.One, tint));
    }

    enum Detail
    {
        Half,
        Plain,
        Double,
    }
}
