using static Quorrel.Game.SwapBoard;
using static Quorrel.Platform.Wait;

namespace Quorrel.Game;

/// <summary>The controller of one swap level: it builds the board, takes the input and counts the moves.</summary>
public sealed partial class GameManager123 : Component
{
    const int IntroSkeletonOrder = 999;

    /// <summary>How the last level ended, on either board.</summary>
    public static GameEndStatees gameEndState = GameEndStatees.Exit;

    public static GameEndDataes gameEndData = new();

    /// <summary>The level was entered with crowns, whose specials are still to be sent.</summary>
    public static bool playCrown;

    public static bool isLose;
    public static int isLoseCount;

    /// <summary>The banner that shows a single goal as the level opens.</summary>
    public Node goalIntro = null!;

    public Label targetCountText = null!;
    public SpriteView targetCountSpr = null!;

    /// <summary>Receives the banner's skeleton when the goal is an animal.</summary>
    public Node inskel = null!;

    public ClipPlayer cameraAnim = null!;

    /// <summary>The level's cannons.</summary>
    public List<Obj_WJJ> allwjj = [];

    /// <summary>The level's lamps.</summary>
    public List<obj_deng> alldeng = [];

    /// <summary>The level's postboxes.</summary>
    public List<Obj_EScript> allEmail = [];

    /// <summary>The level's sardine tins.</summary>
    public List<obj_GT> allGT = [];

    /// <summary>Away from the swap board this is unset or destroyed.</summary>
    public static GameManager123 instance { get; private set; } = null!;

    /// <summary>A move is being closed.</summary>
    public bool Wait { get; set; }

    /// <summary>A special is going off.</summary>
    public bool SkillPlayIng { get; set; }

    public bool ShufflePlayIng { get; set; }

    /// <summary>The level has not opened yet, or has no move left.</summary>
    public bool GamePaused { get; set; }

    /// <summary>A booster is at work.</summary>
    public bool PropsSkillIng { get; set; }

    public void StartGame()
    {
        Gravity.StartDetectDrop(true);
        GamePaused = false;
        ClearWarn();
    }

    public void StartWait(bool isPdBz)
    {
        Wait = true;
        ClearSelect();
        WaitMoveEndIE(isPdBz);
    }

    public void ShakeCamera() => cameraAnim.SetTrigger("Shake");

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        AudioManage.BG_PlayGame();
        Run(InitAllData());
        Run(IECenter());
        Journal.Info("GameManager12311111111");
    }

    IEnumerator<Wait> InitAllData()
    {
        GamePaused = true;
        GuideUI.Forget();
        if (!Level.Init())
        {
            GiveUpOnLevel();
            yield break;
        }

        DataManageres.GameDataInit();
        Floors.Init();
        Covers.Init();
        Tiles.Init();
        PieceGrid.Init();
        Removal.Init();
        Hud.Init();
        AudioManage.FetchEffectsAhead();
        Pool.StockUp();
        Effects.BuildColourBombOnce();
        // The scene before is garbage now, and the overlay still covers the board. Left alone, the first large object
        // that a blast or a sound asks for later would set off a full collection in the middle of play.
        GC.Collect();

        yield return Seconds(0.3f);
        AudioManage.Play3DME("fishin");
        if (!LevelManagerold.checkNew())
            ShowGoalIntro();
        yield return Seconds(0.1f);
        StartGame();
        yield return Seconds(1.1f);
        AudioManage.Play3DME("fishout");
    }

    void GiveUpOnLevel()
    {
        Enabled = false;
        Hud.inputShield.Active = true;
        if (LevelManagerold.hd100)
        {
            LevelEvent.Leave();
            return;
        }
        DataManageres.RefundLevelStart();
        Transition.LoadLevel(SceneType.QuorrelMap);
    }

    void ShowGoalIntro()
    {
        var kind = LevelManagerold.levelsType;
        goalIntro.Active = true;
        targetCountText.Text = Hud.currentTarget!.value.ToString();
        if (TargetItem.SkeletonOf(kind) is not { } animal)
        {
            targetCountSpr.Sprite = MyResources.instance.GetTargetSprite((int)kind - 1);
            return;
        }

        targetCountSpr.Node.Active = false;
        var skeleton = AnimSkel123.AttachSkeleton(inskel, animal);
        skeleton.SortingOrder = IntroSkeletonOrder;
        skeleton.Play("fish1", loop: true);
        if (kind == LevelsType._4)
            skeleton.Play("fish2", loop: true, track: 1);
    }

    /// <summary>The end-of-move step; <paramref name="isPdBz"/> is set when the board has only settled by itself.</summary>
    void WaitMoveEndIE(bool isPdBz)
    {
        if (Hud.isWinMoveEnd)
            Hud.WinNextOpenPlay();
        else if (isPdBz)
            Wait = false;
        else
            ClearAllData();
    }

    void ClearAllData()
    {
        Wait = false;
        CheckLastMove();
        Hud.Run(Hud.Clear());
        if (GuideUI.isGuideIng)
            Guide?.FollowMove();
        Pool.EndClear();
    }

    /// <summary>Now and then puts back pieces that a blast has left beside their cells.</summary>
    IEnumerator<Wait> IECenter()
    {
        yield return Seconds(1f);
        while (Enabled)
        {
            if (BoardScan.ColoursAreIdle())
            {
                foreach (var piece in SwapBoard.Pieces.Where(BoardScan.IsPlain))
                    piece.Center();
            }

            yield return Seconds(2f);
        }
    }
}
