namespace Quorrel.Game;

/// <summary>The kind of a special piece, or of what caused a removal.</summary>
public enum SkillType
{
    None,
    /// <summary>The plane.</summary>
    X_SKILL,
    /// <summary>Clears a row.</summary>
    H_SKILL,
    /// <summary>Clears a column.</summary>
    V_SKILL,
    /// <summary>The bomb made by an L.</summary>
    L_SKILL,
    /// <summary>The bomb made by a T.</summary>
    T_SKILL,
    /// <summary>The colour bomb.</summary>
    C_SKILL,
    /// <summary>For the drop assist: any shape.</summary>
    S_SKILL,
    /// <summary>As a cause: two colour bombs.</summary>
    CC_SKILL,
    /// <summary>As a cause: a cannon's shot.</summary>
    WJJ_SKILL,
}
