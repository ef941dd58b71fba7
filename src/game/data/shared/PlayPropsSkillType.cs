namespace Quorrel.Game;

/// <summary>The boosters chosen before a level.</summary>
public enum PlayPropsSkillType
{
    PlayPropsSkill_0,
    PlayPropsSkill_1,
    PlayPropsSkill_2,
}
