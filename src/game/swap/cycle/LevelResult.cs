namespace Quorrel.Game;

/// <summary>Books how a level ended, in the same way whichever board it was played on.</summary>
public static class LevelResult
{
    const string LoseStreakKey = "qorldblosegame";
    const int GoldenPiggyBankCoins = 200;
    const int StarsForPetTasks = 3;

    /// <summary>The levels lost in a row.</summary>
    public static int LoseStreak
    {
        get => Prefs.GetInt(LoseStreakKey);
        set => Prefs.SetInt(LoseStreakKey, value);
    }

    /// <summary>All the steps of a win at once. The swap board spreads the same ones over its win sequence.</summary>
    public static void BookWin(int stars)
    {
        LoseStreak = 0;
        PayManager.instance.GameWin();
        SaveWin(stars);
        CreditPetAndPiggyBank();
    }

    /// <summary>Saves the selected level as won, and selects the furthest one.</summary>
    public static void SaveWin(int stars)
    {
        var earned = GameManager123.gameEndData;
        GameManager123.gameEndState = GameEndStatees.Win;
        earned.jingzhuCoin = GoldenPiggyBankCoins;
        UserDataes.DB_ZdqKeyWinCount++;
        KeepStars(UserDataes.DB_SelectLevel, stars);
        if (UserDataes.ZdqIsInCrownActiveIng())
            UserDataes.DB_ZdqCrownNumber++;
        if (UserDataes.ZdqIsInKeyBoxActiveIng())
            earned.key = 1;

        if (UserDataes.DB_SelectLevel < UserDataes.DB_PassLevel)
            GameManager123.gameEndState = GameEndStatees.Win2;
        else
            UserDataes.DB_PassLevel++;
        UserDataes.DB_SelectLevel = UserDataes.DB_PassLevel;
        UserDataes.StartHotSaleIfDue();
        UserDataes.AddLifeForWin();
    }

    /// <summary>Notes the stars just earned, and stores them if they are the level's best.</summary>
    public static void KeepStars(int level, int stars)
    {
        GameManager123.gameEndData.star = stars;
        if (UserDataes.DB_LevelStar(level) < stars)
            UserDataes.DB_LevelStar(level, isSave: true, stars);
    }

    public static void CreditPetAndPiggyBank()
    {
        CatTaskManager.instance?.GetStar(StarsForPetTasks);
        CatTaskManager.instance?.WinLevel();
        if (UserDataes.DB_PassLevel >= UserDataes.JingZhuOpenLevel())
            UserDataes.DB_JingZhuCoinCount += GoldenPiggyBankCoins;
    }

    /// <summary>A level was lost or given up, which ends the crown streak.</summary>
    public static void BookLoss()
    {
        GameManager123.isLose = true;
        GameManager123.isLoseCount++;
        UserDataes.DB_ZdqCrownNumber = 0;
        UserDataes.DB_ZdqLastCrownNumber = 0;
    }

    /// <summary>The lose screen is shown, which lengthens the lose streak.</summary>
    public static void CountLostLevel()
    {
        UserDataes.DB_ZdqCrownNumber = 0;
        GameManager123.playCrown = false;
        LoseStreak++;
    }

    /// <summary>Forgets what the level before earned.</summary>
    public static void BeginLevel()
    {
        if (GameManager123.gameEndState == GameEndStatees.Win)
            GameManager123.gameEndState = GameEndStatees.No;
        var earned = GameManager123.gameEndData;
        earned.coin = earned.star = earned.key = earned.jingzhuCoin = 0;
    }
}
