using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the obstacles: a keg without straps blows up, and takes the touching kegs of its kind with it. Gravity waits
// until the last has gone.
public sealed partial class Obj
{
    const float FuseSeconds = 0.5f, ChainStepSeconds = 0.1f;

    /// <summary>Hits a light keg.</summary>
    public void RemoveNT(bool skillRemove, string skillid, SkillType cause)
    {
        _Obj_NT?.Remove(skillRemove, skillid, cause);
        DP_RemoveNTCount();
    }

    /// <summary>Hits a dark keg.</summary>
    public void RemoveNT2(bool skillRemove, string skillid, SkillType cause)
    {
        _Obj_NT2?.Remove(skillRemove, skillid, cause);
        DP_RemoveNT2Count();
    }

    static void HoldGravity() => Hud.nttime = Ulti.gethaomiao();

    void DP_RemoveNTCount()
    {
        if (_Obj_NT?.PD_Count() == false)
            Run(IERmoveNT());
    }

    void DP_RemoveNT2Count()
    {
        if (_Obj_NT2?.PD_Count() == false)
            Run(IERmoveNT2());
    }

    // The first blast of a chain, for each kind.
    IEnumerator<Wait> IERmoveNT() => BlowUp(_Obj_NT, FuseSeconds, startsChain: true);

    IEnumerator<Wait> IERmoveNT2() => BlowUp(_Obj_NT2, FuseSeconds, startsChain: true);

    // The blasts that follow it.
    void RmoveNT(float delay) => Run(IEremoveNT(delay));

    void RmoveNT2(float delay) => Run(IEremoveNT2(delay));

    IEnumerator<Wait> IEremoveNT(float delay) => BlowUp(_Obj_NT, delay, startsChain: false);

    IEnumerator<Wait> IEremoveNT2(float delay) => BlowUp(_Obj_NT2, delay, startsChain: false);

    IEnumerator<Wait> BlowUp(Obj_NT? keg, float delay, bool startsChain)
    {
        HoldGravity();
        yield return Wait.Seconds(delay);

        // Two blasts can fall due in one frame, before the piece is really gone.
        if (keg.IsGone() || data.objState == ObjState.RemoveOK)
            yield break;
        keg.RemoveOK();
        if (startsChain)
            AudioManage.Play3DME(FinishedSound);
        else
            HoldGravity();
        ObstacleBoard.Clear(data.pos);
        SetOffNeighbours(keg.mykey);
        ObstacleBoard.Refill();
    }

    void SetOffNeighbours(string key)
    {
        List<Obj> neighbours = [];
        PieceGrid.IsGroundNT(neighbours, Row, Col, key);
        foreach (var (index, neighbour) in neighbours.Index())
        {
            Action<float> setOff = key == "NNT" ? neighbour.RmoveNT : neighbour.RmoveNT2;
            setOff(ChainStepSeconds * (index + 1));
        }
    }
}
