namespace Quorrel.Bake;

/// <summary>One bubble of a level source.</summary>
/// <param name="Top">The mark of its top layer, if it has one.</param>
/// <param name="Line">Where it is drawn in the source.</param>
public sealed record BubbleCell(int Row, int Column, BubbleLetter Letter, char? Top, int Line)
{
    public (int Row, int Column) Place => (Row, Column);

    /// <summary>The colour that it would match on the first shot.</summary>
    public char? OpenColour => Top is BubbleLetter.Link or '&' or ')' ? null : Letter.Colour;
}
