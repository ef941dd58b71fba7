namespace Quorrel.Game;

/// <summary>An alignment tag and the line that it rules. Indexes count in the text without tags.</summary>
public readonly record struct AlignData(AlignType alignType, int startCharIndex, int lineEndCharIndex, int lineStartCharIndex,
    int lineIndex);
