namespace Quorrel.Platform;

/// <summary>The size of a text on unbroken lines. Only a host has fonts; without one this is a rough guess.</summary>
public static class TextMeasure
{
    public static Func<string, TextStyle, Vector2> Measure { get; set; } =
        (text, style) => new Vector2(0.6f * text.Length, 1.2f) * style.Size;
}
