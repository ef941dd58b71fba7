using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Moves one piece on the screen, and tells the piece when it has arrived.</summary>
public sealed class ObjAnimManager : Component
{
    const float HopSeconds = 0.4f, PortalSeconds = 0.1f;

    /// <summary>The parameters of the hint and selection looks.</summary>
    static readonly string[] HintLooks = ["U", "D", "L", "R", "Size"];

    /// <summary>World units a second, for the swap move.</summary>
    public float speed = 5;

    /// <summary>The tweens of the way that the piece is on. A new way ends them, or the two would fight over it.</summary>
    readonly List<Tween> journey = [];

    Obj obj = null!;

    public ClipPlayer? animator { get => field.OrNull(); private set; }

    bool IsRemoved => obj.data.objState == ObjState.RemoveOK;

    /// <summary>Forgets whatever the object was doing as its last piece.</summary>
    public void Init(Obj piece)
    {
        obj = piece;
        animator?.DestroyNow();
        EndJourney();
    }

    /// <summary>The swap move.</summary>
    public void MoveTo(Vector3 NewPos)
    {
        BeginMove();
        Travel(Node.LocalMoveTo(NewPos, Vector3.Distance(Node.LocalPosition, NewPos) / speed * 0.78f, Ease.Linear), () =>
            obj.MoveEnd(false));
    }

    /// <summary>The piece above a jellyfish makes way for it.</summary>
    public void MoveToqw2(Vector3 NewPos)
    {
        BeginMove();
        Travel(Node.LocalMoveTo(NewPos, HopSeconds, Ease.Linear), () =>
        {
            EndHop();
            Removal.CheckObj(obj);
        });
    }

    /// <summary>A jellyfish hops.</summary>
    public void MoveToQw(Vector3 NewPos)
    {
        const float inFront = -10;
        Node.Position = Node.Position.WithZ(inFront);
        BeginMove();
        Node.ScaleXTo(0.7f, 0.2f).Then().ScaleXTo(1, 0.2f);
        Node.ScaleYTo(1.3f, 0.2f).Then().ScaleYTo(1, 0.2f);
        var target = NewPos.WithZ(inFront);
        Travel(Node.LocalMoveAlong([target + new Vector3(0, 0.38f, 0), target], PathShape.Curved, HopSeconds, Ease.OutSine),
            EndHop);
    }

    /// <summary>A refused swap: to the other piece and back to its own cell.</summary>
    public void Exchange(Node curTrans, Node targetTrans)
    {
        const float way = 0.105f, swell = way / 2, back = 0.185f;
        Vector3 large = new(1.7f, 1.7f, 0), normal = new(1, 1, 0);
        journey.Add(curTrans.MoveTo(targetTrans.Position, way));
        curTrans.ScaleTo(large, swell);
        curTrans.ScaleTo(normal, swell).Delay(swell);
        curTrans.ScaleTo(large, swell).Delay(back);
        curTrans.ScaleTo(normal, swell).Delay(0.227f);
        Travel(curTrans.LocalMoveTo(obj.data.pos.Position, way).Delay(back), () => Shake(curTrans));
    }

    public void Shake(Node curTrans)
    {
        const float swing = 0.07f;
        float rest = curTrans.Rotation;
        var first = curTrans.RotateTo(rest + 20, swing);
        var second = first.Then().RotateTo(rest - 15, swing);
        journey.AddRange(first, second);
        Travel(second.Then().RotateTo(rest, swing), () =>
        {
            obj.SwithOutEnd();
            // A cascade may have left it over a hole or in a line while it was busy.
            Removal.CheckObj(obj);
        });
    }

    /// <summary>Falls through cells. A step to the side makes the fall take longer.</summary>
    public void IEDrop_Path(List<Cell> cells)
    {
        obj.data.objState = ObjState.Drop;
        if (cells.Count == 0)
            return;
        List<Vector3> poss = new(cells.Count);
        foreach (var cell in cells)
            poss.Add(cell.Position);
        float sideways = 0;
        for (int i = 1; i < poss.Count; i++)
        {
            if ((int)poss[i - 1].X is not -1 and var before && (int)poss[i].X != before)
                sideways += DataManageres.gridSize;
        }
        DropAnim_Path(poss, Vector3.Distance(Node.LocalPosition, poss[^1]) + sideways);
    }

    public void DropAnim_Path(List<Vector3> poss, float distans)
    {
        EndJourney();
        float seconds = 0.2f * MathF.Sqrt(distans / DataManageres.gridGap), depth = Node.Position.Z;
        // Loops, not queries over points: a refill drops dozens of pieces in one frame, and the first one would load the
        // queries' types.
        var path = new Vector3[poss.Count];
        for (int i = 0; i < path.Length; i++)
            path[i] = poss[i].WithZ(depth);
        Travel(Node.MoveAlong(path, PathShape.Straight, seconds, Ease.InSine), Land);
    }

    /// <summary>Sinks into a portal and comes out above its exit. Interrupted, it skips ahead.</summary>
    public void DropPortal()
    {
        AudioManage.Play3DME("obj_portal");
        obj.data.objState = ObjState.Drop;
        EndJourney();
        PassPortal(Node.LocalMoveYTo(Node.LocalPosition.Y - DataManageres.gridGap, PortalSeconds, Ease.Linear), LeavePortal);
    }

    /// <summary>Slides into a new special. The piece leaves the grid long before it is seen to arrive.</summary>
    public void ChangeSkillMove(Vector2 pos, int index)
    {
        EndJourney();
        journey.Add(Node.LocalMoveTo(pos.WithZ(), 0.45f));
        Node.ScaleTo(0.8f, 0.05f).OnDone(() =>
        {
            Node.ScaleTo(0, 0.35f);
            obj.data.changeSkillMove = false;
            obj.ChangeSkillMoveEnd(index);
        });
    }

    /// <summary>Is pushed aside by a blast, whose wave takes time to arrive.</summary>
    public void ObjDeviationAnim(Vector2 startPos)
    {
        const float reach = 7;
        var away = Node.Position.XY - startPos;
        float distance = away.Length();
        Nudge((reach * away.Unit - away) * distance * 0.02f, distance * 0.1f);
    }

    /// <summary>Is pushed aside by a rocket that passes <paramref name="i"/> cells from its start.</summary>
    public void ObjDeviationAnim_hv(Vector2 dir, float i) => Nudge(dir.Unit * 0.15f, i * 0.03f);

    /// <summary>Is carried by a booster, in an arc.</summary>
    public void PropsMoveTo(Vector3 pos)
    {
        BeginMove();
        var crest = (Node.LocalPosition + pos) / 2 + Vector3.UnitY * DataManageres.gridGap;
        Travel(Node.LocalMoveAlong([crest, pos], PathShape.Curved, HopSeconds, Ease.InOutSine), obj.PropsMoveEnd);
    }

    /// <summary>Swells for as long as a booster carries it.</summary>
    public void PropsChangeSize() => obj.imgTr.ScaleTo(1.3f, HopSeconds / 2).Then().ScaleTo(1, HopSeconds / 2);

    /// <summary>Goes to where a shuffle gathers the pieces.</summary>
    public void ShuffleAnim(Vector3 pos)
    {
        EndJourney();
        journey.Add(Node.LocalMoveTo(pos, 0.5f, Ease.InOutCubic));
    }

    /// <summary>Goes to its place after a shuffle.</summary>
    public void CloseShuffleAnim(Vector3 pos)
    {
        EndJourney();
        Node.LocalMoveTo(pos, 0.5f, Ease.InOutCubic).OnDone(obj.CloseShuffleAnimEnd);
    }

    public void ClearSize() => obj.imgTr.ScaleTo(1, 0.4f);

    public ClipPlayer LoadAnimator() =>
        animator ??= Node.Add<ClipPlayer>(player => player.Clips = MyResources.instance.objAnimObj);

    /// <summary>Trembles in a colour bomb's beam.</summary>
    public void PlaySkillC_ShakcAnim() => LoadAnimator().SetBool("Shake_C", true);

    /// <summary>Pulses before it fires together with another special.</summary>
    public void PlayTwoSkillTriggerAnim() => WarnAnim("Size");

    /// <summary>Starts one of the <see cref="HintLooks"/>.</summary>
    public void WarnAnim(string name) => LoadAnimator().SetBool(name, true);

    /// <summary>Ends the hint and the trembling.</summary>
    public void Close_Shake()
    {
        animator?.SetTrigger("Clear");
        foreach (string look in HintLooks)
            animator?.SetBool(look, false);
    }

    public void AudioShake() => AudioManage.Play3DME("skill_shake");

    void BeginMove()
    {
        obj.imgTr.Scale = Vector3.One;
        Node.PauseTweens();
        EndJourney();
        obj.data.objState = ObjState.MoveIng;
    }

    /// <summary>A piece that is removed on the way is seen to arrive, but does nothing there.</summary>
    void Travel(Tween tween, Action arrive) => journey.Add(tween.OnDone(() =>
    {
        if (!IsRemoved)
            arrive();
    }));

    void PassPortal(Tween tween, Action next) => Travel(tween.OnPause(next), next);

    void EndJourney()
    {
        journey.ForEach(tween => tween.Kill());
        journey.Clear();
        Node.Rotation = 0;
    }

    void EndHop()
    {
        Node.LocalPosition = Node.Position.WithZ(0);
        obj.MoveEnd(false);
    }

    void Land()
    {
        obj.data.enterGame = true;
        if (obj.dropPath.Count > 0)
        {
            FallOn();
            return;
        }
        obj.DropEnd();
        obj.imgTr.LocalMoveYTo(-0.05f, 0.05f).Then().LocalMoveYTo(0, 0.1f);
    }

    void FallOn()
    {
        obj.data.objState = ObjState.None;
        obj.DropPath(false);
    }

    void LeavePortal()
    {
        var exit = obj.data.portalPos;
        Node.LocalPosition = exit.Shifted(1, 0).Position;
        PassPortal(Node.LocalMoveTo(exit.Position, PortalSeconds, Ease.Linear), ArriveFromPortal);
        obj.data.portalPos = Cell.None;
        obj.dropPath.Clear();
    }

    void ArriveFromPortal()
    {
        obj.data.portalDropIng = false;
        if (obj.FindAllDropPath())
        {
            FallOn();
            return;
        }
        obj.data.objState = ObjState.None;
        Removal.CheckObj(obj);
    }

    void Nudge(Vector2 offset, float delay) =>
        obj.imgTr.LocalMoveTo(offset.WithZ(), 0.3f).Delay(delay).Then().LocalMoveTo(Vector3.Zero, 0.1f);
}
