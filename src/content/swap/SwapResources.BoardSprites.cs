/*
 * Fills the floor, border and digit pictures of the shared resources, with most sprite names built
 * from a pattern.
 */
using static Quorrel.Content.SwapArt;

namespace Quorrel.Content;

public sealed partial class SwapResources
{
    static void FillBoardSprites(MyResources resources)
    {
        resources.floorSprites = [Board("floor-0"), Board("floor-1")];
        resources.interiorEdge = BorderPieces("inner");
        resources.lineEdge = BorderPieces("line");
        resources.outSidelEdge = BorderPieces("outer");
        // The index is the digit itself.
        resources.Number09 = [.. Enumerable.Range(0, 10).Select(digit => Board($"digit-{digit}"))];
    }

    /// <summary>
    /// Each kind has its sides in the same order: left, top, right, bottom.
    /// </summary>
    static Sprite[] BorderPieces(string kind) =>
        [Board($"{kind}-left"), Board($"{kind}-top"), Board($"{kind}-right"), Board($"{kind}-bottom")];
}
