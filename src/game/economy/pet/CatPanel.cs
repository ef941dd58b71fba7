namespace Quorrel.Game;

/// <summary>The pet's room: feeding, playing and the bath.</summary>
public sealed partial class CatPanel : MyUIBase
{
    /// <summary>The clips of <see cref="addfoodani"/>: food is given to the cat, and food is earned.</summary>
    public const string FoodGiven = "catfood2", FoodEarned = "catfood";

    const string VoiceKey = "qorldbzysound", Splash = "ui_painting_title";
    const int PointsPerFeeding = 10, PointsPerLevel = 20, TopLevel = 50;

    public MySkin mySkin = null!;
    public Label catNameText = null!, foodText = null!, levelText = null!, levelFillText = null!;
    public ImageView fillImg = null!;

    /// <summary>The room.</summary>
    public Node bgimg = null!;

    /// <summary>Plays the food effects.</summary>
    public ClipPlayer addfoodani = null!;

    /// <summary>The hint that a bath is due.</summary>
    public Node hdimg = null!;

    int level;
    Routine? bath;

    /// <summary>The panel last shown.</summary>
    public static CatPanel? thiss { get => field.OrNull(); private set; }

    public override void Show(object[] args)
    {
        thiss = this;
        zysound();
        hdimg.Active = quorrelpindleSDK.Instance.getxizao();
        shipei();
        base.Show(args);
        // The panel is kept: it may have been closed in the middle of a bath, or on another day.
        mySkin.clear();
        isPanel1 = true;
        PanelAnim(main: true);
        catNameText.Text = UserDataes.DB_CatName;
        RefreshTasks();
        RefreShFood();
        RefreShCatLevel();
        RefreShSkinItem();
        ClickSkinType(0);
    }

    public void ClickFood()
    {
        AudioManage.Bt();
        if (UserDataes.DB_CatFoodCount <= 0)
            return;
        addfoodani.Play(FoodGiven);
        UserDataes.DB_CatFoodCount--;
        RefreShFood();
        UserDataes.DB_CatLevelValue += PointsPerFeeding;
        RefreShCatLevel();
        mySkin.ClickFood();
        RefreShSkinItem();
    }

    public void ClickPlay()
    {
        mySkin.ClickPlay();
        AudioManage.Bt();
        if (CatTaskManager.FirstPlayTask() is not { } task)
            return;
        if (UserDataes.DB_CatTaskValue(task) < CatTaskManager.TargetOf(task))
            UserDataes.DB_CatTaskValue(task, 1, isAddSave: true);
        RefreshTasks();
    }

    /// <summary>The bath button.</summary>
    public void clickxizao()
    {
        hdimg.Active = false;
        if (!UserDataes.DB_petxizao)
            addfoodani.Play(FoodEarned);
        UserDataes.DB_petxizao = true;
        AudioManage.Play3DME(Splash);
        mySkin.skeleton.Play(nameof(CatAnimName.daijixizao));
        LevelSceneUI.instance?.mappeticon.clear();
        bath?.Stop();
        bath = Run(Bathing());
    }

    public void RefreShFood() => foodText.Text = $"{UserDataes.DB_CatFoodCount}";

    public void RefreShCatLevel()
    {
        int progress = UserDataes.DB_CatLevelValue;
        for (level = 1; level < TopLevel && progress >= level * PointsPerLevel; level++)
            progress -= level * PointsPerLevel;
        if (level == TopLevel)
            progress = 0;
        int span = level * PointsPerLevel;
        levelText.Text = $"{level}";
        fillImg.FillTo((float)progress / span, 0.3f);
        levelFillText.Text = $"{progress}/{span}";
    }

    /// <summary>Fits the room to the screen's shape.</summary>
    public void shipei()
    {
        float scale = Screen.Size.X / Screen.Size.Y >= 0.562f ? 100 : 110;
        bgimg.Scale = new(scale, scale, 1);
    }

    /// <summary>The cat speaks, in each of its voices in turn.</summary>
    public void zysound()
    {
        int voice = MySkin.VoiceAfter(Prefs.GetInt(VoiceKey, 1));
        Prefs.SetInt(VoiceKey, voice);
        AudioManage.Play3DME("zy" + voice);
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.Pressed(Key.A))
        {
            UserDataes.DB_CatFoodCount += 2;
            RefreShFood();
        }
        if (DeveloperKeys.Pressed(Key.C))
            mySkin.clear();
        if (DeveloperKeys.Pressed(Key.D))
            TryOutfit(2);
        if (DeveloperKeys.Pressed(Key.E))
            TryOutfit(3);
    }

    void TryOutfit(int index)
    {
        Journal.Info("Trying an outfit on");
        ClickSkinItem(MySkin.Outfit, index);
    }

    IEnumerator<Wait> Bathing()
    {
        foreach (string sound in new[] { Splash, Splash, "ui_slider" })
        {
            yield return Wait.Seconds(1);
            AudioManage.Play3DME(sound);
        }
        yield return Wait.Seconds(0.93f);
        AudioManage.Play3DME("xizao");
        // Dressing afresh starts the idle clip, so the jump has to come after it.
        mySkin.clear();
        mySkin.Perform(CatAnimName.clickfly);
    }
}
