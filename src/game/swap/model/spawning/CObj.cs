namespace Quorrel.Game;

/// <summary>One cell of the refill's plan.</summary>
public sealed class CObj
{
    /// <summary>What is to spawn, "@" while its colour is open; or what is already there.</summary>
    public string key = "";

    /// <summary>The cell holds a special.</summary>
    public bool skill;

    /// <summary>The drop assist chose its colour.</summary>
    public bool bChange;

    /// <summary>A spawner asked for it, not the top of its column.</summary>
    public bool D;

    /// <summary>The cell holds a piece, so nothing spawns.</summary>
    public bool IsObj;
}
