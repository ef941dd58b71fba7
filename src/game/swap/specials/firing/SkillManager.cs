using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Fires the swap board's specials, their combinations and the boosters. This file holds what all waves share.</summary>
public sealed partial class SkillManager : Component
{
    /// <summary>A new special is safe for this many milliseconds, so that the swap that made it does not fire it.</summary>
    const double Protection = 800;

    public static SkillManager insance { get; private set; } = null!;

    public static bool IsTooYoung(Obj piece) => piece.IsSpecial && Ulti.gethaomiao() - piece.SkillTime < Protection;

    /// <summary>Fires a special. A queued colour bomb is left to its turn, since nothing would end a second activation.</summary>
    public void TriggerSkill(Obj obj)
    {
        if (obj.data.key is "NE" or "NMAOZI" || obj.data.isAddQueueC)
            return;
        TriggerStateStart();
        Skill_Trigger(obj);
    }

    public void TriggerStateStart() => Controller.SkillPlayIng = true;

    public void Skill_Trigger(Obj obj)
    {
        CatTaskManager.instance?.TriggerSkill();
        var (held, cell, kind) = (new HeldPiece(obj), obj.data.pos, (AllSkillType)obj.data.skillType);
        switch (obj.data.skillType)
        {
            case SkillType.X_SKILL:
                Run(SkillRemoveIE_X(held));
                break;
            case SkillType.H_SKILL or SkillType.V_SKILL:
                AudioManage.Play3DME("hvhit");
                Run(SkillRemoveIE_HV(held, LineThrough(cell, kind), kind));
                break;
            case SkillType.L_SKILL or SkillType.T_SKILL:
                AudioManage.Play3DME("tnt3");
                Run(SkillRemoveIE_LT(held, Ulti.GetObjGround_L_Skill_Pos(cell.Row, cell.Col), kind));
                break;
            case SkillType.C_SKILL:
                AddC_SkillQueue(new SkillQueueData(obj, -1, SkillType.None, null));
                break;
            default:
                Run(Skill_TriggerIE2(HeldPiece.All(FindSkillRemoveTarget(obj.data.skillType, obj, -1)), held));
                break;
        }
    }

    /// <summary>The end of a wave. The busy flag is not a count: the first of several waves to end clears it.</summary>
    public void TriggerSkillEnd()
    {
        Controller.SkillPlayIng = false;
        StartDrop();
    }

    /// <summary>A wave reaches a piece: a special fires in turn, and anything else is hit.</summary>
    /// <param name="obj">The special whose wave it is.</param>
    public void RemoveObj(Obj? desObj, Obj? obj, SkillType isSkill, string skillid)
    {
        if (desObj.IsGone() || desObj.data.objState == ObjState.RemoveOK)
            return;
        if (IsTooYoung(desObj))
            desObj.data.Release();
        else if (ReferenceEquals(desObj, obj) || !CanFire(desObj) || desObj.data.objState == ObjState.ReMoveIng)
            Removal.Strike(desObj, isSkill, skillid);
        else if (desObj.data.skillType == SkillType.C_SKILL)
            AddC_SkillQueue(new SkillQueueData(desObj, desObj.data.type, SkillType.None, null));
        else
            TriggerSkill(desObj);
    }

    /// <summary>Fires a tapped special, and answers whether it was old enough.</summary>
    public bool Skill_ClickPoint(Obj obj)
    {
        bool isReady = !IsTooYoung(obj);
        RemoveObj(obj, null, SkillType.None, RemoveManager.NoWave);
        return isReady;
    }

    /// <summary>
    /// Reserves and lists the targets of a special that picks pieces instead of cells; only the colour bomb has any.
    /// </summary>
    public List<Obj> FindSkillRemoveTarget(SkillType skillType, Obj? obj, int c_type)
    {
        if (obj.IsGone())
            return [];
        var candidates = skillType == SkillType.C_SKILL ? Ulti.GetObj_C_Skill(c_type) : [];
        List<Obj> wave = [.. candidates];
        if (!wave.Contains(obj))
            wave.Add(obj);
        SetDownAffect(wave, [obj.data.pos]);
        return Ulti.RemoveState(candidates);
    }

    /// <summary>Gives a wave's pieces one removal number, and spreads the sand under its origin over them.</summary>
    public void SetDownAffect(List<Obj> pieces, List<Cell> origins)
    {
        if (pieces.Count == 0)
            return;
        Removal.Number(pieces);
        List<Cell> cells = [];
        foreach (Obj piece in pieces)
            Cell.AddOnce(cells, piece.data.pos);
        foreach (Cell origin in origins)
            Cell.AddOnce(cells, origin);
        Removal.SetDownAffect(cells, origins);
    }

    /// <summary>Shows an activation, and pushes the pieces beside it aside.</summary>
    /// <param name="path">For a wide line, where the other special lies: 1 left, 2 right, 3 below, 4 above.</param>
    public void BuildSkillFx(Vector3 worldPos, Cell pos, AllSkillType kind, int path = 1)
    {
        switch (kind)
        {
            case AllSkillType.X_SKILL:
                Effects.Fx_Up_X_Skill(worldPos);
                break;
            case AllSkillType.H_SKILL:
                ObjDeviationAnim_Hv(pos, true);
                Effects.Fx_H_Skill(worldPos);
                break;
            case AllSkillType.V_SKILL:
                ObjDeviationAnim_Hv(pos, false);
                Effects.Fx_V_Skill(worldPos);
                break;
            case AllSkillType.L_SKILL or AllSkillType.T_SKILL:
                ObjDeviationAnim_T(pos, worldPos);
                Effects.Fx_T_Skill(worldPos);
                SkillUse_FX();
                break;
            case AllSkillType.TT_Skill:
                ObjDeviationAnim(worldPos);
                Effects.Fx_TT_Skill(worldPos);
                SkillUse_FX();
                break;
            case AllSkillType.TH_Skill or AllSkillType.TV_Skill:
                Effects.Fx_TH_Skill(worldPos + THVSKILL.WayOf(path).WithZ() * DataManageres.gridSize / 2, path);
                break;
        }
    }

    /// <summary>Pushes the pieces beside a row or a column away from it.</summary>
    public void ObjDeviationAnim_Hv(Cell pos, bool isH) => PieceGrid.ObjDeviationAnim_HV(pos, isH);

    /// <summary>Pushes the rim of a bomb's blast outwards.</summary>
    public void ObjDeviationAnim_T(Cell pos, Vector3 worldPos) => PieceGrid.ObjDeviationAnim_T(pos, worldPos.XY);

    /// <summary>Pushes every piece away from a point.</summary>
    public void ObjDeviationAnim(Vector3 worldPos) => PieceGrid.ObjDeviationAnim(worldPos.XY);

    /// <summary>Shakes the camera.</summary>
    public void SkillUse_FX() => Controller.ShakeCamera();

    protected override void OnCreate() => insance = this;

    static void StartDrop() => Gravity.StartDetectDrop(false);

    static bool CanFire(Obj piece) => piece.IsSpecial && SwapBoard.CoverAt(piece.data.pos) is null;

    static string Stamp() => ((long)Ulti.gethaomiao()).ToString();

    /// <summary>An obstacle counts one hit for each of these.</summary>
    static string NewActivationId(string wave) => $"{wave}{Stamp()}-{Ulti.RandomInt(10, 100)}";
}
