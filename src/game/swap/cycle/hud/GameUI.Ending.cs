using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GameUI
{
    const int ScorePerLeftoverMove = 100;
    const int CoinsPerSkippedSpecial = 5;
    const double LastFlightRestMilliseconds = 1000;

    /// <summary>Plays the HUD's own clips.</summary>
    public ClipPlayer hudAnim = null!;

    public Node winAnim = null!;

    /// <summary>The display of the bonus coins, and the point where they land.</summary>
    public Node NewTargetWin = null!, NewTargetWinGB = null!;

    public Label NewTargetWinText = null!;

    /// <summary>The bonus coins so far.</summary>
    public int NewTargetWinNumber = 10;

    /// <summary>The skip button.</summary>
    public Node skipAnim = null!;

    /// <summary>What belongs to play, and goes when the win screen comes.</summary>
    public Node game_______ = null!;

    public zdqWinPanel zdqWinPanel = null!;

    /// <summary>The leftover moves are being played out; whatever is cleared now earns coins.</summary>
    public bool bwinsendskill;

    /// <summary>The win sequence is being skipped or is over, and the board stands still.</summary>
    public bool isSkip;

    /// <summary>The specials of the win sequence have all been fired.</summary>
    public bool isWinMoveEnd;

    /// <summary>When the latest flight lands.</summary>
    public double winflytime;

    /// <summary>The win sequence has begun; its last step has.</summary>
    bool winSkill, winUi;

    /// <summary>The win sequence reached its end by itself.</summary>
    bool CLickauto;

    /// <summary>The moves that were left at the win.</summary>
    int winLeftStep;

    Routine? winCor;
    bool isLost, hasShownLosePanel;

    /// <summary>A thrown item that waits for a free cell is not under way: out of moves, none may ever come.</summary>
    public bool HasFlightsUnderWay =>
        Ulti.gethaomiao() <= winflytime || Flights.flyParent.Children.Any(flyer => flyer.HasTweens());

    /// <summary>The boss level and the event end through panels of their own.</summary>
    static bool CanSkip => !IsBossLevel && !LevelManagerold.hd100;

    int ShownBonusCoins => int.Parse(NewTargetWinText.Text);

    public void SetWinflytime(int milliseconds) => winflytime = Ulti.gethaomiao() + milliseconds;

    /// <summary>Saves the win, and plays out the moves that are left.</summary>
    public void Win()
    {
        if (winSkill)
            return;

        PayManager.instance.ShowInterstitialAd(GameEndStatees.Win);
        Controller.winclearLose();
        winSkill = true;
        PayManager.instance.GameWin();
        winAnim.Active = true;
        AudioManage.StopAllMg();
        AudioManage.Play3DME("ui_win");
        winCor = Run(WinSkillingIE());
        SetUserData();
        AdFreeC_SkillObj.Active = false;
    }

    public void SetUserData() => LevelResult.SaveWin(DataManageres.star);

    public void ClickSkipButton()
    {
        if (CanSkip)
            ClickSkip();
    }

    /// <summary>Ends the win sequence, paying for the specials and moves that it did not get to.</summary>
    public void ClickSkip()
    {
        // The boss level's popup can be answered before the win has been saved.
        Win();
        if (winUi)
            return;

        if (!CLickauto)
        {
            bwinsendskill = true;
            int skipped = BoardScan.UncoveredSpecials().Count() + DataManageres.moveStep;
            GameManager123.gameEndData.coin = skipped * CoinsPerSkippedSpecial + ShownBonusCoins;
            NewTargetWinText.Text = GameManager123.gameEndData.coin.ToString();
        }

        isSkip = true;
        winCor?.Stop();
        WinNextOpenPlay();
    }

    /// <summary>Books what is only known at the end of the win sequence, and brings in the win screen.</summary>
    public void WinNextOpenPlay()
    {
        if (winUi)
            return;

        AddScore(Enumerable.Range(0, DataManageres.moveStep).Sum(move => (winLeftStep - move) * ScorePerLeftoverMove));
        LevelResult.KeepStars(nowplaylevel, DataManageres.star);
        DataManageres.moveStep = 0;
        RefreshMoveStep();
        winUi = true;
        skipAnim.Active = false;
        LevelResult.CreditPetAndPiggyBank();
        Run(WaitOpenWinIE());
    }

    public void LoseData()
    {
        isLost = true;
        LevelResult.BookLoss();
    }

    public void Lose()
    {
        if (!BeginLoss())
            return;
        LoseData();
        AudioManage.Play3DME("ui_lose");
        MyUiManager.OpenUI<LosePanel>();
        PayManager.instance.GameLose();
    }

    /// <summary>A loss that more moves would not mend. The event has a lose panel of its own.</summary>
    public void LoseAtOnce()
    {
        if (!LevelManagerold.hd100)
            Lose();
        else if (BeginLoss())
        {
            MyUiManager.OpenUI<huodong100losePanel>();
        }
    }

    public void Exit()
    {
        LoseData();
        Transition.LoadLevel(SceneType.QuorrelMap);
    }

    public void ReStart()
    {
        AudioManage.Bt();
        if (LevelManagerold.hd100)
            LoseAtOnce();
        else if (BeginLoss())
        {
            LoseData();
            MyUiManager.OpenUI<LosePanel>();
        }
    }

    /// <summary>False when the level has already had its ending.</summary>
    bool BeginLoss()
    {
        if (isWin || hasShownLosePanel)
            return false;
        isLost = hasShownLosePanel = true;
        bossani.TimeScale = 0;
        SetPaused(false);
        MyUiManager.CloseUI<ExitPanel>();
        return true;
    }

    IEnumerator<Wait> WinSkillingIE()
    {
        winLeftStep = DataManageres.moveStep;
        winGold();
        if (LevelManagerold.levelsType == LevelsType._11)
        {
            ClickSkip();
            yield break;
        }

        Gravity.StartDetectDrop(false);
        yield return Wait.Seconds(2.3f);

        bwinsendskill = true;
        var targets = Ulti.UpsetArr(SwapBoard.Pieces.Where(CanTakeLeftoverMove).ToList()).Take(winLeftStep);
        foreach (var (index, target) in targets.TakeWhile(_ => !isSkip).Index())
        {
            SpendLeftoverMove(index + 1, target);
            yield return Wait.Seconds(0.3f);
        }

        yield return Wait.Seconds(1f);
        foreach (var special in SwapBoard.Pieces.TakeWhile(_ => !isSkip).Where(piece => piece.IsSpecial))
        {
            Specials.RemoveObj(special, null, SkillType.None, "0");
            yield return Wait.Seconds(0.05f);
        }

        yield return Wait.Seconds(1f);
        SetWinflytime(0);
        isWinMoveEnd = true;
        while (Ulti.gethaomiao() - winflytime <= LastFlightRestMilliseconds)
            yield return Wait.Seconds(0.1f);

        GameManager123.gameEndData.coin = ShownBonusCoins;
        CLickauto = true;
        ClickSkipButton();
    }

    static bool CanTakeLeftoverMove(Obj piece) =>
        BoardScan.IsFreeColour(piece) || (piece.data.key == "NGB" && !BoardScan.IsCovered(piece));

    void SpendLeftoverMove(int number, Obj target)
    {
        DataManageres.moveStep--;
        RefreshMoveStep();
        AddScore(number * ScorePerLeftoverMove);
        AudioManage.Play3DME("madness_collect_fly");
        Flights.sendSkillWin(stepText.Node, target);
    }

    /// <summary>Shows the bonus coins in place of the goals, and the skip button.</summary>
    void winGold()
    {
        if (LevelManagerold.levelsType == LevelsType._11)
            NewTargetWinText.Text = newtargetObjList[0].numberint.ToString();
        NewTargetWin.Active = true;
        NewTargetListObj.Active = targetItemPrefab.Node.Active = false;
        skipAnim.Active = CanSkip;
        skipAnim.Position = skipAnim.Position.WithY(DataManageres.GetPositionByRowCol(0, 0).Y - 0.5f);
    }

    IEnumerator<Wait> WaitOpenWinIE()
    {
        hudAnim.Play("win");
        Controller.cameraAnim.SetTrigger("Win");
        game_______.Active = false;
        yield return Wait.Seconds(1f);
        foreach (var piece in SwapBoard.Pieces)
            PieceGrid.DestroyPiece(piece);
        zdqWinPanel.Show([DataManageres.star]);
    }
}
