namespace Quorrel.Game;

/// <summary>One bubble and its place.</summary>
/// <param name="key">A bubble kind, a top-layer key, or "@" for a random colour.</param>
/// <param name="s">Carried into the bubble unchanged; -1 from a level file.</param>
/// <param name="i">0 for a grid bubble with one of the codes 20 to 24, otherwise -1.</param>
/// <param name="isReadyBubble">The bubble waits in the launcher.</param>
public record struct BubbleData(string key, int row, int col, int s = -1, int i = -1, bool isReadyBubble = false);
