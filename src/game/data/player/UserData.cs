namespace Quorrel.Game;

/// <summary>The older store, which keeps the bubble board's progress and boosters.</summary>
public sealed partial class UserData : Singleton<UserData>
{
    public const string PlayerRecord = "TRNWKUserData";
    public const string BoardRecord = "dbvelmora";

    const string GoldField = "TRNWKGoldNumBer";
    const string PiggyBankField = "TRNWKJinZhuGold";
    const int UnlockGift = 3;

    static readonly int[] BoosterUnlockLevels = [11, 12, 13, 17, 18, 19, 20];

    /// <summary>The levels that teach the first boosters, where using them is free.</summary>
    static readonly int[] BoosterLessonLevels = [12, 13, 14];

    public static int iFirstLoginGameLoadCloud { get; private set; }

    /// <summary>The highest bubble level passed.</summary>
    public static int iNowPassLevelID
    {
        get => RecordManager.GetIntRecord(BoardRecord, "TRNWKiNowPassLevelID");
        set => RecordManager.SaveRecord(BoardRecord, "TRNWKiNowPassLevelID", value);
    }

    public static int DB_StarBoxCount
    {
        get => RecordManager.GetIntRecord(BoardRecord, "MyStarReward_");
        set => RecordManager.SaveRecord(BoardRecord, "MyStarReward_", value);
    }

    /// <summary>The first pre-level booster is chosen for the next bubble level.</summary>
    public bool PlaySkillUse1 { get; set; }

    public bool PlaySkillUse2 { get; set; }

    public bool PlaySkillUse3 { get; set; }

    /// <summary>A video has earned a start bonus for the next bubble level.</summary>
    public bool PlaySkillUseViedo { get; set; }

    /// <summary>The booster that is being bought on the bubble board.</summary>
    public int buySkillType { get; set; }

    /// <summary>The kind of the last purchase in this level.</summary>
    public int BuyMagicType { get; set; }

    public bool IsQuit { get; set; }

    /// <summary>The moves bought in this level.</summary>
    public int BuyMoveCount { get; set; }

    public void InitUserData()
    {
        iFirstLoginGameLoadCloud = RecordManager.GetIntRecord(BoardRecord, "iFirstLoginGameLoadCloud");
        OpenProps(iNowPassLevelID);
    }

    /// <summary>Unlocks the boosters of the levels up to this one, with a gift for each level not yet won.</summary>
    public void OpenProps(int level)
    {
        foreach (var (booster, unlockLevel) in BoosterUnlockLevels.TakeWhile(unlockLevel => unlockLevel <= level).Index())
        {
            if (RecordManager.GetIntRecord(BoardRecord, "SkillOpen_" + booster) != 0)
                continue;
            RecordManager.SaveRecord(BoardRecord, "SkillOpen_" + booster, 1);
            if (RecordManager.GetIntRecord(BoardRecord, "LevelStar_" + unlockLevel) <= 0)
                AddProps(booster, UnlockGift);
        }
    }

    public void AddProps(int index, int Num)
    {
        Journal.Info("AddProps= index =" + index);
        AddAndAnnounce(BoardRecord, "SkillOpenNum_" + index, Num);
    }

    /// <summary>Uses up one booster.</summary>
    public void DelProps(int index)
    {
        if (Array.IndexOf(BoosterLessonLevels, LevelManager.Instance.iNowSelectLevelIndex) != index)
            AddAndAnnounce(BoardRecord, "SkillOpenNum_" + index, -1);
    }

    public int GetUserGold() => RecordManager.GetIntRecord(PlayerRecord, GoldField);

    public void AddUserGold(int Num) => AddAndAnnounce(PlayerRecord, GoldField, Num);

    public void DelUserGold(int Num) => AddUserGold(-Num);

    /// <summary>The gold in the older golden piggy bank.</summary>
    public int GetJinZhuGold()
    {
        AddJinZhuGold(0);
        return RecordManager.GetIntRecord(PlayerRecord, PiggyBankField);
    }

    public void AddJinZhuGold(int Goldnum)
    {
        int gold = RecordManager.GetIntRecord(PlayerRecord, PiggyBankField) + Goldnum;
        RecordManager.SaveRecord(PlayerRecord, PiggyBankField, Math.Min(gold, UserDataes.GoldenPiggyBankCapacity));
    }

    public void ClearJinZhuGold()
    {
        RecordManager.SaveRecord(PlayerRecord, PiggyBankField, 0);
        Announce();
    }

    static void AddAndAnnounce(string record, string field, int amount)
    {
        RecordManager.SaveRecord(record, field, RecordManager.GetIntRecord(record, field) + amount);
        Announce();
    }

    static void Announce() => GlobalEvent.DispatchEvent(GameEventEnum.UIFlushChane);
}
