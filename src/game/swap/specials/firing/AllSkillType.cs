namespace Quorrel.Game;

/// <summary>Which effect an activation draws. The first seven follow <see cref="SkillType"/>.</summary>
public enum AllSkillType
{
    None,
    X_SKILL,
    H_SKILL,
    V_SKILL,
    L_SKILL,
    T_SKILL,
    C_SKILL,
    HH_Skill,
    VV_Skill,
    /// <summary>Two bombs.</summary>
    TT_Skill,
    /// <summary>A bomb with a row special.</summary>
    TH_Skill,
    /// <summary>A bomb with a column special.</summary>
    TV_Skill,
}
