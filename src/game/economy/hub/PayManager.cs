namespace Quorrel.Game;

/// <summary>The economy's hub: every purchase, video, interstitial, grant and level report goes through it.</summary>
public sealed partial class PayManager : RunLongComponent
{
    /// <summary>Interstitials are asked for only above this level.</summary>
    public static int interstitialAdOpenNumber = 19;

    /// <summary>The game was left for an advertisement and has not resumed yet.</summary>
    public static bool adexit;

    /// <summary>The seconds that the swap board waits before it hints at a move.</summary>
    public static float tiptimes = 2f;

    /// <summary>The style of that hint; 2 frames the two pieces.</summary>
    public static int tiptype = 2;

    /// <summary>Skips the swap board's lessons, except those that bring a booster.</summary>
    public static bool closeguide;

    /// <summary>Lets the lobby fly in what a level has earned.</summary>
    public static bool inmap;

    public static PayManager instance { get; private set; } = null!;

    static quorrelpindleSDK Bridge => quorrelpindleSDK.Instance;

    static string SelectedLevel => UserDataes.DB_SelectLevel.ToString();

    public void EnterGame() => Bridge.GAengterlevel(SelectedLevel);

    public void GameWin() => Bridge.GACompletelevel(SelectedLevel);

    public void GameLose()
    {
        Bridge.GAFaillevel(SelectedLevel);
        Bridge.ExitAndLose("Lose");
    }

    protected override void OnCreate()
    {
        if (StaysUnless(instance))
            instance = this;
    }

    // The last run may have ended in the middle of any of these.
    protected override void OnStart()
    {
        OwedRewards.Pay();
        OwedStars.PayAll();
        LevelEvent.ReturnSelectedLevel();
    }

    protected override void OnPause(bool paused)
    {
        string scene = Transition.currentSceneType.ToString();
        if (paused)
        {
            Bridge.clog(adexit ? "exitads" : "exit", scene);
        }
        else if (adexit)
        {
            Bridge.clog("startads", scene);
            adexit = false;
        }
    }
}
