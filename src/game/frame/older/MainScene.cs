namespace Quorrel.Game;

/// <summary>The older main menu, with its social login.</summary>
public sealed class MainScene : Component
{
    const float PollStep = 0.5f;

    /// <summary>The login button and the logout button.</summary>
    public Node fbobj = null!, fbobjout = null!;

    /// <summary>The seconds until the next login test; they grow with each one.</summary>
    float statictime = PollStep;

    /// <summary>The live menu.</summary>
    public static MainScene? action { get => field.OrNull(); private set; }

    static VelmoraAndroidManager Bridge => VelmoraAndroidManager.Instance;

    /// <summary>The login has succeeded.</summary>
    public void FBLoginOK() => TestLogin();

    public void ClickLogin() => Bridge.clickfacebooklogins();

    public void ClickLogout()
    {
        (fbobj.Active, fbobjout.Active) = (true, false);
        Bridge.clickFBOUT();
        TestLogin();
    }

    public void ClickPlay()
    {
        AudioPlayManager.PlaySFX2D("qorlsdui_button");
        GameEntry.ChangeScene(GameEntry.LevelScene);
    }

    protected override void OnStart()
    {
        action = this;
        ApplicationManager.SceneName = GameEntry.MainScene;
        AudioPlayManager.PlayMusic2D("trnwkbg_music_main", channel: 1, fadeTime: 0.5f);
        Bridge.UpLevelDataLogin("load");
        fbobjout.Active = false;
        TestLogin();
        Run(PollLogin());
    }

    protected override void OnPause(bool paused) => TestLogin();

    protected override void OnFocus(bool focused) => TestLogin();

    IEnumerator<Wait> PollLogin()
    {
        for (; ; statictime += PollStep)
        {
            yield return Wait.Seconds(statictime);
            TestLogin();
        }
    }

    void TestLogin()
    {
        Journal.Info("Testing the login");
        if (!Bridge.facebookloginstates())
            return;
        Journal.Info("The player is logged in");
        // The logout button takes the login button's place, or nothing would ever show it.
        (fbobj.Active, fbobjout.Active) = (false, true);
    }
}
