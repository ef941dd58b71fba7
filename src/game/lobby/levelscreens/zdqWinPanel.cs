namespace Quorrel.Game;

/// <summary>
/// The win screen, an object of the board scene that starts when it becomes active. The board has booked the win by then;
/// this pays the coins and the chest's stars, and leads on to the next level.
/// </summary>
public sealed partial class zdqWinPanel : MyUIBase
{
    public const string VideoReason = "WinAd";

    const int Coins = 100, VideoFactor = 2;
    const int FirstVideoLevel = 11;
    const int VoiceLines = 3;
    const string VoiceKey = "qorldbzysound";

    /// <summary>Win screens shown since the last one that opened an offer.</summary>
    public static int winCount;

    public Node[] stars = [], flyStars = [];
    public Label scoreText = null!;

    /// <summary>The player's coins.</summary>
    public Label coinText = null!;

    /// <summary>The coins won, and those that the video offers instead.</summary>
    public Label addCoinText = null!, addaddCoinText = null!;

    public Node topCoinObj = null!, coinTargetObj = null!, coinObj = null!;

    /// <summary>The video, take and close buttons.</summary>
    public Node btAdObj = null!, btObj = null!, closeBtObj = null!;

    public Template coinPrefab = null!;

    /// <summary>The star chest, and the hand that points at it when it is full.</summary>
    public Node boxObj = null!, hand = null!;

    /// <summary>The piggy bank's animator.</summary>
    public ClipPlayer zhuani = null!;

    public int starCount;

    public static zdqWinPanel? instance { get => field.OrNull(); private set; }

    static GameEndDataes Earned => GameManager123.gameEndData;

    /// <summary>Does nothing: the screen starts when it becomes active.</summary>
    public override void Show(object[] args) { }

    public override void OnBackKey()
    {
        if (!isPaid)
            Click();
        else if (closeBtObj.Active)
            StarClose();
    }

    public void ClickAds()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(VideoReason);
    }

    protected override void OnStart()
    {
        PlayedLevel.HideQuestions();
        LevelResult.LoseStreak = 0;
        AudioManage.StopAllMg();
        AudioManage.Play2DME("ui_win");
        AudioManage.Play2DME("winok");
        winCount++;
        (Earned.fish, Earned.coin) = (1, Coins);
        addCoinText.Text = $"+{Earned.coin}";
        addaddCoinText.Text = $"+{Earned.coin * VideoFactor}";
        coinText.Text = UserDataes.DB_Coin.ToString();
        instance = this;
        AudioManage.Play2DME("cheer");
        btObj.Active = true;
        boxObj.Active = closeBtObj.Active = hand.Active = false;
        ShowStars();
        scoreText.Text = (PlayedLevel.Current?.Score ?? 0).ToString();
        scoreText.Node.ScaleTo(1.3f, 0.3f, Ease.OutQuad).Then().ScaleTo(1f, 0.2f);
        coinObj.Scale = Vector3.Zero;
        coinObj.ScaleTo(1.2f, 0.3f).Then().ScaleTo(1f, 0.2f);
        btAdObj.Active = UserDataes.DB_PassLevel >= FirstVideoLevel && PayManager.instance.PD_CanShowVideoAd("win");
        this.After(5f, PlayVoiceLine);
    }

    // The panel manager does not know this screen, so it cannot pass the key on.
    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Escape) && MyUiManager.GetUICount() == 0 && LoadingObj.instance.IsGone())
            OnBackKey();
    }

    static void PlayVoiceLine()
    {
        int line = Prefs.GetInt(VoiceKey, 1) is < VoiceLines and var last ? last + 1 : 1;
        Prefs.SetInt(VoiceKey, line);
        AudioManage.Play2DME("zy" + line);
    }

    void ShowStars()
    {
        starCount = 3;
        foreach (var (i, star) in stars.Index())
        {
            star.Active = false;
            this.After(0.5f * i, () =>
            {
                AudioManage.Play2DME("ui_winStar_" + (i + 1));
                star.Active = true;
                star.Scale = new(2f);
                star.ScaleTo(1f, 0.2f);
            });
        }
    }
}
