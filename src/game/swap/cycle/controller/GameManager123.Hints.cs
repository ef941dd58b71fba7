using static Quorrel.Game.SwapBoard;
using static Quorrel.Platform.Wait;

namespace Quorrel.Game;

public sealed partial class GameManager123
{
    /// <summary>The kind of hint that is drawn as two frames.</summary>
    const int FramedHints = 2;

    static readonly SkillType[] HintedSpecials = [SkillType.C_SKILL, SkillType.T_SKILL, SkillType.X_SKILL, SkillType.H_SKILL];

    /// <summary>The frames around the piece to move and around its neighbour.</summary>
    public Node warnKuang1 = null!, warnKuang2 = null!;

    /// <summary>The hinted piece, and the neighbour to swap it with.</summary>
    public Obj? warnObj1, warnObj2;

    /// <summary>The pieces that the hinted one would line up with.</summary>
    public List<Obj> warnObjs = [];

    Routine? warnCor;

    /// <summary>The board has changed, so the hint is looked for anew.</summary>
    public void GuideWarn()
    {
        if (!Hud.isWin)
            ClearWarn();
    }

    public void ClearWarn()
    {
        closeTip();
        warnCor?.Stop();
        warnCor = Run(tiptishiie());
        if (Specials.isCCSillIng)
            return;
        foreach (var piece in SwapBoard.Pieces)
            piece.Close_Shake();
    }

    /// <summary>The best swap on the board: two specials, then one that makes a special, then any line.</summary>
    public static (Obj Piece, Obj Neighbour)? FindMove()
    {
        List<(Obj Piece, Obj Neighbour)> pairs = [.. BoardScan.PairsOf(Ulti.GetObjGround_NoType)];
        foreach (var pair in BoardScan.PairsOf(Ulti.GetObjGround_SKill))
        {
            if (pair.Piece.IsSpecial && PieceGrid.PD_CanRemoveAndSkill(pair.Piece, pair.Neighbour))
                return pair;
        }
        foreach (SkillType kind in HintedSpecials)
        {
            foreach (var pair in pairs)
            {
                if (PieceGrid.PD_CanRemoveSkill(pair.Piece, pair.Neighbour, kind))
                    return pair;
            }
        }
        foreach (var pair in BoardScan.PairsOf(Ulti.GetObjGround_NoTypeXIAOYU5))
        {
            if (PieceGrid.GetTipList(pair.Piece, pair.Neighbour))
                return pair;
        }
        return null;
    }

    /// <summary>True while the board is not at a dead end.</summary>
    public static bool PD_DeadEnd()
    {
        foreach (var pair in BoardScan.PairsOf(Ulti.GetObjGround_NoType))
        {
            if (PieceGrid.PD_CanRemoveAndSkill(pair.Piece, pair.Neighbour))
                return true;
        }
        return false;
    }

    void closeTip() => warnKuang1.Active = warnKuang2.Active = false;

    /// <summary>Frames a move after a pause, or shuffles when there is none.</summary>
    IEnumerator<Wait> tiptishiie()
    {
        while (Hud.KegJustBroke || Specials.isCCSillIng)
            yield return Seconds(0.2f);

        warnObj1 = warnObj2 = null;
        if (GuideUI.isGuideIng && Guide?.game1 is not null)
            yield break;
        yield return Seconds(PayManager.tiptimes);

        // A shuffle can be refused, and nothing else would ask for it again on a board that cannot change.
        while (!GuideUI.isGuideIng && !Hud.HasOutcome && !GamePaused)
        {
            if (FindMove() is var (piece, neighbour))
            {
                ShowHint(piece, neighbour);
                yield break;
            }

            if (HasMoveOrTap())
                yield break;
            yield return Seconds(1f);
            if (!Hud.HasOutcome && !HasMoveOrTap() && PieceGrid.xipai())
                yield break;
        }
    }

    static bool HasMoveOrTap() => PD_DeadEnd() || BoardScan.UncoveredSpecials().Any();

    void ShowHint(Obj piece, Obj neighbour)
    {
        var (cell, type) = (neighbour.data.pos, piece.data.type);
        (warnObj1, warnObj2) = (piece, neighbour);
        warnObjs = [.. piece.GetRowTip(cell, type, null, typeY: true), .. piece.GetColTip(cell, type, null, typeY: true)];
        // The specials that a colour bomb is making are no move; the fall after them brings the next hint.
        if (PayManager.tiptype != FramedHints || !BoardScan.IsIdle(piece) || !BoardScan.IsIdle(neighbour))
            return;
        warnKuang1.LocalPosition = piece.data.pos.Position;
        warnKuang2.LocalPosition = neighbour.data.pos.Position;
        warnKuang1.Active = warnKuang2.Active = true;
    }
}
