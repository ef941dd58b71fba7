using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>Directs one bubble level. This file holds its start and the frame step that hands the pointer to the board.</summary>
public sealed partial class GameScene : Component
{
    /// <summary>The one-time events that the older pass level sends.</summary>
    static readonly (int PassLevel, string Guard, string Event)[] Milestones =
    [
        (6, "MyLog_Qian5NoOpenShop", "myevent_5_nowplayshop"),
        (6, "MyLog_Qian5Nofail", "myevent_win_5_no_fail"),
        (6, "MyLog_Qian5NoBuy", "myevent_win_5_no_pay"),
        (11, "MyLog_Qian10Nofail", "myevent_win_10"),
    ];

    /// <summary>The panel under the camera that carries the launcher and the buckets.</summary>
    public Node DownObject = null!;

    /// <summary>The ceiling from which the bubbles hang.</summary>
    public Node TopBorder = null!;

    /// <summary>The top of the screen.</summary>
    public Node TopBorder2 = null!;

    public ViewShake shake = null!;

    float orthographicSize;

    /// <summary>The current press began on a control or a popup, and is none of the board's.</summary>
    bool pressIsOnUi;

    /// <summary>None on the swap board and in the lobby.</summary>
    public static GameScene? Instance { get => field.OrNull(); private set; }

    /// <summary>The level is loaded and laid out.</summary>
    public event Action? Started;

    /// <summary>The intro is over.</summary>
    public bool initEnd { get; private set; }

    /// <summary>The goal is met, or the lose display is up.</summary>
    public bool isGameOver { get; private set; }

    /// <summary>The result is settled: nothing more may be spent on the level, or booked against it.</summary>
    public bool HasEnded => isGameOver || isPlayGameWin || GetGameWin();

    /// <summary>A shot is in the air, or something that it set off is still going on.</summary>
    public bool IsResolving =>
        Shooter.isShooting || Resolver.GetCheckRemove() || Grid.GetDelayGame() || Grid.IsPopping || Scroller.GetMapMoving()
            || iNowMoveTextNum != 0;

    public bool AwaitsShot => initEnd && !HasEnded && iMoveNum > 0 && !IsResolving && Launcher.IsIdle;

    /// <summary>The intro hurries under a held pointer, and later scrolls whenever a shot waits for them.</summary>
    bool ShouldHurryScroll => iMoveNum > 0 && iNowMoveTextNum == 0 && (initEnd || (Input.Held && !pressIsOnUi));

    public static void ReportBooster(string number) => VelmoraAndroidManager.Instance.Upmylog("useskills", number);

    public void OpenPauseUI()
    {
        AudioPlayManager.PlaySFX2D("qorlsdui_button");
        OpenExitPanel();
    }

    public void OpenSettings()
    {
        AudioPlayManager.PlaySFX2D("qorlsdui_button");
        if (!HasEnded)
            MyUiManager.OpenUI<GamesettingPanel>();
    }

    /// <summary>The camera has come to rest.</summary>
    public void MoveEnd()
    {
        if (initEnd)
            Resolver.MoveEnd();
        else
            MoveDown();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Transition.currentSceneType = SceneType.HollinGameBubble;
        levelid.Text = Prefs.GetInt(SteppedLevelKey, 1).ToString();
        if (GameManager.GetFullScreen())
            GameOverMoveUITop.At(0, -25);
        AudioManage.BG_PlayGame();
        Resolver.InitData();
        Scroller.InitData();
        Grid.InitCamera();
        if (!Grid.InitData())
        {
            AbandonUnloadedLevel();
            return;
        }
        VelmoraAndroidManager.Instance.GAengterlevel(Level.iNowSelectLevelIndex.ToString());
        LayOut();
        InitTarget();
        InitDaoju();
        Later(0.5f, Scroller.UpMove);
        Guide?.SetUseFalse();
        ReportMilestones();
        (skill1max1, skill1max2) = (Level.gameskillcount1, Level.gameskillcount2);
        resgameskill();
        AudioManage.Play3DME("fishin");
        Started?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Grid.isExitGame)
            return;
        if (Input.KeyPressed(Key.Escape) && Transition.currentSceneType == SceneType.HollinGameBubble)
            AnswerBackKey();
        AnswerDeveloperKeys();
        if (Input.Pressed)
            pressIsOnUi = Pointer.Selected.IsAlive() || Pointer.IsOverUi;
        if (GetGameWin())
            PlayGameWin();
        else if (Scroller.GetMapMoving() && ShouldHurryScroll)
            Scroller.QuickMove();

        if (AwaitsShot && !pressIsOnUi)
            TakePointer();
        else if (Shooter.isReadyShoot)
            Shooter.DropAim();
    }

    static void ReportMilestones()
    {
        if (Level.iNowSelectLevelIndex == 1)
            VelmoraAndroidManager.Instance.myeventlog("myevent_enter1");
        foreach (var (passLevel, guard, name) in Milestones)
        {
            if (UserData.iNowPassLevelID != passLevel || RecordManager.GetIntRecord(UserData.PlayerRecord, guard) != 0)
                continue;
            VelmoraAndroidManager.Instance.myeventlog(name);
            RecordManager.SaveRecord(UserData.PlayerRecord, guard, 1);
        }
    }

    static void AbandonUnloadedLevel()
    {
        Journal.Info("数据初始化失败");
        Grid.isExitGame = true;
        DataManageres.RefundLevelStart();
        Transition.LoadLevel(SceneType.QuorrelMap);
    }

    static void TakePointer()
    {
        var tapped = Input.Released ? TouchChecker(Input.Pointer) : null;
        if (tapped is null)
        {
            Shooter.OnUpdate();
            return;
        }
        Shooter.DropAim();
        if (tapped.Layer == BoardLayer.SwapTap)
            Launcher.ChangeBubble();
        else
            tapped.Parent!.Need<FZDownBorder>().UseSkill();
    }

    /// <summary>The launcher's or a bucket's tap area under a screen point.</summary>
    static Node? TouchChecker(Vector2 mouseposition) =>
        Physics.ShapeAt(Camera.ScreenToWorld(mouseposition), BoardLayer.SwapTap, BoardLayer.BucketTap)?.Node;

    void LayOut()
    {
        orthographicSize = Camera.Main!.Size;
        var ceiling = new Vector3(0, orthographicSize - (GameManager.GetFullScreen() ? 1.4f : 1f), 0);
        DownObject.LocalPosition = new(0, -5 - orthographicSize, 0);
        TopBorder.Position = TopBorder2.LocalPosition = ceiling;
        Launcher.Init();
        Grid.InitParent();
        Grid.InitBubble();
    }

    // A press that closed a popup or met a scene switch never gets here: the panel manager has taken it.
    void AnswerBackKey()
    {
        if (LosePanel.Node.Active)
        {
            LosePanel.TapToContinue();
        }
        else if (MyUiManager.GetUI<ExitPanel>() is not { Node.Active: true } exit)
        {
            OpenExitPanel();
        }
        else if (!exit.clickMask)
        {
            exit.Exit();
        }
    }

    void OpenExitPanel()
    {
        if (HasEnded || Guide is { usePause: false })
            return;
        pressIsOnUi = true;
        MyUiManager.OpenUI<ExitPanel>();
    }
}
