namespace Quorrel.Desktop;

/// <summary>The writing systems that differ in font, direction or line breaking.</summary>
public enum Script
{
    Latin,
    Cyrillic,
    RightToLeft,
    Hangul,

    /// <summary>Chinese and Japanese, which have no spaces between words.</summary>
    Ideographic,
    Symbol,
}
