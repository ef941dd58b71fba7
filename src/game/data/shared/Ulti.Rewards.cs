/*
 * Converts between boosters and reward kinds by a fixed offset, so the enums' numeric values must
 * stay in step: PropsSkill_3 is 12 and becomes 13, Reward044.
 */
namespace Quorrel.Game;

public static partial class Ulti
{
    public static RewardTypees PropsToRewardType(PropsSkillTypees booster) => RewardTypees.Reward01 + (int)booster;

    public static RewardTypees PropsToRewardType(PlayPropsSkillType booster) => RewardTypees.Reward04 + (int)booster;

    public static PropsSkillTypees RewardTypeToProps(RewardTypees reward) => (PropsSkillTypees)(reward - RewardTypees.Reward01);

    public static PlayPropsSkillType RewardTypeToPlayProps(RewardTypees reward) =>
        (PlayPropsSkillType)(reward - RewardTypees.Reward04);
}
