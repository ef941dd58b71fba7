using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GameManager123
{
    const double ReleaseLockMilliseconds = 400;

    /// <summary>How far a drag must go to choose a neighbour, in design pixels.</summary>
    const float DragDistance = 40;

    /// <summary>The touched piece, and the neighbour that the drag chose.</summary>
    public Obj? selectObj, nextObj;

    Vector2 startFingerPos, nowFingerPos;

    /// <summary>A swap stood during this touch.</summary>
    bool jiaohuanstate;

    /// <summary>This touch used a booster.</summary>
    bool isUseskill;

    /// <summary>When the last touch was released.</summary>
    double uptime;

    /// <summary>The touch began on a button or a panel, and stays theirs wherever it goes.</summary>
    bool touchBeganOnUi = true;

    bool IsBusy => Wait || GamePaused || ShufflePlayIng || SkillPlayIng || Hud.HasOutcome || Hud.isPaused || Hud.bsendskilling;

    /// <summary>Whether the board would take a press just now.</summary>
    public bool TakesInput => !CheckQuic() && !IsBusy && !Hud.inputShield.Active && MyUiManager.GetUICount() == 0;

    public void ClearSelect() => selectObj = nextObj = null;

    protected override void OnFrame()
    {
        // Ahead of the locks: a release that they swallowed must not leave its touch to the next press.
        if (Input.Pressed)
            BeginTouch();
        if (CheckQuic())
            return;

        updatedebug();
        if (touchBeganOnUi || !TakesInput)
            return;

        if (Input.Held)
            FollowTouch();
        else if (Input.Released)
            EndTouch();
    }

    /// <summary>Whether the last release was too recent for another touch.</summary>
    bool CheckQuic() => Ulti.gethaomiao() - uptime < ReleaseLockMilliseconds;

    void BeginTouch()
    {
        touchBeganOnUi = Pointer.IsOverUi || MyUiManager.GetUICount() > 0;
        jiaohuanstate = isUseskill = false;
        ClearSelect();
    }

    void FollowTouch()
    {
        if (DataManageres.moveStep <= 0)
        {
            if (Effects.checkFxingisNull())
                OfferMoves();
        }
        else if (!jiaohuanstate && !isUseskill)
            isUseskill = Finer();
    }

    void EndTouch()
    {
        if (isUseskill)
        {
            Journal.Info("use GetMouseButtonUp skill");
            isUseskill = false;
            return;
        }

        uptime = Ulti.gethaomiao();
        if (checkSendSkill())
            return;

        if (!jiaohuanstate && selectObj.OrNull() is { } tapped && tapped.IsSpecial && BoardScan.IsIdle(tapped))
            PieceGrid.ClickMoveSkill(tapped, now: true);
        jiaohuanstate = false;
        ClearSelect();
    }

    /// <summary>Whether the row booster is armed.</summary>
    static bool checkSendSkill() => Hud.propsSkillReadyIng && Hud.GetCurrentPropsSkillType() == PropsSkillTypees.PropsSkill_2;

    /// <summary>Follows the finger for a frame. True when it used a booster.</summary>
    bool Finer()
    {
        if (selectObj.IsGone())
        {
            if (PieceGrid.GetTouchObj(Input.Pointer) is not { } touched)
                return false;
            if (finerskill(touched))
                return true;
            if (!IsFreeToSwap(touched) || !BoardScan.IsIdle(touched))
                return false;
            (selectObj, startFingerPos) = (touched, Input.Pointer);
        }

        if (nextObj.IsAlive() || BoardScan.IsCovered(selectObj) || !selectObj.data.b_Change)
            return false;

        if (ApplyTapMode(selectObj))
            ClearSelect();
        else
            Drag(selectObj);
        return false;
    }

    static bool IsFreeToSwap(Obj piece) =>
        DataGameObj.Instance.IsOn(piece.data.key, DataGameObjType.b_Change) && !BoardScan.IsCovered(piece);

    void Drag(Obj piece)
    {
        nowFingerPos = Input.Pointer;
        DisXY(piece);
        if (nextObj.IsGone())
            return;

        if (!GuideUI.AllowsSwapOnto(nextObj) || !nextObj.data.b_Change || !BoardScan.IsIdle(nextObj))
            nextObj = null;
        else if (!IsFreeToSwap(nextObj) || !BoardScan.IsIdle(piece))
            ClearSelect();
        else if (ObjGeneration.DistanceChecker(piece, nextObj))
            TrySwap(piece, nextObj);
    }

    void TrySwap(Obj piece, Obj neighbour)
    {
        jiaohuanstate = PieceGrid.RuleChecker(piece, neighbour);
        if (GuideUI.isGuideIng)
        {
            if (!jiaohuanstate)
                Guide?.ClickNextStep();
            Guide?.ClearGridHightLayer();
        }

        if (jiaohuanstate)
            ObjWait();
    }

    /// <summary>Chooses the neighbour along the longer axis of the drag, once that is long enough.</summary>
    void DisXY(Obj piece)
    {
        var drag = nowFingerPos - startFingerPos;
        float xMoveDis = MathF.Abs(drag.X), yMoveDis = MathF.Abs(drag.Y);
        if (MathF.Max(xMoveDis, yMoveDis) <= DragDistance)
            return;

        if (xMoveDis > yMoveDis)
            GetSelectObj(piece, 0, MathF.Sign(drag.X));
        else
            GetSelectObj(piece, MathF.Sign(drag.Y), 0);
    }

    void GetSelectObj(Obj piece, int dRow, int dCol)
    {
        nextObj = SwapBoard.PieceAt(piece.data.pos + new Cell(dRow, dCol));
        if (nextObj.IsGone())
            ClearSelect();
    }

    /// <summary>Uses the armed booster, if any, on a piece. True when that spent the touch.</summary>
    bool finerskill(Obj piece)
    {
        if (!Hud.propsSkillReadyIng)
            return false;

        if (!piece.data.b_RemoveBySkill)
        {
            ClearSelect();
            return true;
        }

        var kind = Hud.GetCurrentPropsSkillType();
        if (GuideUI.AsksForBoosterOn(piece))
            Guide?.ClickNextStep();
        if (kind == PropsSkillTypees.PropsSkill_3)
            return false;

        if (kind == PropsSkillTypees.PropsSkill_0)
            Specials.Skill_PointRemove(piece);
        else
            Specials.Skill_LittleHV_PropsSkillUse(piece, kind == PropsSkillTypees.PropsSkill_2);
        ClearSelect();
        if (UserDataes.DB_SelectLevel != UserDataes.GetPropsOpenLevel(kind))
            UserDataes.DB_PropsSkill(kind, isAddSave: true, -1);
        Hud.CloseLastPropsSkill();

        // A booster costs no move: this is the one that counting it takes off. The boss level takes none off.
        if (!GameUI.IsBossLevel)
            DataManageres.moveStep++;
        ObjWait();
        CatTaskManager.instance?.UseProp();
        return true;
    }
}
