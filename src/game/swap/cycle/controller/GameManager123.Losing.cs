/*
 * Takes a swap level from its last move to the offer of more, and runs the boss level's clock.
 * Closing a move calls CheckLastMove, which pauses the board and starts a routine that polls until
 * specials, pieces and flights have settled; OfferMoves then asks again whether the level is
 * already decided. GamePaused keeps touches out meanwhile, and AddBoughtMoves lifts it.
 */
using static Quorrel.Game.SwapBoard;
using static Quorrel.Platform.Wait;

namespace Quorrel.Game;

public sealed partial class GameManager123
{
    public const int BossSeconds = 60;

    Routine? bossTimer;

    /// <summary>Goes on with the level after the player has paid for more moves.</summary>
    public void AddBoughtMoves(int moves)
    {
        if (Hud.HasOutcome)
            return;
        DataManageres.moveStep += moves;
        Hud.RefreshMoveStep();
        GamePaused = false;
        // The hint routine gives up on a paused board, so it is restarted only after the pause is
        // lifted.
        ClearWarn();
    }

    public void LoseGame() => LevelResult.CountLostLevel();

    /// <summary>
    /// Also lowers the cap on the drop assist, which GrowDropAssist sets at 2 plus 0.5 per loss:
    /// two losses allow 3, none allow 2.
    /// </summary>
    public void winclearLose() => LevelResult.LoseStreak = 0;

    /// <summary>Starts the boss level's countdown.</summary>
    public void bosstime()
    {
        // The field is not reset when the countdown ends, so a second call starts nothing.
        if (GameUI.IsBossLevel)
            bossTimer ??= Run(IETIME());
    }

    /// <summary>Runs before the move is taken off.</summary>
    void CheckLastMove()
    {
        // ObjWait takes the move off after this check, so a count of 1 is the last move being
        // spent, while 2 still leaves one.
        if (DataManageres.moveStep > 1 || Hud.HasOutcome)
            return;

        if (LevelManagerold.levelsType == LevelsType._11)
            Hud.isWin = true;
        else
            OpenLoseBuyStepPanel();
    }

    void OpenLoseBuyStepPanel()
    {
        GamePaused = true;
        Run(IEOpenLoseBuyStepPanel());
    }

    /// <summary>Waits for everything that could still win the level, and then offers more moves.</summary>
    IEnumerator<Wait> IEOpenLoseBuyStepPanel()
    {
        var skills = Specials;
        yield return Seconds(1.5f);
        yield return Seconds(0.2f);
        if (Hud.bwinsendskill)
            yield return Seconds(0.2f);
        if (!Effects.checkFxingisNull())
            yield return Seconds(0.5f);

        // A cascade can set off another special at any point, so all are asked again after every wait.
        while (UnsettledFor() is > 0 and var pause)
            yield return Seconds(pause);
        OfferMoves();

        // Gives the seconds to wait before asking again, by the first case that holds; 0 ends the
        // loop.
        float UnsettledFor() =>
            skills.skillXFlying ? 0.1f
            : skills.isCCSillIng || skills.loseCSkill ? 0.3f
            : !BoardScan.ColoursAreIdle() ? 0.5f
            : SkillPlayIng || Hud.HasFlightsUnderWay ? 0.1f
            : 0f;
    }

    static void OfferMoves()
    {
        if (!Hud.bwins || Hud.HasOutcome || Hud.checkwinstate() || GameUI.IsBossLevel)
            return;
        PlayedLevel.OfferMoves();
    }

    IEnumerator<Wait> IETIME()
    {
        yield return Seconds(1f);
        Hud.bossani.Play("play", loop: true);
        Hud.bossani.Event += HandleAnimationStateEvent;
        for (int left = BossSeconds - 1; left >= 0; left--)
        {
            Hud.timetext.Text = NumberLabels.TimeLeft(left);
            yield return Seconds(1f);
            if (Hud.bosswin || Hud.HasOutcome)
                yield break;
            // Set once the second has passed: 59/60 first, 0 on the last pass. Without the cast,
            // integer division would give 0 throughout.
            Hud.bosstimeline.FillAmount = (float)left / BossSeconds;
        }

        if (!LevelManagerold.hd100)
            quorrelpindleSDK.Instance.clog("败2", UserDataes.DB_SelectLevel.ToString());
        Hud.LoseAtOnce();
    }

    void HandleAnimationStateEvent(PlayedClip entry, string eventName)
    {
        if (eventName == "fish")
            AudioManage.Play3DME("ui_chest_open");
        else if (eventName == "paopao")
            AudioManage.Play3DME("fishin");
        else
            Hud.fish10obj.lie();
    }
}
