namespace Quorrel.Game;

/// <summary>A colour that the launcher may offer.</summary>
/// <param name="show">The colour is on the board.</param>
/// <param name="P">Its weight.</param>
public readonly record struct BubbleShow(string key, bool show, int P);
