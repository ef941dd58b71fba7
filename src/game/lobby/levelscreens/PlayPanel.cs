namespace Quorrel.Game;

/// <summary>The popup before a level: it offers the pre-level boosters and starts the level for a life or a video.</summary>
public class PlayPanel : MyUIBase
{
    public const string VideoReason = "PLay";

    const float UnlockLift = 79;
    const int LastPlainLevel = 18;

    public int selectLevel;

    /// <summary>The booster slots, by type.</summary>
    public PlayPropsItem[] playPropsItems = [];

    public Label levelText = null!, livesText = null!;

    /// <summary>Shows which board the level is played on.</summary>
    public ImageView boardImage = null!;

    /// <summary>By <see cref="BoardKind"/>.</summary>
    public Sprite[] boardSprites = [];

    /// <summary>The background pictures.</summary>
    public ImageView[] MyBgLevel = [];

    /// <summary>Their sprites on ordinary levels, on those that end in 5, and on those before a round ten.</summary>
    public Sprite[] levelimage = [], level5image = [], level10image = [];

    /// <summary>The stars that stand in the crown widget's place until streaks count.</summary>
    public SkeletonView[] starani = [];

    /// <summary>What is shown with those stars.</summary>
    public Node loseimg = null!;

    /// <summary>Carries the crown widget.</summary>
    public Node VictoryGiftobj = null!;

    /// <summary>Dims all but the slots when the boosters unlock.</summary>
    public Node maskObj = null!;

    public HandBtClickGuide? handGuide;
    public Node panelRect = null!;

    /// <summary>Announces the gift when the boosters unlock.</summary>
    public Node adBt = null!;

    /// <summary>The hint to pick boosters.</summary>
    public Node RemarkSelectSkill = null!;

    /// <summary>The start popup while it is shown.</summary>
    public static PlayPanel? instance { get => field.OrNull() is { Node.Active: true } ? field : null; private set; }

    public BoardKind Board => BoardChoice.OfLevel(selectLevel);

    public override void Show(object[] args)
    {
        instance = this;
        // The level event counts its own levels in the selection, and may leave it beyond the map's progress.
        selectLevel = UserDataes.DB_SelectLevel = Math.Min(UserDataes.DB_SelectLevel, UserDataes.DB_PassLevel);
        levelText.Text = DataMathLangauge.Instance.GetKeyAndType("Level") + (selectLevel + UserDataes.PassLevelOld1);
        boardImage.Sprite = boardSprites[(int)Board];
        base.Show(args);

        bool unlocksNow = !UserDataes.DB_PlayPropsSkill_OpenState
            && UserDataes.DB_PassLevel == UserDataes.GetPlayPropsOpenLevel();
        maskObj.Active = adBt.Active = unlocksNow;
        panelRect.AnchoredPosition = new(0, unlocksNow ? UnlockLift : 0);
        handGuide?.Enabled = !unlocksNow;
        if (unlocksNow)
            UnlockBoosters();
        else
            InitSlots(refresh: true);
        CheckVictory();
        RemarkSelectSkill.Active = PlayPropsItem.OpenIfDue();
        ShowLives();
    }

    public override void ResetUI()
    {
        InitSlots(refresh: false);
        ShowLives();
    }

    public override void Close()
    {
        instance = null;
        base.Close();
    }

    public override void OnBackKey() => ClickBack();

    /// <summary>Chooses between the crown widget and the stars, and picks the background.</summary>
    public void CheckVictory()
    {
        bool streakCounts = UserDataes.ZdqIsInCrownActiveIng();
        loseimg.Active = !streakCounts;
        VictoryGiftobj.Active = streakCounts;
        foreach (var star in starani)
        {
            star.Node.Active = !streakCounts;
            if (!streakCounts)
                star.Play("animation");
        }
        if (streakCounts)
            VictoryGiftobj.Need<VictoryGift>().MyStart();

        var sprites = selectLevel <= LastPlainLevel ? levelimage : (selectLevel % 10) switch
        {
            9 => level10image,
            5 => level5image,
            _ => levelimage,
        };
        foreach (var (image, sprite) in MyBgLevel.Zip(sprites))
            image.Sprite = sprite;
    }

    public void ClickPlay()
    {
        AudioManage.Bt();
        if (UserDataes.GetUserLoveCount() <= 0)
        {
            MyUiManager.OpenUI<BuyLovePanelUI>();
            return;
        }
        UserDataes.DelLoveCount(1);
        EnterGame();
    }

    public void EnterGame()
    {
        StartLevel(byVideo: false);
        if (UserDataes.ZdqIsInCrownActiveIng() && UserDataes.DB_ZdqCrownNumber >= 1)
            GameManager123.playCrown = true;
    }

    public void ClickPlay_Ads()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(VideoReason);
    }

    public void AdEnterGame() => StartLevel(byVideo: true);

    public void ClickBack()
    {
        if (Transition.currentSceneType == SceneType.HollinGameBubble)
        {
            PlayedLevel.HideOffers();
            Transition.LoadLevel(SceneType.QuorrelMap);
            quorrelpindleSDK.Instance.murlelogs(
                $"{DataManageres.alreadyMoveStep}", $"{DataManageres.moveStep}", DataManageres.gameTime.ToSaveString());
        }
        Close();
    }

    public void CloseMask()
    {
        AudioManage.Bt();
        maskObj.Active = false;
    }

    protected virtual void ShowLives() =>
        livesText.Text = UserDataes.GetLoveInfinite() > 0 ? "∞" : UserDataes.GetUserLoveCount().ToString();

    void InitSlots(bool refresh)
    {
        foreach (var (type, slot) in playPropsItems.Index())
            slot.Init(this, type, refresh);
    }

    void UnlockBoosters()
    {
        UserDataes.DB_PlayPropsSkill_OpenState = true;
        foreach (var (type, slot) in playPropsItems.Index())
        {
            UserDataes.DB_PlayPropsSkill((PlayPropsSkillType)type, isAddSave: true, 1);
            slot.UnLock(this, (PlayPropsSkillType)type);
        }
    }

    void StartLevel(bool byVideo)
    {
        PlayedLevel.HideOffers();
        LevelManagerold.hd100 = false;
        LevelManagerold.level = selectLevel;
        Transition.LoadLevel(SceneType.HollinGameBubble);
        DataManageres.adPlay = byVideo;
        DataManageres.playUsePropsList = [.. playPropsItems.Where(slot => slot.useIng).Select(slot => slot.playPropsSkillType)];
        foreach (var booster in DataManageres.playUsePropsList)
            UserDataes.DB_PlayPropsSkill(booster, isAddSave: true, -1);
        Close();
    }
}
