namespace Quorrel.Game;

/// <summary>The older bridge to the native side, for the bubble board and the older menus.</summary>
public sealed partial class VelmoraAndroidManager : RunLongComponent
{
    const int ProductCount = 15;
    const int LastBeginnerLevel = 5;
    const string UnknownPrice = "$-";

    /// <summary>The native side.</summary>
    public static INativeSide? androidjava;

    /// <summary>A test build, which makes no native call.</summary>
    public bool testapk = true;

    /// <summary>Prices by product id, for as long as the store has sent none.</summary>
    public readonly Dictionary<string, string> payPrice = [];

    public static VelmoraAndroidManager Instance { get; private set; } = null!;

    bool ReachesNative => !testapk && androidjava is not null;

    /// <summary>The debug value: 0 removes the bubble board's developer buttons.</summary>
    public int GetCDK() => ReachesNative ? Call("sorvanebug") as int? ?? 0 : 1;

    /// <summary>Starts a purchase that nothing ever grants: sell through <see cref="PayManager"/> instead.</summary>
    public void Pay(string skuID)
    {
        if (UserData.iNowPassLevelID <= LastBeginnerLevel)
            RecordManager.SaveRecord(UserData.PlayerRecord, "MyLog_Qian5NoBuy", 1);
        Upmylog("clickpay", skuID);
        Call("sorvanepays", skuID);
    }

    public string GetPayPrice(string paykeys) => PriceList.PriceOf(paykeys, payPrice, UnknownPrice);

    /// <summary>Asks for a review inside the game, once ever.</summary>
    public void haoping1()
    {
        if (!IsFirstTime("haopingomurle1"))
            return;
        Upmylog("haoping1", "haoping1");
        Call("sorvanehaoping1");
    }

    /// <summary>Opens the game's page in the store.</summary>
    public void haoping2()
    {
        Upmylog("haoping2", "haoping2");
        Call("sorvanehaop2");
    }

    [NativeMessage]
    public void SDK_SetPrices(string key)
    {
        Journal.Info("SDK_SetPrices= " + key);
        PriceList.Store(key, (product, price) => Journal.Info($"k={product}v={price}"));
    }

    protected override void OnCreate()
    {
        Host.TargetFrameRate = quorrelpindleSDK.FrameRate;
        if (!StaysUnless(Instance))
            return;
        (Instance, androidjava) = (this, Native.Side);
        Native.Listen(this);
    }

    protected override void OnStart()
    {
        for (int product = 1; product <= ProductCount; product++)
            payPrice["velmorakest.pack." + product] = UnknownPrice;
        myeventlog(Host.SystemLanguage == "zh" ? "myevent_iscn" : "myevent_nocnuser");
    }

    /// <summary>Answers true once for each name in the life of the installation.</summary>
    static bool IsFirstTime(string name)
    {
        if (RecordManager.GetIntRecord(UserData.BoardRecord, name) != 0)
            return false;
        RecordManager.SaveRecord(UserData.BoardRecord, name, 1);
        return true;
    }

    object? Call(string method, params object[] args) => testapk ? null : androidjava?.Call(method, args);

    /// <summary>The native side's answer, which counts as yes when there is no native side to ask.</summary>
    bool AskHopefully(string question) => androidjava is null || Call(question) is true;
}
