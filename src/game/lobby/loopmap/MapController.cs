namespace Quorrel.Game;

/// <summary>The loop-scrolled level map: a strip of full-screen pages, whose pictures and roads repeat.</summary>
public sealed class MapController : Component
{
    public const int LevelsPerPage = 13, PagesPerCycle = 4;

    /// <summary>The last level that has a button: the last page is all cloud.</summary>
    public const int LastLevel = (DataManageres.iMapSize - 1) * LevelsPerPage;

    const int LevelsPerCycle = LevelsPerPage * PagesPerCycle;
    const int FirstScrolledLevel = 4;
    const float HalfWidth = Screen.Width / 2;
    const float IconLift = 125, FocusDrop = 300;

    public ScrollLoopController scroll = null!;

    /// <summary>The strip of pages.</summary>
    public Node MapScrollView = null!;

    /// <summary>The first of each is the button of a playable and of a locked level.</summary>
    public Sprite[] MapBtnType1 = null!, MapBtnType2 = null!;

    /// <summary>The player's marker. Its parent stands half a page to the left of the pages.</summary>
    public Node PeopleObjIcon = null!;

    public Template parUI_levelSelectObj = null!, parUI_levelUnlockObj = null!;

    /// <summary>The effect of a star that lands on a button.</summary>
    public Template LeveStarAniObj = null!;

    /// <summary>The covers that hide the pages being set up on the way up and down.</summary>
    public SkeletonView loadCloudUP = null!, loadCloudDown = null!;

    /// <summary>Keeps the effects of <see cref="OpenNextLevelBtn"/>.</summary>
    public MapBtn TempSaveNowPassBtn = null!;

    /// <summary>The buttons' places in one cycle of pages, from index 1.</summary>
    readonly Vector2[] mapposTmp2 = new Vector2[LevelsPerCycle + 1];

    /// <summary>How many pages have begun their set-up, and how many have their picture.</summary>
    int LoadMapCount, mapLoadEndCount;

    public static MapController? controller { get => field.OrNull(); private set; }

    public int mapCount => DataManageres.iMapSize;

    /// <summary>The current level's button.</summary>
    public MapBtn? NextLevelBtn { get; private set; }

    /// <summary>From the bottom left corner of the level's page.</summary>
    public Vector2 PositionOf(int level) => mapposTmp2[(level - 1) % LevelsPerCycle + 1];

    /// <summary>Brings the current level into view.</summary>
    public void SetMapPos()
    {
        if (UserDataes.DB_PassLevel < FirstScrolledLevel)
        {
            scroll.SetMap(0, mapCount);
            return;
        }
        int level = Math.Min(UserDataes.DB_PassLevel, LastLevel);
        int page = PageOf(level);
        scroll.SetMap(page, mapCount);
        MapScrollView.LocalPosition = new(-HalfWidth, -Screen.Height * page - FocusDrop - (int)PositionOf(level).Y, 0);
    }

    public void OpenNextLevelBtn()
    {
        if (NextLevelBtn.IsGone())
            return;
        NextLevelBtn.Node.Need<Button>().Interactable = true;
        TempSaveNowPassBtn._parUI_levelUnlockObj = NextLevelBtn.Attach(parUI_levelUnlockObj);
        TempSaveNowPassBtn._parUI_levelSelectObj = NextLevelBtn.Attach(parUI_levelSelectObj);
    }

    public void MarkCurrent(MapBtn button)
    {
        NextLevelBtn = button;
        PlaceIcon();
        button._parUI_levelSelectObj = button.Attach(parUI_levelSelectObj);
    }

    public void PageBegun() => LoadMapCount++;

    public void PageLoaded()
    {
        if (++mapLoadEndCount == LoadMapCount)
            this.After(0.2f, Uncover);
    }

    protected override void OnStart()
    {
        controller = this;
        MapScrollView.Size = new(Screen.Width, mapCount * Screen.Height);
        for (int i = 1; i <= LevelsPerCycle; i++)
            mapposTmp2[i] = new(TableCell(i, DataMapBtnConfType.x) + HalfWidth,
                Screen.Height - TableCell(i, DataMapBtnConfType.y));
        scroll.initWithData([.. Enumerable.Range(0, mapCount).Cast<object>()]);

        int passLevel = UserDataes.DB_PassLevel;
        if (passLevel > DataManageres.iLevelMax)
            return;
        SetMapPos();
        if (passLevel >= FirstScrolledLevel)
            this.After(0.1f, PlaceIcon);
    }

    static int PageOf(int level) => (level - 1) / LevelsPerPage;

    static int TableCell(int row, DataMapBtnConfType column) => DataMapBtnConf.Instance.GetKeyAndType_Int($"{row}", column);

    void PlaceIcon()
    {
        if (NextLevelBtn.IsGone())
            return;
        int level = UserDataes.DB_PassLevel;
        PeopleObjIcon.LocalPosition =
            (PositionOf(level) + new Vector2(HalfWidth, Screen.Height * PageOf(level) + IconLift)).WithZ();
        PeopleObjIcon.Active = true;
    }

    void Uncover()
    {
        if (LoadMapCount != mapLoadEndCount)
            return;
        scroll.scrollRect.Vertical = true;
        Part(loadCloudUP, "open1");
        Part(loadCloudDown, "open2");
    }

    static void Part(SkeletonView cloud, string clip)
    {
        if (cloud.Node.Active)
            cloud.Play(clip).Completed += _ => cloud.Node.Active = false;
    }
}
