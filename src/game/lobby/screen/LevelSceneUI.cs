namespace Quorrel.Game;

/// <summary>The lobby: five pages side by side, and all that other features ask of them.</summary>
public sealed partial class LevelSceneUI : Component
{
    const float OverlayPollSeconds = 0.1f;
    const int MostOverlayPolls = 20;

    /// <summary>The player came by the title screen's button, so the day's sign-in is offered.</summary>
    public static bool isLoadInThis;

    public TopUIPanel toppanelthis = null!;

    /// <summary>The caption of the button that starts the next level.</summary>
    public Label levelText = null!;

    /// <summary>Rewards are flying; the icon bar and the feature buttons wait.</summary>
    public bool isAnimIng;

    /// <summary>The chest hint dims the lobby; the icon bar and the feature buttons wait.</summary>
    public bool isMaskIng;

    public static LevelSceneUI? instance { get => field.OrNull(); private set; }

    bool IsBusy => isAnimIng || isMaskIng;

    protected override void OnCreate()
    {
        instance = this;
        ObjectPoolManager.TrimPools();
        ListMapObj[0].Node.Active = false;
        fishtips.Active = Prefs.GetString(FishShopVisitedKey, "") == "";
        quorrelpindleSDK.Instance.InitGa();
    }

    protected override void OnStart() => Run(Opening());

    IEnumerator<Wait> Opening()
    {
        initbt();
        float aspect = Screen.Size.X / Screen.Size.Y;
        shipei(aspect);
        ResTaskTip();
        InitUIScale(aspect);
        SetMapObj();
        fishrenwuhongdianCheck();
        resweiyubtn();
        AudioManage.BG_PlayLevel();
        toppanelthis.ShowTop();
        levelScrollView.funChangePage = OnScrollViewChangePageCallback;
        RefreshSignRedPoint();
        RefreshBox();
        crownButton.Active = UserDataes.ZdqIsInCrownActiveIng();
        (mappeticon.Node.Active, sleepingPet.Active) = (UserDataes.IsCatAwake, !UserDataes.IsCatAwake);
        if (KeyBox.EventIsDue)
            OpenKeyActive();
        levelText.Text = DataMathLangauge.Instance.GetKeyAndType("Level") + (UserDataes.DB_PassLevel + UserDataes.PassLevelOld1);
        OfferSignIn();
        // The scene before is garbage now, and the overlay, where there is one, still covers the lobby. Left alone, the
        // first collection would fall in the middle of play, and would have to move the whole new lobby as well. Without
        // compacting, it takes no room of its own to move things into, at what may be the highest memory of the run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        for (int polls = 0; polls < MostOverlayPolls && LoadingObj.instance.IsAlive(); polls++)
            yield return Wait.Seconds(OverlayPollSeconds);
        RefreshCoinStar(prop: false, null);
        reshd100();
    }

    static void OfferSignIn()
    {
        if (isLoadInThis && !UserDataes.DB_SignOk)
            MyUiManager.OpenUI<SignDayPanel>();
        isLoadInThis = false;
    }
}
