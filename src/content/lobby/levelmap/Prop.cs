namespace Quorrel.Content;

/// <summary>One picture of a <see cref="Scenery"/>.</summary>
public sealed record Prop(string Art, Vector2 Place, float Scale = 1)
{
    public Sprite Sprite { get; } = Sprite.Named(Art);

    public Color Tint { get; init; } = Color.White;

    /// <summary>The degrees by which it leans with the current.</summary>
    public float Sway { get; init; }

    /// <summary>How far to each side it swims. The picture faces left.</summary>
    public float Swim { get; init; }
}
