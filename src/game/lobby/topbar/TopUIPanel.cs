using System.Globalization;

namespace Quorrel.Game;

/// <summary>The lobby's top bar, with the lives, the coins and the stars.</summary>
public sealed partial class TopUIPanel : MyUIBase
{
    public Label coinText = null!;

    /// <summary>The stars in hand.</summary>
    public Label fishstarText = null!;

    public Node ui = null!;

    /// <summary>Where flying coins and flying stars land.</summary>
    public Node coinTarget = null!, fishTarget = null!;

    public static TopUIPanel? instance { get => field.OrNull(); private set; }

    public override void Show(object[] args)
    {
        instance = this;
        base.Show(args);
        loaddata();
    }

    public void Refresh() => Refresh(UserDataes.DB_Coin);

    public void Refresh(int v) => coinText.Text = $"{v}";

    /// <summary>Refreshes the stars.</summary>
    public void resfishcoin() => fishstarText.Text = $"{UserDataes.DB_NewStar}";

    public void loaddata()
    {
        resfishcoin();
        InitUI();
    }

    public void InitUI()
    {
        Refresh();
        InitLoveTime();
    }

    public void ShowTop()
    {
        ui.Active = true;
        Refresh();
    }

    public void ShowTop_H() => ShowTop();

    // The bar stays as it is under every popup and flight, so these three notices change nothing.
    public void HideTop() { }

    public void ClearTop_defsortingOrder() { }

    public void FlyCoinEndShakeAnim() { }

    /// <summary>Counts the coins up or down to the stored number.</summary>
    public void RefreshAnim(float f) => Count(coinText, UserDataes.DB_Coin, f);

    /// <summary>Counts the stars up or down to the stored number.</summary>
    public void RefreshYuAnim(float f) => Count(fishstarText, UserDataes.DB_NewStar, f);

    public Node GetCoinTargetPos() => coinTarget;

    public Node GetFishTargetPos() => fishTarget;

    public void ClickAddCoin()
    {
        AudioManage.Bt();
        MyUiManager.OpenUI<BuyGoldPanel>();
    }

    public void ClickAddLove()
    {
        AudioManage.Bt();
        MyUiManager.OpenUI<BuyLovePanelUI>();
    }

    /// <summary>The stars' button: stars come from playing.</summary>
    public void ClickAddFish()
    {
        AudioManage.Bt();
        if (MyUiManager.GetUICount() <= 0 && Transition.currentSceneType == SceneType.QuorrelMap)
            LevelSceneUI.instance?.ClcikOpenPlayUI();
    }

    protected override void OnStart()
    {
        instance = this;
        loaddata();
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.Pressed(Key.L))
            UserDataes.DelLoveCount(1);
        if (DeveloperKeys.Pressed(Key.K))
            UserDataes.AddLoveCount(1);
    }

    static void Count(Label counter, int to, float seconds) =>
        counter.CountTo(int.Parse(counter.Text, CultureInfo.InvariantCulture), to, seconds, value => counter.Text = $"{value}");
}
