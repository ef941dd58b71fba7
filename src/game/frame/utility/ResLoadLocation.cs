namespace Quorrel.Game;

/// <summary>Where a resource lives.</summary>
public enum ResLoadLocation
{
    Resource,
    /// <summary>The packaged assets.</summary>
    Streaming,
    /// <summary>The player's data folder.</summary>
    Persistent,
    /// <summary>The cache folder.</summary>
    Catch,
}
