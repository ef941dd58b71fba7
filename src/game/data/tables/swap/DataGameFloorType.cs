namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataGameFloor"/>.</summary>
public enum DataGameFloorType
{
    key,
    name,
    resType,
    iseffect,
    /// <summary>The cell has no floor tile.</summary>
    isnull,
    /// <summary>Pieces fall through it.</summary>
    ismovedown,
}
