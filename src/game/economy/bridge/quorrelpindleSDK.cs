namespace Quorrel.Game;

/// <summary>The bridge to the native side for the lobby, the panels and the swap board.</summary>
public sealed partial class quorrelpindleSDK : RunLongComponent
{
    public const int FrameRate = 60;

    public const string LevelLineKey = "qorldbLevelLineStr";
    const string PlayerIdKey = "qorldbuseriddb";
    const int LevelsBeforeBath = 20;

    /// <summary>The native side. Without one, every call to it is skipped.</summary>
    public static INativeSide? androidjava;

    /// <summary>The level line that the native side put the player on; line "A" has extra moves.</summary>
    public static string LevelLineStr = "C";

    /// <summary>The price mode: "gui" is dear and "pianyi" cheap.</summary>
    public static string myjiage = "gui";

    /// <summary>The swap board's lessons may run.</summary>
    public static bool guideflag = true;

    /// <summary>The player's id on the leaderboard.</summary>
    public string useriddb = "";

    public string mycity = "world";

    public static quorrelpindleSDK Instance { get; private set; } = null!;

    public static bool PricesAreCheap => myjiage == "pianyi";

    /// <summary>Forces the debug flag on.</summary>
    public bool iosdebug
    {
        get;
        set
        {
            field = value;
            GateDeveloperKeys();
        }
    }

    /// <summary>The debug flag: 1 switches the developer tools on and the interstitials off.</summary>
    public int getDebug() => iosdebug || androidjava is null ? 1 : androidjava.Call("fishbugqorr") as int? ?? 0;

    /// <summary>Whether the cat's bath is on offer.</summary>
    public bool getxizao() => UserDataes.DB_PassLevel > LevelsBeforeBath && !UserDataes.DB_petxizao;

    /// <summary>Asks for the player's city, which comes back through <see cref="setCity"/>.</summary>
    public void getcity() => Call("initchengshiquorrel");

    /// <summary>Asks for a review inside the game.</summary>
    public void haoping1() => Call("googlehaop1qorl");

    /// <summary>Opens the game's page in the store.</summary>
    public void haoping2() => Call("gphaopqorr");

    public void testdebug() => Call("testdebugqorr");

    /// <summary>The leaderboard's upload. There is no server, so it only learns the player's id.</summary>
    public void UpDB(int level, string names, string names1)
    {
        if (!UserDataes.DB_PHB_UPData)
            useriddb = Prefs.GetString(PlayerIdKey);
    }

    /// <summary>The leaderboard's download. There is no server, so it only marks today's as done.</summary>
    public void DDB(string citycode) => UserDataes.DB_PHB_DownData = true;

    [NativeMessage]
    public void levelline(string levellineS) => Prefs.SetString(LevelLineKey, LevelLineStr = levellineS);

    /// <summary>Sets the price mode for this run.</summary>
    [NativeMessage]
    public void setjiage(string jiage) => myjiage = jiage;

    [NativeMessage]
    public void setCity(string ct) => mycity = ct;

    [NativeMessage]
    public void setfishCity(string ct) => setCity(ct);

    [NativeMessage]
    public void closeguideflag() => guideflag = false;

    /// <summary>Forces the debug flag on for this run.</summary>
    [NativeMessage]
    public void dbgiosfish() => iosdebug = true;

    /// <summary>Makes the player's id from the installation's, once.</summary>
    [NativeMessage]
    public void setfishid(string id)
    {
        useriddb = Prefs.GetString(PlayerIdKey);
        if (useriddb == "")
            Prefs.SetString(PlayerIdKey, useriddb = $"{id}_{Dice.Range(100, 999)}");
    }

    /// <summary>Receives the leaderboard's rows.</summary>
    [NativeMessage]
    public void fishdd(string returnstr)
    {
        UserDataes.DB_PhbWorldData = returnstr;
        UserDataes.DB_PHB_GetDownData = true;
    }

    protected override void OnCreate()
    {
        Host.TargetFrameRate = FrameRate;
        if (!StaysUnless(Instance))
            return;
        (Instance, androidjava) = (this, Native.Side);
        Native.Listen(this);
        LevelLineStr = Prefs.GetString(LevelLineKey, "C");
        GateDeveloperKeys();
    }

    protected override void OnStart() => getcity();

    protected override void OnFrame()
    {
        if (DeveloperKeys.Pressed(Key.Z))
            MyUiManager.OpenUI<KeyBoxPanel>();
    }

    static void Call(string method, params object[] args) => androidjava?.Call(method, args);

    void GateDeveloperKeys() => DeveloperKeys.Enabled = getDebug() == 1;
}
