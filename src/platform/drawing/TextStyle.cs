namespace Quorrel.Platform;

/// <summary>How a text is set in its box. Sizes are in the units of the box.</summary>
public sealed record TextStyle
{
    /// <summary>The font size. A text that would not fit its box is set smaller.</summary>
    public float Size { get; init; } = 32f;

    /// <summary>A font family to try before the usual ones.</summary>
    public string? Font { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Clear;

    public float OutlineWidth { get; init; }

    /// <summary>How far a second copy of the outline is dropped below the letters.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>Start is left.</summary>
    public TextAlign Horizontal { get; init; } = TextAlign.Middle;

    /// <summary>Start is top.</summary>
    public TextAlign Vertical { get; init; } = TextAlign.Middle;

    /// <summary>Whether long lines break; line feeds always do.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether the tags color, size and b are obeyed. Off for anything that a player typed.</summary>
    public bool Rich { get; init; } = true;
}
