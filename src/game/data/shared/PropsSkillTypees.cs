namespace Quorrel.Game;

/// <summary>The boosters used during a level. Each value is one less than its reward type.</summary>
public enum PropsSkillTypees
{
    /// <summary>The hammer.</summary>
    PropsSkill_0,
    /// <summary>The column clear.</summary>
    PropsSkill_1,
    /// <summary>The row clear.</summary>
    PropsSkill_2,
    /// <summary>The shuffle.</summary>
    PropsSkill_3 = 12,
}
