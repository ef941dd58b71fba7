namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataKey"/>.</summary>
public enum DataKeyType
{
    Key,
    /// <summary>The name in the JSON.</summary>
    OutKey,
}
