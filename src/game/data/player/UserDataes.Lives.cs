namespace Quorrel.Game;

public static partial class UserDataes
{
    /// <summary>The seconds that one life takes to come back.</summary>
    public const int ResLoveTime = 1800;

    /// <summary>The number of lives when full. Gifts and purchases may go beyond it.</summary>
    public const int iLoveMaxAll = 5;

    const string UnlimitedLivesKey = "zdqGetLoveInfinite";

    /// <summary>The stored life count, which may be out of date: see <see cref="GetUserLoveCount"/>.</summary>
    public static int ZdqLoveCount
    {
        get => GetInt("ZdqLoveCount");
        set => SetInt("ZdqLoveCount", value);
    }

    /// <summary>When the lives are full again, by <see cref="Ulti.GetNowTime"/>; 0 while they are full.</summary>
    public static long ZdqFullLoveTime
    {
        get => GetMoment("ZdqFullLoveTime");
        set => SetMoment("ZdqFullLoveTime", value);
    }

    /// <summary>Brings the stored count up to date, and returns the seconds until the next life (0 when full).</summary>
    public static int RegenerateLives()
    {
        long secondsToFull = ZdqFullLoveTime - Ulti.GetNowTime();
        if (ZdqLoveCount >= iLoveMaxAll || secondsToFull < 0)
        {
            TopUpLives();
            return 0;
        }
        long missing = Math.Max(1, (secondsToFull + ResLoveTime - 1) / ResLoveTime);
        ZdqLoveCount = (int)Math.Max(0, iLoveMaxAll - missing);
        return (int)(secondsToFull - (missing - 1) * ResLoveTime);
    }

    /// <summary>The lives that the player has now; 5 while they are unlimited.</summary>
    public static int GetUserLoveCount()
    {
        RegenerateLives();
        return GetLoveInfinite() > 0 ? iLoveMaxAll : ZdqLoveCount;
    }

    public static bool LiveIsFull() => GetUserLoveCount() >= iLoveMaxAll;

    /// <summary>Spends lives.</summary>
    public static void DelLoveCount(int num)
    {
        if (GetLoveInfinite() > 0 || GetUserLoveCount() <= 0)
            return;
        ZdqLoveCount -= num;
        if (ZdqLoveCount < iLoveMaxAll)
            ZdqFullLoveTime = Math.Max(ZdqFullLoveTime, Ulti.GetNowTime()) + num * ResLoveTime;
        RefreshTopBar();
    }

    public static void AddLoveCount(int num)
    {
        if (num <= 0)
            return;
        int lives = Math.Max(GetUserLoveCount(), ZdqLoveCount);
        if (lives < iLoveMaxAll)
        {
            // A clock that was set back leaves the deadline so far off that regeneration would take the new lives away again.
            long latest = Ulti.GetNowTime() + (iLoveMaxAll - lives) * ResLoveTime;
            ZdqFullLoveTime = Math.Min(ZdqFullLoveTime, latest) - num * ResLoveTime;
        }
        ZdqLoveCount = lives + num;
        RefreshTopBar();
    }

    /// <summary>The life that a win gives back. Unlimited lives take none, so all their wins add only one beyond full.</summary>
    public static void AddLifeForWin()
    {
        if (GetLoveInfinite() == 0 || ZdqLoveCount <= iLoveMaxAll)
            AddLoveCount(1);
    }

    /// <summary>Fills the lives; those beyond full are kept.</summary>
    public static void AddLoveFull()
    {
        TopUpLives();
        RefreshTopBar();
    }

    /// <summary>The seconds of unlimited lives that are left.</summary>
    public static int GetLoveInfinite() => SecondsLeft(UnlimitedLivesKey);

    /// <summary>Adds seconds of unlimited lives, after which the lives are full.</summary>
    public static void AddLoveInfinite(int iAddTime)
    {
        Extend(UnlimitedLivesKey, iAddTime);
        AddLoveFull();
    }

    static void TopUpLives()
    {
        ZdqLoveCount = Math.Max(ZdqLoveCount, iLoveMaxAll);
        ZdqFullLoveTime = 0;
    }

    static void RefreshTopBar() => TopUIPanel.instance?.RefreshLive();
}
