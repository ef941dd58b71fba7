/*
 * Prepares the save that a run starts from, as the callback that Begin hands to the launch. The
 * seed picks between a new player and one with progress, and the level drawn for the latter
 * decides the stars and which boosters are open.
 */
namespace Quorrel.Harness;

public sealed partial class Monkey
{
    /// <summary>Just before the unlocks, lessons and prompts, and far beyond them.</summary>
    static readonly int[] StartLevels = [3, 7, 10, 13, 16, 19, 20, 24, 30, 48, 57, 99, 150, 420];

    static readonly float[] FrameRates = [60, 30, 30, 20, 20];

    /// <summary>Every fourth seed is a new player. The others have come some way, and are rich or poor.</summary>
    void PrepareSave()
    {
        // Needed here as well, since Begin hooks the settings to the frames only after the launch.
        ApplySettings();
        if (seed % 4 == 1)
            return;
        // Two times in three a listed level or the one after it, so 3 gives 3 or 4; otherwise 20
        // to 199.
        int level = chance.Next(3) > 0 ? OneOf(StartLevels) + chance.Next(2) : chance.Next(20, 200);
        Prefs.SetInt("qorldbfishgame", 1);
        UserDataes.DB_PassLevel = UserDataes.DB_SelectLevel = level;
        for (int passed = 1; passed < level; passed++)
            UserDataes.DB_LevelStar(passed, isSave: true, chance.Next(1, 4));
        UserDataes.DB_Coin = OneOf(0, 750, 4000, 90_000);
        UserDataes.DB_FishCoin = OneOf(0, 800, 50_000);
        UserDataes.DB_CatFoodCount = OneOf(0, 3, 400);
        UserDataes.DB_NewStar = chance.Next(3 * level);
        UserDataes.DB_ZdqStarBoxCount = chance.Next(UserDataes.StarsPerStarChest + 3);
        // Rounds up to a multiple of ten: 13 gives 20, 20 stays 20 and 21 gives 30.
        UserDataes.DB_ZdqLevelBoxPassNumber = (level + 9) / 10 * 10;
        UserDataes.DB_ZdqLevelBoxNumber = level;
        UserDataes.DelLoveCount(chance.Next(1, UserDataes.iLoveMaxAll + 1));
        UserDataes.DB_PlayPropsSkill_OpenState = level > UserDataes.GetPlayPropsOpenLevel();
        foreach (var booster in Enum.GetValues<PropsSkillTypees>()
            .Where(booster => level > UserDataes.GetPropsOpenLevel(booster)))
        {
            UserDataes.DB_PropsSkill_OpenState(booster, isSave: true, true);
            UserDataes.DB_PropsSkill_OpenState_UI(booster, isSave: true, true);
            UserDataes.DB_PropsSkill(booster, isAddSave: true, OneOf(0, 2, 30));
        }
        foreach (var booster in Enum.GetValues<PlayPropsSkillType>())
            UserDataes.DB_PlayPropsSkill(booster, isAddSave: true, OneOf(0, 2, 30));
    }
}
