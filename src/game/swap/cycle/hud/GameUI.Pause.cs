using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GameUI
{
    public ClipPlayer pausedAnim = null!;
    public bool isPaused;

    /// <summary>The marks over the music and the sound button while they are off.</summary>
    public Node pausedERed = null!, pausedSRed = null!;

    /// <summary>The developer's two buttons in the pause menu.</summary>
    public Node debug1 = null!, debug2 = null!;

    /// <summary>The game runs in developer mode.</summary>
    bool debugstate;

    public void ClickPaused()
    {
        // The menu can always be closed, also when the level ended behind it.
        if (!isPaused && (HasOutcome || Controller.GamePaused))
            return;
        AudioManage.Bt();
        SetPaused(!isPaused);
    }

    public void ClickBack()
    {
        AudioManage.Bt();
        if (LevelManagerold.hd100)
        {
            LevelEvent.Leave();
            return;
        }

        MyUiManager.OpenUI<ExitPanel>();
        ClickPaused();
    }

    /// <summary>Switches the music.</summary>
    public void ClickE()
    {
        AudioManage.FlipMusic();
        ShowSoundSwitches();
    }

    /// <summary>Switches the sound effects.</summary>
    public void ClickS()
    {
        AudioManage.FlipEffects();
        ShowSoundSwitches();
    }

    public void clickdebugshow1() => RestartWithDeveloperSwitch(true);

    public void clikdebugide1() => RestartWithDeveloperSwitch(false);

    // Late, so that the panel manager has had the key first.
    protected override void OnLateFrame()
    {
        if (!hasLevel || inputShield.Active || !Input.TakeKey(Key.Escape))
            return;

        if (MyUiManager.GetUI<ExitPanel>() is not { isOpenIng: true } question)
            ClickPaused();
        else if (!question.clickMask)
            question.OnBackKey();
    }

    static void RestartWithDeveloperSwitch(bool on)
    {
        DebugPanel.StoreDeveloperSwitch(on);
        GameManager123.ReloadBoard();
    }

    void SetPaused(bool paused)
    {
        isPaused = paused;
        pausedAnim.SetBool("ShowHide", paused);
        debug1.Active = debug2.Active = paused && debugstate;
    }

    void ShowSoundSwitches() => (pausedSRed.Active, pausedERed.Active) = (!AudioManage.orMusicEffect, !AudioManage.orMusic);
}
