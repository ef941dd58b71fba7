namespace Quorrel.Game;

/// <summary>Asks before a level is left.</summary>
public sealed class ExitPanel : MyUIBase
{
    public void Exit()
    {
        // The bubble board's back key calls this too, and is not stopped by the click mask.
        if (clickMask)
            return;
        quorrelpindleSDK.Instance.ExitAndLose("Exit");
        AudioManage.Bt();
        PlayedLevel.Current?.IsGivenUp = true;
        PlayedLevel.Current?.GiveUp();
        MyUiManager.CloseUI<LoseBuyStepPanel>();
        Close();
        if (!PlayedLevel.OpenRunningOffer())
            Transition.LoadLevel(SceneType.QuorrelMap);
    }
}
