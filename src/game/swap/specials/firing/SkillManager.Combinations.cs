/*
 * Turns a swapped pair of specials into one joint strike. Each trigger reserves both pieces
 * through Pair.Reserve before its routine starts, so they are marked before any wait. The routine
 * then strikes the two pieces and sends out lines, an area or planes, working from the cells and
 * data that the pair's HeldPieces still give once the pieces are gone. Skill_LX, Skill_XH and
 * Skill_XV share Carry and differ only in load, cause and choice of target. Apart from the swap of
 * two rockets, which hands over to its line routines, the routines end with TriggerSkillEnd after
 * fixed waits.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Two specials swapped together. The first is the dragged one; the grid has exchanged them, the screen has not yet.
public sealed partial class SkillManager
{
    const int PlanesOfAPair = 3;

    /// <summary>The lines of a rocket with a bomb, from the dragged piece's cell.</summary>
    static readonly (Cell Offset, AllSkillType Kind)[] WideCross =
    [
        (new(0, 0), AllSkillType.H_SKILL), (new(0, 0), AllSkillType.V_SKILL),
        (new(-1, 0), AllSkillType.H_SKILL), (new(1, 0), AllSkillType.H_SKILL),
        (new(0, -1), AllSkillType.V_SKILL), (new(0, 1), AllSkillType.V_SKILL),
    ];

    /// <summary>Two rockets: a row and a column.</summary>
    public void TriggerSkill_4(Obj obj1, Obj obj2) => Run(Skill_LittleHV(Pair.Reserve(obj1, obj2)));

    /// <summary>A rocket and a bomb: three rows and three columns.</summary>
    public void TriggerSkill_5(Obj obj1, Obj obj2) => Run(Skill_BigHV(Pair.Reserve(obj1, obj2)));

    /// <summary>Two bombs: nine by nine.</summary>
    public void TriggerSkill_6(Obj obj1, Obj obj2) => Run(Skill_Big_Tian(Pair.Reserve(obj1, obj2)));

    /// <summary>Two planes become three.</summary>
    public void TriggerSkill_XX(Obj obj1, Obj obj2) => Run(Skill_XX(Pair.Reserve(obj1, obj2)));

    /// <summary>A plane carries a bomb.</summary>
    public void TriggerSkill_LX(Obj obj1, Obj obj2) => Run(Skill_LX(Pair.Reserve(obj1, obj2)));

    /// <summary>A plane carries a row special.</summary>
    public void TriggerSkill_XH(Obj obj1, Obj obj2) => Run(Skill_XH(Pair.Reserve(obj1, obj2)));

    /// <summary>A plane carries a column special.</summary>
    public void TriggerSkill_XV(Obj obj1, Obj obj2) => Run(Skill_XV(Pair.Reserve(obj1, obj2)));

    /// <summary>
    /// Two row rockets also give one row and one column, because the kinds of the pieces are not
    /// looked at. Both lines pass through the dragged piece's cell, and their routines run side by
    /// side.
    /// </summary>
    IEnumerator<Wait> Skill_LittleHV(Pair pair)
    {
        pair.Lift();
        yield return Wait.Seconds(0.1f);
        pair.Strike(SkillType.H_SKILL);
        AudioManage.Play3DME("hvhit");
        Effects.Fx_Create_Skill(pair.Dragged.Point);
        foreach (var kind in (AllSkillType[])[AllSkillType.H_SKILL, AllSkillType.V_SKILL])
            Run(SkillRemoveIE_HV(pair.Dragged, LineThrough(pair.Dragged.Cell, kind), kind));
    }

    IEnumerator<Wait> Skill_BigHV(Pair pair)
    {
        pair.Lift();
        pair.Strike(SkillType.T_SKILL);
        // This only picks the effect to draw: a column rocket with a bomb gives TV_Skill, and the
        // same six lines follow. The type comes from Data, which can still be read after the
        // strike.
        bool hasRow = pair.Dragged.Data.skillType == SkillType.H_SKILL || pair.Partner.Data.skillType == SkillType.H_SKILL;
        BuildSkillFx(pair.Origin, pair.Partner.Cell, hasRow ? AllSkillType.TH_Skill : AllSkillType.TV_Skill, pair.Direction);
        AudioManage.Play3DME("tnt1");
        yield return Wait.Seconds(0.3f);
        ObjDeviationAnim(pair.Origin);
        yield return Wait.Seconds(0.2f);

        AudioManage.PlayME("tnt3");
        string id = NewActivationId("THV");
        // With the dragged piece in row 4, column 6, the lines are rows 3 to 5 and columns 5 to 7.
        // They start together and share one id.
        foreach (var (offset, kind) in WideCross)
        {
            var cell = pair.Dragged.Cell + offset;
            Run(SkillRemoveIE_THVBIG(cell.Position, cell, LineThrough(cell, kind), kind, id));
        }
        AudioManage.Play3DME("hvhit");
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1f);
        TriggerSkillEnd();
    }

    IEnumerator<Wait> Skill_Big_Tian(Pair pair)
    {
        // One value sets both the effect's life and the wait, so the bombs are struck just as the
        // build-up ends.
        const float buildUp = 1.5f;
        AudioManage.Play3DME("tnt_tnt_combo");
        pair.Lift();
        Effects.Spawn(Effects.TTMAxAni, pair.Origin, buildUp);
        yield return Wait.Seconds(buildUp);

        pair.Strike(SkillType.T_SKILL);
        // The area is worked out after the strike, around the dragged piece's held cell, and all
        // its cells are later reached with one id.
        var area = Ulti.GetObjBigGround_Tian9_9(pair.Dragged.Cell);
        SpreadSand(area, [pair.Dragged.Cell, pair.Partner.Cell]);
        BuildSkillFx(pair.Origin, pair.Partner.Cell, AllSkillType.TT_Skill);
        string id = "TT" + Stamp();
        yield return Wait.Seconds(0.1f);
        area.ForEach(cell => Reach(cell, SkillType.L_SKILL, id));
        yield return Wait.Seconds(0.3f);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    IEnumerator<Wait> Skill_XX(Pair pair)
    {
        pair.Lift();
        pair.Strike(SkillType.X_SKILL);
        SkillXplayNoFlay(pair.Origin, pair.Dragged.Cell);
        // The three planes start from the same point in the same frame; only place, from 0 to 2,
        // tells them apart.
        for (int place = 0; place < PlanesOfAPair; place++)
        {
            AudioManage.PlayME("flyfly");
            movetoRemoveX(pair.Origin, SkillType.X_SKILL, place, FlockWait);
        }
        yield return Wait.Seconds(0.5f);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    IEnumerator<Wait> Skill_LX(Pair pair) => Carry(pair, SkillType.L_SKILL, SkillType.L_SKILL, Ulti.GetObjGround_TANDL_SkillMax);

    IEnumerator<Wait> Skill_XH(Pair pair) => Carry(pair, SkillType.H_SKILL, SkillType.X_SKILL, Ulti.GetObjGround_H_SkillMax);

    IEnumerator<Wait> Skill_XV(Pair pair) => Carry(pair, SkillType.V_SKILL, SkillType.X_SKILL, Ulti.GetObjGround_V_SkillMax);

    /// <summary>Sends a laden plane on its only flight.</summary>
    void movetoRemove2Obj(Node flyer, Cell target, SkillType load) => FJFlyx(flyer, target, load, 0);

    /// <summary>
    /// Strikes the pair, then launches one plane with the load. The target comes as a function so
    /// that it is chosen after the strike and not when the swap begins. The waits add up to 1.5
    /// seconds and do not depend on the plane's arrival.
    /// </summary>
    IEnumerator<Wait> Carry(Pair pair, SkillType load, SkillType cause, Func<Cell> chooseTarget)
    {
        pair.Strike(cause);
        // Only a plane with a row special is moved to PlaneDepth; the others keep the depth of the
        // partner's node.
        var plane = Flights.Launch(Flights.flyfeiji2Prefab,
            load == SkillType.H_SKILL ? pair.Origin.WithZ(PlaneDepth) : pair.Origin);
        SkillXplayNoFlay(pair.Origin, pair.Dragged.Cell);
        // Direction is worked out from the held cells at each read: a dragged piece at row 4,
        // column 5 with its partner at row 4, column 4 gives 1, left.
        plane.Need<Flyfeijiobj2obj>().setPrite(load, pair.Direction);
        movetoRemove2Obj(plane, chooseTarget(), load);
        yield return Wait.Seconds(0.5f);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1f);
        TriggerSkillEnd();
    }

    /// <param name="Origin">Where the partner was drawn as the swap began, which is the dragged piece's new cell.</param>
    sealed record Pair(HeldPiece Dragged, HeldPiece Partner, Vector3 Origin)
    {
        /// <summary>Where the partner lies: 1 left, 2 right, 3 below, 4 above.</summary>
        public int Direction => (Partner.Cell.Row - Dragged.Cell.Row, Partner.Cell.Col - Dragged.Cell.Col) switch
        {
            ( > 0, _) => 4,
            ( < 0, _) => 3,
            (_, > 0) => 2,
            (_, < 0) => 1,
            _ => 0,
        };

        /// <summary>
        /// Origin is copied here, while the partner is still drawn at its old place, so later moves
        /// of its node do not change where the effects appear.
        /// </summary>
        public static Pair Reserve(Obj dragged, Obj partner)
        {
            dragged.data.objState = partner.data.objState = ObjState.WaitRemove;
            return new(new(dragged), new(partner), partner.Node.Position);
        }

        /// <summary>
        /// Lift has to come before Strike, since it passes over a piece that is already gone.
        /// </summary>
        public void Lift()
        {
            Dragged.Piece?.SetOrderLayer(true, BoardOrder.Lifted);
            Partner.Piece?.SetOrderLayer(true, BoardOrder.Lifted);
        }

        public void Strike(SkillType cause)
        {
            Removal.Strike(Partner.Piece, cause);
            Removal.Strike(Dragged.Piece, cause);
        }
    }
}
