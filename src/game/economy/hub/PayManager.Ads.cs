namespace Quorrel.Game;

public sealed partial class PayManager
{
    /// <summary>Whether a rewarded video can be offered now, whatever the name.</summary>
    public bool PD_CanShowVideoAd(string name) => Bridge.checkad(name);

    /// <summary>Shows a rewarded video. The key comes back to <see cref="VideoCallBack"/> if it is watched to its end.</summary>
    public void ShowVideoAd(string key) => Bridge.ShowVideoAd(key);

    /// <summary>Pays for a finished video. If whoever asked for it is gone, so is the reward.</summary>
    public void VideoCallBack(string key)
    {
        switch (key)
        {
            case var _ when key.Contains(FreeRewardPanel.KeyPrefix):
                MyUiManager.GetUI<FreeRewardPanel>()?.Reward(key);
                break;
            case huodong100winPanel.VideoReason:
                MyUiManager.GetUI<huodong100winPanel>()?.video2hd100();
                break;
            case SignDayPanel.VideoReason:
                MyUiManager.GetUI<SignDayPanel>()?.AdsSignBtnReward();
                break;
            case "StarBox":
                StarBoxPanel.instance?.FreeReward();
                break;
            case "KeyBox":
                RepeatChest(KeyBoxPanel.instance);
                break;
            case "LevelBox":
                RepeatChest(LevelBoxPanel.instance);
                break;
            case PlayPanel.VideoReason:
                PlayPanel.instance?.AdEnterGame();
                break;
            case LoseBuyStepPanel.VideoReason:
                MyUiManager.GetUI<LoseBuyStepPanel>()?.Reward();
                break;
            case BuyLovePanel.VideoReason:
                UserDataes.AddLoveFull();
                BuyLovePanelUI.instance?.Close();
                break;
            case zdqWinPanel.VideoReason:
                zdqWinPanel.instance?.Reward();
                break;
            case "AdFreeC_Skill":
                SwapBoard.Hud.OrNull()?.AdFreeC_SkillReward();
                break;
        }
    }

    /// <summary>Asks for an interstitial after a level; the bridge's pacing may refuse it.</summary>
    public void ShowInterstitialAd(GameEndStatees State)
    {
        string? place = State switch
        {
            GameEndStatees.Win => "Win",
            GameEndStatees.Lose => "Lose",
            GameEndStatees.Restart => "ReStart",
            GameEndStatees.Exit => "Exit",
            _ => null,
        };
        if (place is not null)
            Bridge.ShowInterstitialAd(place);
    }

    static void RepeatChest(BoxPanelBase? chest)
    {
        if (chest is null)
            return;
        Journal.Info("------------------------VideoAdCallBack-4");
        chest.FreeReward();
    }
}
