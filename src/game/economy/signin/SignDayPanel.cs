namespace Quorrel.Game;

/// <summary>The seven-day sign-in. It counts claims, not calendar days, so a missed day costs nothing.</summary>
public sealed class SignDayPanel : MyUIBase
{
    public const int Days = 7;
    public const string VideoReason = "SignDayVideo";

    const float PlainButtonBesideVideo = -153;

    /// <summary>The day cells, in order.</summary>
    public readonly List<DayObjInit> SignList = [];

    public Node SignButton = null!;

    /// <summary>The button that claims by video.</summary>
    public Node SignButtonPanelAds = null!;

    /// <summary>While set, the close button does nothing.</summary>
    public bool isOpenHap;

    /// <summary>The cell that the next claim takes, from 0.</summary>
    public static int NextDay => UserDataes.DB_ZdqSignNumber == Days ? 0 : UserDataes.DB_ZdqSignNumber;

    public override void Show(object[] args)
    {
        base.Show(args);
        InitUI();
        InitSignBtn();
        TopUIPanel.instance?.ShowTop();
        SignButtonPanelAds.Active = !UserDataes.DB_SignOk && PayManager.instance.PD_CanShowVideoAd("sign");
        float plainButtonX = SignButtonPanelAds.Active ? PlainButtonBesideVideo : 0;
        SignButton.AnchoredPosition = SignButton.AnchoredPosition with { X = plainButtonX };
    }

    public void InitUI()
    {
        foreach (var (index, cell) in SignList.Index())
            cell.InitSignDay(index);
    }

    public void InitSignBtn() => SignButton.Active = SignButtonPanelAds.Active = !UserDataes.DB_SignOk;

    public void ClickSignBtn()
    {
        AudioManage.Bt();
        Claim(cell => cell.Reward());
    }

    public void ClickAdsSignBtn()
    {
        AudioManage.Bt();
        PayManager.instance.ShowVideoAd(VideoReason);
    }

    /// <summary>The video was watched to its end.</summary>
    public void AdsSignBtnReward()
    {
        Journal.Info("AdsSignBtnReward");
        Claim(cell => cell.RewardAds());
    }

    public void CloseButton()
    {
        if (!isOpenHap)
            Close();
    }

    public override void LastClose()
    {
        base.LastClose();
        TopUIPanel.instance?.ClearTop_defsortingOrder();
    }

    void Claim(Action<DayObjInit> pay)
    {
        if (UserDataes.DB_SignOk)
            return;
        UserDataes.DB_SignOk = true;
        int day = NextDay;
        pay(SignList[day]);
        SignList[day].CheckIsSign();
        LevelSceneUI.instance?.HaoPing(day);
        UserDataes.DB_ZdqSignNumber = day + 1;
        InitSignBtn();
        LevelSceneUI.instance?.RefreshSignRedPoint();
        Close();
    }
}
