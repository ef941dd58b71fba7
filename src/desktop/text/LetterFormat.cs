using SkiaSharp;

namespace Quorrel.Desktop;

/// <summary>What rich text can change within a text. No colour means the text's own.</summary>
public readonly record struct LetterFormat(float Size, bool Bold, SKColor? Color = null, string? Font = null);
