namespace Quorrel.Game;

/// <summary>The special that a piece of a level's text starts as.</summary>
public enum CreateSkillType
{
    NONE = -1,
    /// <summary>Clears its row.</summary>
    H_SKILL = 1,
    /// <summary>Clears its column.</summary>
    V_SKILL = 2,
    /// <summary>A bomb.</summary>
    L_SKILL = 3,
    /// <summary>A bomb.</summary>
    T_SKILL = 4,
    /// <summary>A colour bomb.</summary>
    C_SKILL = 7,
    /// <summary>A plane.</summary>
    X_SKILL = 8,
}
