namespace Quorrel.Game;

/// <summary>A won event level: pays pet food and goes straight on to the next.</summary>
public sealed class huodong100winPanel : MyUIBase
{
    public const int Food = 1, FoodForVideo = 3;
    public const string VideoReason = "HD100";

    /// <summary>The reward text.</summary>
    public Label addgb = null!;

    /// <summary>The video button.</summary>
    public Node adsbtn = null!;

    public huodong100winPanel() => canEesClose = false;

    public override void Show(object[] args)
    {
        base.Show(args);
        addgb.Text = "+" + Food;
        adsbtn.Active = PayManager.instance.PD_CanShowVideoAd("hd100");
    }

    public void clickContinue() => PayAndGoOn(Food);

    /// <summary>The video button.</summary>
    public void clickreard2() => PayManager.instance.ShowVideoAd(VideoReason);

    /// <summary>The video was watched to its end.</summary>
    public void video2hd100() => PayAndGoOn(FoodForVideo);

    void PayAndGoOn(int food)
    {
        // A video that ends after the panel was answered must not pay for the same win again.
        if (!isOpenIng || clickMask)
            return;
        Close();
        LevelEvent.Progress++;
        UserDataes.DB_CatFoodCount += food;
        if (LevelEvent.IsOver)
            LevelEvent.Leave();
        else
            LevelEvent.Play();
    }
}
