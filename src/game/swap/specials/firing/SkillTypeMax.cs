namespace Quorrel.Game;

/// <summary>What two pieces make when they are swapped together.</summary>
public enum SkillTypeMax
{
    None = 0,
    C1 = None,
    /// <summary>Two colour bombs.</summary>
    C2Max = 2,
    /// <summary>A colour bomb and another special.</summary>
    C3Skill,
    /// <summary>Two line specials.</summary>
    H_V_HV4,
    /// <summary>A line special and a bomb.</summary>
    HL_VL5,
    /// <summary>Two bombs.</summary>
    HL_VL6,
    /// <summary>Two planes.</summary>
    XX7,
    /// <summary>A plane and a bomb.</summary>
    XT8,
    /// <summary>A plane and a row special.</summary>
    XH9,
    /// <summary>A plane and a column special.</summary>
    XV10,
}
