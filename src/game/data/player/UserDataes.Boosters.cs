namespace Quorrel.Game;

public static partial class UserDataes
{
    /// <summary>The pre-level boosters are unlocked.</summary>
    public static bool DB_PlayPropsSkill_OpenState
    {
        get => GetFlag("PlayPropsSkill_OpenState");
        set => SetFlag("PlayPropsSkill_OpenState", value);
    }

    /// <summary>The stock of an in-level booster, after adding <paramref name="value"/> if asked to.</summary>
    public static int DB_PropsSkill(PropsSkillTypees propsSkillType, bool isAddSave = false, int value = 0) =>
        AddAndGetStock("PropsSkill" + (int)propsSkillType, isAddSave, value);

    /// <summary>Whether an in-level booster is unlocked.</summary>
    public static bool DB_PropsSkill_OpenState(PropsSkillTypees propsSkillType, bool isSave = false, bool value = false) =>
        SaveAndGet("PropsSkill_OpenState" + (int)propsSkillType, isSave, value);

    /// <summary>Whether the player has been shown that an in-level booster is unlocked.</summary>
    public static bool DB_PropsSkill_OpenState_UI(PropsSkillTypees propsSkillType, bool isSave = false, bool value = false) =>
        SaveAndGet("PropsSkill_OpenState_UI" + (int)propsSkillType, isSave, value);

    /// <summary>The stock of a pre-level booster, after adding <paramref name="value"/> if asked to.</summary>
    public static int DB_PlayPropsSkill(PlayPropsSkillType playPropsSkillType, bool isAddSave = false, int value = 0) =>
        AddAndGetStock("PlayPropsSkill" + (int)playPropsSkillType, isAddSave, value);

    /// <summary>The level at which an in-level booster unlocks.</summary>
    public static int GetPropsOpenLevel(PropsSkillTypees propsSkillType) => propsSkillType switch
    {
        PropsSkillTypees.PropsSkill_0 => 8,
        PropsSkillTypees.PropsSkill_1 => 17,
        PropsSkillTypees.PropsSkill_3 => 19,
        _ => 14,
    };

    /// <summary>The level at which the pre-level boosters unlock.</summary>
    public static int GetPlayPropsOpenLevel() => 11;

    /// <summary>The seconds for which a pre-level booster stays free; the id is its timed reward type, 10 to 12.</summary>
    public static int GetSkillTime(int id) => SecondsLeft("NSkilltime" + id);

    public static void addTimeSkill(int id, int minutes) => Extend("NSkilltime" + id, minutes * 60L);
}
