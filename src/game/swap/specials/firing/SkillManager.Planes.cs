using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Planes take off, alone or as a flock.
public sealed partial class SkillManager
{
    const float PlaneDepth = -21;

    /// <summary>More planes than this wait for each other, until some milliseconds after the last has risen.</summary>
    const int LargestLooseGroup = 5, FlockWait = 300;

    static readonly Vector3[] FlockPlaces = [Vector3.Zero, new(0.3f, 0.3f, 0), new(-0.3f, 0.3f, 0)];

    /// <summary>When the latest plane rose.</summary>
    static double lastFeijiOne;

    /// <summary>A plane is in the air, and gravity waits. The first of several to land clears it.</summary>
    public bool skillXFlying;

    /// <summary>When the latest plane was fired.</summary>
    double flytime;

    /// <summary>Fires a plane together with all that touch it.</summary>
    IEnumerator<Wait> SkillRemoveIE_X(HeldPiece fired)
    {
        if (fired.Piece is { } plane)
        {
            flytime = Ulti.gethaomiao();
            List<Obj> group = plane.data.objState == ObjState.ReMoveIng ? [] : [plane];
            plane.data.objState = ObjState.ReMoveIng;
            PieceGrid.IsObjGroundXAll(group, fired.Cell.Row, fired.Cell.Col);
            skillXFlying |= group.Count > 0;
            foreach (var member in HeldPiece.All(group))
            {
                AudioManage.PlayME("flyfly");
                SkillXPlay(member, group.Count > LargestLooseGroup ? FlockWait : 0);
                yield return Wait.Seconds(0.025f);
            }
        }
        yield return Wait.Seconds(0.01f);
        TriggerSkillEnd();
        while (Ulti.gethaomiao() - flytime < 600)
            yield return Wait.Seconds(0.1f);
        StartDrop();
    }

    /// <summary>One plane takes off, even if a sweep has taken its piece while it waited for its turn.</summary>
    void SkillXPlay(HeldPiece plane, int wait)
    {
        var point = plane.Point;
        if (!plane.Data.CXSKILL)
            SkillXplayNoFlay(point, plane.Cell);
        AudioManage.PlayME("flyup");
        Removal.Strike(plane.Piece, SkillType.X_SKILL);
        movetoRemoveX(point, SkillType.X_SKILL, 0, wait);
    }

    /// <summary>The gust of a take-off, which hits the four cells beside it.</summary>
    void SkillXplayNoFlay(Vector3 point, Cell cell)
    {
        BuildSkillFx(point, cell, AllSkillType.X_SKILL);
        if (PieceGrid.IsObjGroundAllforX(cell.Row, cell.Col) is not { } beside)
            return;
        Removal.HoldJellyfishOver(beside.Select(piece => piece.data.pos));
        Run(IERemoveX4(HeldPiece.All(beside)));
    }

    IEnumerator<Wait> IERemoveX4(List<HeldPiece> pieces)
    {
        yield return Wait.Seconds(0.2f);
        foreach (var held in pieces.Where(held => held.Data.key is not ("NXN" or "NQW")))
            RemoveObj(held.Piece, null, SkillType.X_SKILL, Stamp());
    }

    /// <summary>Makes the plane that is seen to fly.</summary>
    void movetoRemoveX(Vector3 origin, SkillType kind, int place, int wait)
    {
        var flyer = Flights.Launch(Flights.flyfeijiPrefab,
            (origin + FlockPlaces[place]).WithZ(PlaneDepth));
        flyer.Scale = Vector3.UnitX;
        flyer.ScaleTo(1, 0.1f);
        lastFeijiOne = Ulti.gethaomiao();
        AudioManage.PlayME("flyfly");
        Run(feijioneIE(flyer, kind, wait));
    }

    /// <summary>Hovers until the flock is complete, and only then chooses a target.</summary>
    IEnumerator<Wait> feijioneIE(Node flyer, SkillType kind, int wait)
    {
        while (Ulti.gethaomiao() - lastFeijiOne < wait)
            yield return Wait.Seconds(0.1f);
        FlyToNewTarget(flyer, kind, 0);
    }
}
