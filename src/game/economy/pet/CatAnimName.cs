namespace Quorrel.Game;

/// <summary>The pet's clips, under their names in its skeleton.</summary>
public enum CatAnimName
{
    /// <summary>Idle.</summary>
    daiji,

    /// <summary>Idle on a board.</summary>
    gamedaiji,

    /// <summary>A jump for joy.</summary>
    clickfly,

    /// <summary>The bath.</summary>
    daijixizao,

    /// <summary>Eating.</summary>
    chidongxi,
}
