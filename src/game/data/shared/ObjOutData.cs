namespace Quorrel.Game;

/// <summary>An object taken from the swap board's pool, with the pool key that came with it ("" when none did).</summary>
public record struct ObjOutData(Node game, string key);
