/*
 * Runs the hammer and the line boosters as timed routines: each raises Controller.PropsSkillIng,
 * shows its effect, removes its pieces through RemoveObj and lowers the flag in its last step.
 * Because pieces can vanish during the waits, the routines keep them as HeldPiece and read Piece
 * again at each removal. The hammer ends with StartDrop, the line with TriggerSkillEnd.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// The boosters that are used on a piece.
public sealed partial class SkillManager
{
    const float BoosterStep = 0.075f;

    /// <summary>The hammer.</summary>
    public void Skill_PointRemove(Obj obj) => Run(Hammer(new HeldPiece(obj)));

    /// <summary>The torpedo, which clears the piece's row, or the anchor, which clears its column.</summary>
    public void Skill_LittleHV_PropsSkillUse(Obj obj, bool row) => Run(ClearLine(new HeldPiece(obj), row));

    IEnumerator<Wait> Hammer(HeldPiece target)
    {
        AudioManage.Play3DME("prop_hammer");
        Controller.PropsSkillIng = true;
        Effects.Fx_PropsPointRemove_Skill(target.Point);
        // The hammer effect lives for 0.9 seconds, so the piece goes 0.1 seconds before it ends.
        yield return Wait.Seconds(0.8f);
        RemoveObj(target.Piece, null, SkillType.X_SKILL, RemoveManager.NoWave);
        yield return Wait.EndOfFrame;
        StartDrop();
        Controller.PropsSkillIng = false;
    }

    IEnumerator<Wait> ClearLine(HeldPiece touched, bool isRow)
    {
        Controller.PropsSkillIng = true;
        touched.Data.objState = ObjState.WaitRemove;
        AudioManage.PlayME("skill_combo");
        yield return Wait.Seconds(0.1f);

        var cell = touched.Cell;
        var pieces = Ulti.RemoveState(isRow ? Ulti.GetObjLittleH_PropsSkill(cell) : Ulti.GetObjLittleV_PropsSkill(cell));
        // Taking the touched piece out and appending it puts it in the list exactly once and at
        // the end, whatever RemoveState returned: [a, t, b] becomes [a, b, t].
        if (touched.Piece is { } last)
            pieces = [.. pieces.Except([last]), last];
        var targets = HeldPiece.All(pieces);
        SetDownAffect(pieces, [cell]);
        ObjDeviationAnim_Hv(cell, isRow);
        if (isRow)
            Effects.Fx_PropsH_Skill((cell with { Col = 0 }).Position);
        else
            Effects.Fx_PropsV_Skill((cell with { Col = SwapBoard.Cols }).Position, (cell with { Row = SwapBoard.Rows }).Position);
        AudioManage.Play3DME("prop_brush");
        if (isRow)
            yield return Wait.Seconds(0.05f);

        foreach (var target in targets)
        {
            // The wait comes before each removal, so eight pieces take 0.6 seconds.
            yield return Wait.Seconds(BoosterStep);
            RemoveObj(target.Piece, null, SkillType.X_SKILL, RemoveManager.NoWave);
        }
        AudioManage.Play3DME("prop_brush");
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
        Controller.PropsSkillIng = false;
    }
}
