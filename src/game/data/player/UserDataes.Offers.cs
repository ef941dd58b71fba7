namespace Quorrel.Game;

public static partial class UserDataes
{
    public const int GoldenPiggyBankCapacity = 6000;
    public const int PiggyBankCapacity = 10000;

    const int HotSaleOpenLevel = 12;
    const int HotSaleSeconds = 3600;

    /// <summary>The coins in the golden piggy bank.</summary>
    public static int DB_JingZhuCoinCount
    {
        get => GetInt("JingZhuCoinCount");
        set => SetInt("JingZhuCoinCount", Math.Min(value, GoldenPiggyBankCapacity));
    }

    /// <summary>The coins in the piggy bank.</summary>
    public static int DB_pigbkCoinCount
    {
        get => GetInt("pigbk");
        set => SetInt("pigbk", Math.Min(value, PiggyBankCapacity));
    }

    /// <summary>A purchase has succeeded at least once.</summary>
    public static bool DB_ZdqPayIsSuccess
    {
        get => GetFlag("PayIsSuccess");
        set => SetFlag("PayIsSuccess", value);
    }

    /// <summary>A hot sale was started today.</summary>
    public static bool DB_Hot_TodayOpenState
    {
        get => GetFlag(Today("Hot_TodayOpenState"));
        set => SetFlag(Today("Hot_TodayOpenState"), value);
    }

    /// <summary>Hot-sale pack 1 is on offer.</summary>
    public static bool DB_Hot1_OpenState
    {
        get => IsOnOffer("Hot1_OpenState");
        set => SetFlag("Hot1_OpenState", value);
    }

    /// <summary>Hot-sale pack 2 is on offer.</summary>
    public static bool DB_Hot2_OpenState
    {
        get => IsOnOffer("Hot2_OpenState");
        set => SetFlag("Hot2_OpenState", value);
    }

    /// <summary>When the hot sale ends, by <see cref="Ulti.GetCurrentSecond"/>.</summary>
    public static long DB_HotPackLastTime
    {
        get => GetLong("HotPackLastTime");
        set => SetLong("HotPackLastTime", value);
    }

    /// <summary>The level at which the golden piggy bank opens.</summary>
    public static int JingZhuOpenLevel() => 35;

    /// <summary>Starts today's hot sale, unless there has been one or the player is too new. The packs alternate.</summary>
    public static void StartHotSaleIfDue()
    {
        if (DB_Hot_TodayOpenState || DB_PassLevel < HotSaleOpenLevel)
            return;
        if (DB_GameDayCount % 2 == 0)
            StartHot1();
        else
            StartHot2();
    }

    public static void StartHot1() => StartHotSale("Hot1_OpenState");

    public static void StartHot2() => StartHotSale("Hot2_OpenState");

    public static void ClearHot()
    {
        DB_Hot1_OpenState = false;
        DB_Hot2_OpenState = false;
        DB_HotPackLastTime = 0;
    }

    static void StartHotSale(string pack)
    {
        DB_Hot_TodayOpenState = true;
        SetFlag(pack, true);
        DB_HotPackLastTime = Ulti.GetCurrentSecond() + HotSaleSeconds;
    }

    static bool IsOnOffer(string pack)
    {
        if (GetFlag(pack) && DB_HotPackLastTime > Ulti.GetCurrentSecond())
            return true;
        SetFlag(pack, false);
        return false;
    }
}
