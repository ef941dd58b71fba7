using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the piece grid (SwapBoard.PieceGrid): a piece's own moves in swaps, hops, nudges, a booster's carry, shuffles and
// the slide into a special.
public sealed partial class Obj
{
    const float CentringSecondsPerUnit = 0.78f / 5;

    bool CanBeNudged => data.drop && SwapBoard.CoverAt(data.pos) is null;

    /// <summary>The move of an accepted swap.</summary>
    public void MoveTo(Vector3 pos)
    {
        data.portalEnds = [];
        animManager.MoveTo(pos);
    }

    /// <summary>The move of the piece that a jellyfish hops over.</summary>
    public void MoveToqw2(Vector3 pos)
    {
        data.portalEnds = [];
        animManager.MoveToqw2(pos);
    }

    /// <summary>A jellyfish's hop.</summary>
    public void MoveToQW(Vector3 pos)
    {
        data.portalEnds = [];
        animManager.MoveToQw(pos);
    }

    /// <param name="qw">Gravity starts afterwards.</param>
    public void MoveEnd(bool qw)
    {
        if (data.objState != ObjState.WaitRemove)
        {
            data.objState = ObjState.None;
            SetOrderLayer(true, BoardOrder.Piece);
        }
        if (qw)
            Gravity.StartDetectDrop(false);
    }

    /// <summary>The swing of a refused swap, to the other piece and back.</summary>
    public void SetBackAnimation(Node other)
    {
        if (data.objState == ObjState.MoveIng)
            return;
        data.objState = ObjState.MoveIng;
        animManager.Exchange(Node, other);
    }

    /// <summary>The swing of a refused swap is over.</summary>
    public void SwithOutEnd() => data.objState = ObjState.None;

    /// <summary>Brings a piece that has drifted back onto its cell.</summary>
    public void Center()
    {
        GoCenter++;
        var centre = data.pos.Position;
        if (Node.LocalPosition != centre)
            Node.LocalMoveTo(centre, Vector3.Distance(Node.LocalPosition, centre) * CentringSecondsPerUnit, Ease.Linear);
        Node.Scale = new(LevelManagerold.candysize);
    }

    /// <summary>A booster carries it to a place, in a curve.</summary>
    public void PropsMoveTo(Vector3 pos) => animManager.PropsMoveTo(pos);

    /// <summary>A booster lifts it over the others.</summary>
    public void PropsChangeSize()
    {
        SetOrderLayer(true, BoardOrder.Lifted);
        animManager.PropsChangeSize();
    }

    /// <summary>A booster has set it down.</summary>
    public void PropsMoveEnd()
    {
        MoveEnd(false);
        if (data.objState == ObjState.None)
            Guide?.HightLayerShow(false);
    }

    /// <summary>The move to where a shuffle gathers the pieces.</summary>
    public void ShuffleAnim(Vector3 pos)
    {
        SetOrderLayer(true, BoardOrder.Lifted);
        animManager.ShuffleAnim(pos);
    }

    /// <summary>The move to its new cell in a shuffle.</summary>
    public void CloseShuffleAnim(Vector3 pos) => animManager.CloseShuffleAnim(pos);

    public void CloseShuffleAnimEnd() => SetOrderLayer(true, BoardOrder.Piece);

    /// <summary>Slides into the special that its match makes.</summary>
    public void ChangeSkillMove(Vector2 pos, int index)
    {
        data.changeSkillMove = true;
        animManager.ChangeSkillMove(pos, index);
    }

    public void ChangeSkillMoveEnd(int index)
    {
        data.objState = ObjState.ReMoveIng;
        Removal.Remove(this, SkillType.None, playfx: false, skillid: "", crushindex: -1);
        Gravity.StartDetectDrop(false);
    }

    /// <summary>A push away from a blast.</summary>
    public void ObjDeviationAnim(Vector2 startPos)
    {
        if (CanBeNudged)
            animManager.ObjDeviationAnim(startPos);
    }

    /// <summary>A push away from a line that is being cleared, <paramref name="i"/> steps after the first.</summary>
    public void ObjDeviationAnim_HV(Vector2 dir, float i)
    {
        if (CanBeNudged)
            animManager.ObjDeviationAnim_hv(dir, i);
    }

    /// <summary>The trembling of a piece that a colour bomb has chosen.</summary>
    public void PlaySkillC_ShakcAnim() => animManager.PlaySkillC_ShakcAnim();

    /// <summary>The swelling of a special that is about to fire together with another.</summary>
    public void PlayTwoSkillTriggerAnim() => animManager.PlayTwoSkillTriggerAnim();

    /// <summary>A hint: "U", "D", "L" or "R" leans that way, and "Size" pulses.</summary>
    public void WarnAnim(string name) => animManager.WarnAnim(name);

    public void Close_Shake() => animManager.Close_Shake();

    public void ClearSize() => animManager.ClearSize();
}
