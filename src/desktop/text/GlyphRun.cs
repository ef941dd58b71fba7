using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>Shaped glyphs of one font, format and direction, placed from the run's left end on the baseline.</summary>
public sealed record GlyphRun(
    Face Face, LetterFormat Format, int Level, ushort[] Glyphs, SKPoint[] Places, float Width, bool IsSpace);
