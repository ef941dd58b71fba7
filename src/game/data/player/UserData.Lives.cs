namespace Quorrel.Game;

// These lives count in UTC, never come back by themselves, and keep nobody from playing.
public sealed partial class UserData
{
    /// <summary>The number of lives when full.</summary>
    public const int iLoveMaxAll = 5;

    /// <summary>The seconds that one life stands for.</summary>
    public const int ResLoveTime = 1800;

    static string UnlimitedLivesKey => RecordManager.KeyOf(PlayerRecord, "TRNWKLoveInfinite");

    static int StoredLives
    {
        get => RecordManager.GetIntRecord(PlayerRecord, "TRNWKLoveCount");
        set => RecordManager.SaveRecord(PlayerRecord, "TRNWKLoveCount", value);
    }

    static long FullLivesTime
    {
        get => RecordManager.GetMomentRecord(PlayerRecord, "TRNWKFullLoveTime");
        set => RecordManager.SaveRecord(PlayerRecord, "TRNWKFullLoveTime", value);
    }

    public int GetUserLoveCount()
    {
        if (StoredLives < 0)
            StoredLives = 0;
        return StoredMoment.Get(UnlimitedLivesKey) > 0 ? iLoveMaxAll : StoredLives;
    }

    /// <summary>The seconds of unlimited lives that are left.</summary>
    public int getLoveInfinite() => StoredMoment.SecondsLeft(UnlimitedLivesKey, Util.GetNowTime());

    public void DelLoveCount(int num)
    {
        if (getLoveInfinite() > 0 || GetUserLoveCount() <= 0)
            return;
        StoredLives -= num;
        if (StoredLives < iLoveMaxAll)
            FullLivesTime = Math.Max(FullLivesTime, Util.GetNowTime()) + num * ResLoveTime;
        Announce();
    }

    public void AddLoveCount(int num)
    {
        if (num <= 0)
            return;
        int lives = Math.Max(GetUserLoveCount(), StoredLives);
        if (lives < iLoveMaxAll)
            FullLivesTime -= num * ResLoveTime;
        StoredLives = lives + num;
    }

    /// <summary>Adds <paramref name="time"/> units of unlimited lives; the type says how long a unit is.</summary>
    public void AddLoveInfinite(int type, float time)
    {
        int minutesPerUnit = type switch
        {
            10 => 30,
            11 => 120,
            _ => 60,
        };
        StoredMoment.Extend(UnlimitedLivesKey, Util.GetNowTime(), (long)(minutesPerUnit * time * 60));
        Announce();
    }
}
