/*
 * Chooses what follows a paid win, and does so once. Close tries a due booster unlock, then the
 * rating popup, and otherwise opens the start popup, with a running offer opened before it after
 * enough wins. The payout calls Close itself unless the star chest is full.
 */
namespace Quorrel.Game;

// The popups that follow the win. The screen stays under them and goes with the board.
public sealed partial class zdqWinPanel
{
    static readonly PropsSkillTypees[] UnlockOrder =
        [.. Enum.GetValues<PropsSkillTypees>().OrderBy(UserDataes.GetPropsOpenLevel)];

    bool hasMovedOn;

    public override void Close()
    {
        if (hasMovedOn)
            return;
        hasMovedOn = true;
        closeBtObj.Active = hand.Active = false;
        if (OpenDueUnlock())
            return;
        if (IsRatingDue(UserDataes.DB_PassLevel))
        {
            MyUiManager.OpenUI<HaoPing1Pane>();
            return;
        }
        // The threshold is drawn afresh at each win, and the count restarts only when an offer did
        // open.
        if (winCount >= Ulti.RandomInt(20, 30) && PlayedLevel.OpenRunningOffer())
            winCount = 0;
        MyUiManager.OpenUI<PlayPanel>();
    }

    public void StarClose() => Close();

    /// <summary>Makes way for the star chest, whose panel opens the start popup itself.</summary>
    public void ClickStarBox() => MyUiManager.DesUI(this);

    static bool OpenDueUnlock()
    {
        foreach (var booster in UnlockOrder)
        {
            if (UserDataes.DB_PassLevel < UserDataes.GetPropsOpenLevel(booster) || UserDataes.DB_PropsSkill_OpenState_UI(booster))
                continue;
            AudioManage.Play2DME("ui_sign7");
            MyUiManager.OpenUI<UnlockPanel>(booster);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Levels 20, 58 and multiples of 100 ask regardless of the stored flags; from 31 on, both must
    /// be unset.
    /// </summary>
    static bool IsRatingDue(int passLevel) =>
        passLevel is 20 or 58 || passLevel % 100 == 0
        || (passLevel >= 31 && Prefs.GetInt(HaoPing1Pane.ShownTodayKey) == 0 && !UserDataes.DB_zdqHaoPing1Pane);
}
