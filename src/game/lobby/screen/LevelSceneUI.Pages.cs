namespace Quorrel.Game;

// The pages' layout and the two bars that turn them. Fields are named shop, soldiers, main, skill and setting in page order.
public sealed partial class LevelSceneUI
{
    const float DesignAspect = 0.5625f;
    const float TabWidth = 120;
    const float SmallTabScale = 0.7f;

    public LevelScrollView levelScrollView = null!;
    public Node content = null!;

    /// <summary>What shows when the pages are pulled past an end.</summary>
    public Node leftBG = null!, rightBG = null!;

    public Node shopBG = null!, soldiersBG = null!, mainBG = null!, skillBG = null!, settingBG = null!;
    public Node shopObj = null!, soldiersObj = null!, mainObj = null!, skillObj = null!, settingObj = null!;
    public MainBtn shopBtn = null!, soldiersBtn = null!, mainBtn = null!, skillBtn = null!, settingBtn = null!;

    /// <summary>The dividers between the tabs.</summary>
    public Node[] lineList = new Node[LobbyPage.Count - 1];

    /// <summary>The icon bar's pictures and captions, for the first three pages.</summary>
    public Node[] HomeDownBtImg = new Node[3], HomeDownText = new Node[3];

    public PhbUI phbUI = null!;

    /// <summary>The top area, which makes way for a tall screen's notch.</summary>
    public Node topTrs = null!;

    public Scrollbar scrollbar = null!;

    /// <summary>Carries the plate behind the chosen tab along with the pages.</summary>
    public Slider slider = null!;

    Vector2[] btnPosList = [];
    MainBtn[] btnList = [];

    public int selectBtnIndex { get; private set; } = -1;

    public int lastIndex { get; private set; } = 1;

    /// <summary>A tab was chosen.</summary>
    public void ChangePage(int index, bool init)
    {
        AudioManage.Bt();
        StartLeaderboardOn(index);
        SelectBtn(index, init);
        levelScrollView.ChangePage(index, isShowAnim: true);
    }

    /// <summary>An icon of the icon bar was chosen.</summary>
    public void DownBtClick(int i)
    {
        Journal.Info("i=" + i);
        AudioManage.Bt();
        if (IsBusy)
            return;
        IconScale(i);
        levelScrollView.ChangePage(i, isShowAnim: true);
        hideother(i);
    }

    public void IconScale(int index)
    {
        StartLeaderboardOn(index);
        lastIndex = index;
        for (int k = 0; k < HomeDownBtImg.Length; k++)
        {
            bool chosen = k == index;
            HomeDownBtImg[k].ScaleTo(chosen ? 1.2f : 1f, 0.2f);
            HomeDownText[k].Active = chosen;
            HomeDownText[k].LocalMoveYTo(chosen ? -90 : -200, 0.5f);
        }
    }

    /// <summary>Shows the aquarium on the home page only, and refreshes the chooser on its page.</summary>
    public void hideother(int index)
    {
        Fish.instance?.Node.Active = index == LobbyPage.Home;
        if (index == LobbyPage.Scenes)
            MapOpenPanel.action?.SetUp();
    }

    public void SelectBtn(int index) => IconScale(index);

    public void SelectBtn(int index, bool init) => selectBtnIndex = index;

    public void OnScrollScrollBarValueChange() => slider.Value = Math.Clamp(scrollbar.Value / 2.5f, 0f, 0.4f);

    /// <summary>Gives the chosen tab two slots and moves the others, and the dividers, aside.</summary>
    public void OnScrollViewChangePageCallback(int iPage)
    {
        for (int i = 0; i < btnList.Length; i++)
        {
            var (tab, slot) = (btnList[i], btnPosList[i]);
            float x = i < iPage ? slot.X : i == iPage ? slot.X + TabWidth / 2 : btnPosList[i + 1].X;
            // The moves differ in length, so one from the turn before could outlast this one and leave a tab under another.
            tab.Node.KillTweens();
            tab.name.KillTweens();
            tab.Node.LocalMoveTo(new(x, slot.Y, 0), i < iPage ? 0.3f : 0.4f);
            tab.Node.ScaleTo(i == iPage ? 1f : SmallTabScale, 0.3f);
            tab.name.FadeTo(i == iPage ? 1f : 0f, i == iPage ? 0.3f : 0.15f);
            if (i < lineList.Length)
                lineList[i].LocalMoveTo(new(slot.X + TabWidth * (i < iPage ? 0.5f : 1.5f), 0, 0), 0.3f);
        }
    }

    /// <summary>Fits the decorated scenes to the screen's shape.</summary>
    public void shipei(float aspect)
    {
        const float narrowest = 0.562f;
        float scale = 1.1f + MathF.Max(0, aspect - narrowest) * 1.45f;
        foreach (var map in ListMapObj)
            map.Node.Scale = new(scale, scale, 1);
    }

    /// <summary>Lays the pages out for the screen's shape.</summary>
    public void InitUIScale(float aspect)
    {
        bool isWide = aspect > DesignAspect;
        var page = isWide ? Screen.Size * aspect / DesignAspect : new(Screen.Width, Screen.Width / aspect);
        content.Size = new(LobbyPage.Count * page.X, isWide ? Screen.Height : page.Y);

        Node[] backgrounds = [leftBG, shopBG, soldiersBG, mainBG, skillBG, settingBG, rightBG];
        for (int i = 0; i < backgrounds.Length; i++)
        {
            backgrounds[i].LocalPosition = backgrounds[i].LocalPosition.WithX((i - 1 - LobbyPage.Home) * page.X);
            backgrounds[i].Size = page;
        }
        Node[] roots = [shopObj, soldiersObj, mainObj, skillObj, settingObj];
        for (int i = 0; i < roots.Length; i++)
            roots[i].LocalPosition = new((i - LobbyPage.Home) * page.X, (i == 0 ? shopBG : soldiersBG).LocalPosition.Y, 0);

        if (GameEntrys.Instance.GetFullWindow())
            topTrs.SlideTo(new(0, -70), 0.01f);
    }

    /// <summary>Sets the tab bar up and turns to the home page.</summary>
    void initbt()
    {
        btnPosList = [new(-300, 20), new(-180, 20), new(-60, 20), new(60, 20), new(180, 20), new(300, 20)];
        btnList = [shopBtn, soldiersBtn, mainBtn, skillBtn, settingBtn];
        ChangePage(LobbyPage.Home, init: true);
    }

    void StartLeaderboardOn(int page)
    {
        if (page != LobbyPage.Leaderboard)
            return;
        phbUI.Node.Active = true;
        phbUI.ClickInPhb();
    }
}
