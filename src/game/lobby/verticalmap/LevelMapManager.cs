namespace Quorrel.Game;

/// <summary>The vertical level map: a first panel of seven levels and, above it, four panels that take turns.</summary>
public sealed partial class LevelMapManager : Component
{
    public const int FirstPanelHeight = 1884, PanelHeight = 3967;
    public const int FirstPanelLevels = 7, RecycledPanels = 4;

    const int FirstRecycledLevel = FirstPanelLevels + 1;
    const int LevelsAhead = 200;

    // Scrolling to a level reckons with slightly taller panels than the layout does.
    const int FocusFirstPanelHeight = 1889, FocusPanelHeight = 3969;
    const float NearEnough = 0.01f, FarthestGlide = 0.2f, GlideSeconds = 0.2f;

    /// <summary>The places of the panels from the current one's on, relative to it. The one two below waits hidden.</summary>
    static readonly int[] PlaceOffsets = [0, 1, -2, -1];

    /// <summary>The first panel, then the recycled ones.</summary>
    public LevelMap[] levelMaps = null!;

    /// <summary>The recycled panels, which all have the same number of buttons.</summary>
    public LevelMap[] levelMapRects = null!;

    /// <summary>The buttons of a passed, the current and a locked level.</summary>
    public Sprite blueBt = null!, redBt = null!, huiBt = null!;

    /// <summary>The scrolled content.</summary>
    public Node rect = null!;

    public ScrollView scrollRect = null!;

    /// <summary>The visible area.</summary>
    public Node mapCanvas = null!;

    int passLevel;
    int totalGapPanelCount;
    float totalPanelHight;
    int currentMapValue = -1;

    public static LevelMapManager? instance { get => field.OrNull(); private set; }

    int LevelsPerPanel => levelMapRects[0].levelMapButtons.Length;

    public void ClickLevel(int num)
    {
        AudioManage.Bt();
        if (num <= passLevel)
            LevelOffer.Open(num);
    }

    /// <summary>Follows the scroll position, filling only the panels that move.</summary>
    public void RefreshMapPos() => FollowScroll(fillAll: false);

    public void RefreshMapPosAll() => FollowScroll(fillAll: true);

    /// <summary>How many places of recycled panels it takes to reach a level.</summary>
    public int GetTotapMap(int level) => Math.Max(0, level - FirstRecycledLevel) / LevelsPerPanel + 1;

    /// <summary>Scrolls a level's button to the middle.</summary>
    public void MoveLevelBtPos(int level, bool click)
    {
        float visible = mapCanvas.Size.Y;
        float target = Math.Clamp(HeightOf(level) / (totalPanelHight - visible) - 0.5f * visible / totalPanelHight, 0, 1);
        float distance = MathF.Abs(target - scrollRect.NormalizedY);
        if (distance < NearEnough && click)
            return;
        if (distance > FarthestGlide)
            scrollRect.NormalizedY = target;
        else
            this.ValueTo(() => scrollRect.NormalizedY, y => scrollRect.NormalizedY = y, target, GlideSeconds)
                .OnDone(RefreshMapPosAll);
        RefreshMapPosAll();
    }

    public void Fill(LevelMapButton button, int level, int highestPlayable)
    {
        if (level < highestPlayable)
            button.Init(level, LevelState.Passed, blueBt);
        else if (level == highestPlayable)
            button.Init(level, LevelState.Current, redBt);
        else
            button.Init(level, LevelState.Locked, huiBt);

        if (level == highestPlayable - 1)
            MarkPrevious(button);
        else if (level == highestPlayable)
            MarkCurrent(button);
    }

    protected override void OnCreate()
    {
        instance = this;
        isWin = GameManager123.gameEndState == GameEndStatees.Win;
    }

    protected override void OnStart()
    {
        passLevel = UserDataes.DB_PassLevel;
        int firstLevel = 1;
        foreach (var panel in levelMaps)
        {
            panel.Init(firstLevel);
            firstLevel += panel.levelMapButtons.Length;
        }
        totalGapPanelCount = GetTotapMap(passLevel + LevelsAhead);
        totalPanelHight = totalGapPanelCount * PanelHeight + FirstPanelHeight;
        rect.Size = rect.Size with { Y = totalPanelHight };
        MoveLevelBtPos(passLevel, click: false);
        if (isWin)
            Run(MoveBalloonWhenSeen());
    }

    float HeightOf(int level)
    {
        if (level <= FirstPanelLevels)
            return levelMaps[0].GetBt(level - 1).Node.AnchoredPosition.Y;
        var (place, index) = Math.DivRem(level - FirstRecycledLevel, LevelsPerPanel);
        var button = levelMapRects[place % RecycledPanels].GetBt(index);
        return FocusPanelHeight * place + FocusFirstPanelHeight + button.Node.AnchoredPosition.Y;
    }

    void FollowScroll(bool fillAll)
    {
        int current = Math.Max(0, (int)(scrollRect.NormalizedY * totalGapPanelCount));
        if (current == currentMapValue)
            return;
        currentMapValue = current;
        for (int i = 0; i < RecycledPanels; i++)
        {
            var panel = levelMapRects[(current + i) % RecycledPanels];
            int place = current + PlaceOffsets[i];
            int firstLevel = FirstRecycledLevel + place * LevelsPerPanel;
            panel.Node.Active = place >= Math.Max(0, current - 1);
            if (place < 0)
                continue;
            panel.SetPos(0, FirstPanelHeight + PanelHeight * place);
            if (fillAll || !panel.StartsAt(firstLevel))
                panel.RefreshInit(firstLevel);
        }
    }
}
