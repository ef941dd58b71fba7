using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Planes and thrown items on their way to a cell, and what they do there.
public sealed partial class SkillManager
{
    const float ReservationSeconds = 3, RetrySeconds = 0.5f;
    const int HopsOnBossLevels = 3;

    /// <summary>The cells that thrown items are flying to.</summary>
    public bool[,] XNArray => field ??= new bool[SwapBoard.Rows, SwapBoard.Cols];

    /// <summary>The cells that planes are flying to, or have just hit.</summary>
    bool[,] xArray => field ??= new bool[SwapBoard.Rows, SwapBoard.Cols];

    /// <summary>The cell is reserved for a plane.</summary>
    public bool CheckFindX(int row, int col) => xArray[row, col];

    /// <summary>Reserves a cell for a plane, and with it one flask of a rack.</summary>
    public void AddFindX(Cell cell)
    {
        if (SwapBoard.PieceAt(cell) is { data.key: "NYS" } piece)
        {
            foreach (var rack in piece._Obj_YS.IsAlive() ? [piece._Obj_YS] : Ulti.RacksBeside(cell))
                rack.findRemove();
        }
        xArray[cell.Row, cell.Col] = true;
    }

    /// <summary>Frees a reserved cell after a while.</summary>
    public void DelFindx(Cell cell) => Run(IEDelFindx(cell));

    /// <summary>Nothing at the cell serves an open goal. After two flights a plane no longer cares.</summary>
    public bool checkRenwu(Cell cell, int count) =>
        count <= 1 && !Ulti.checkRewu(Ulti.getRenwuKey(), SwapBoard.PieceAt(cell)?.data.clearkey)
        && !(Level.isXN && Ulti.findeTopNXN(cell.Row, cell.Col))
        && !(Level.isNQW && Ulti.findeTopNQW(cell.Row, cell.Col))
        && SwapBoard.TileAt(cell) is null && (SwapBoard.CoverAt(cell) is not { } cover || !Ulti.IsGoalCover(cover));

    /// <summary>Throws an anchor onto a plain piece. Without a cell to go to it waits until there is one.</summary>
    public void moveto(Node flyer, Vector3 start, Cell? target)
    {
        flyer.Position = start;
        if (target is not { } cell)
        {
            this.After(RetrySeconds, () => moveto(flyer, start, Ulti.GetListTopObj()));
            return;
        }
        var end = cell.Position;
        float seconds = (SwapBoard.Rows * 0.2f + 0.3f) * 0.45f;
        AudioManage.Play3DME("target_fly");
        Hud.SetWinflytime((int)(seconds * 1000));
        AudioManage.Play3DME("madness_collect_fly");
        flyer.MoveAlong([start.WithZ(-3), FlyGeneration.GetCenterPost(start, end, 4, true).WithZ(-1), end], PathShape.Curved,
            seconds, Ease.OutSine)
            .OnDone(() => LandAnchor(flyer, cell));
    }

    IEnumerator<Wait> IEDelFindx(Cell cell)
    {
        yield return Wait.Seconds(ReservationSeconds);
        xArray[cell.Row, cell.Col] = false;
    }

    void LandAnchor(Node flyer, Cell cell)
    {
        flyer.Scale = Vector3.One;
        XNArray[cell.Row, cell.Col] = false;
        AudioManage.Play3DME("rw0");
        if (SwapBoard.PieceAt(cell) is { } piece && BoardScan.IsPlain(piece) && BoardScan.IsIdle(piece))
        {
            Effects.RangeChangeSkillFx_Skill(cell.Position);
            piece.changeXN();
            flyer.Destroy();
        }
        else
        {
            moveto(flyer, flyer.Position, Ulti.GetListTopObj());
        }
    }

    void FlyToNewTarget(Node flyer, SkillType kind, int count)
    {
        var target = Ulti.GetObjGround_X_Skill();
        if (target == Cell.None)
            EndFlight(flyer);
        else
            FJFlyx(flyer, target, kind, count);
    }

    /// <summary>
    /// One flight of a plane, whose <paramref name="kind"/> is what it carries; it has flown <paramref name="count"/> before.
    /// </summary>
    void FJFlyx(Node flyer, Cell target, SkillType kind, int count)
    {
        bool isLaden = kind != SkillType.X_SKILL;
        if (isLaden)
            AudioManage.PlayME("fly2flay");
        var end = target.Position.WithZ(PlaneDepth);
        flyer.ScaleTo(1, 0.1f).OnDone(() =>
        {
            AudioManage.Play3DME("target_fly");
            var bend = FlyGeneration.GetCenterPost(flyer.Position, end, isLaden ? 4 : 2, Ulti.RandomInt(1, 10) < 5).WithZ(-23);
            float seconds = Vector3.Distance(flyer.Position, end) * 0.045f + (isLaden ? 0.7f : 0.5f);
            flyer.MoveAlong([bend, end], PathShape.Curved, seconds, Ease.Linear).Then().ScaleTo(1.1f, 0.01f).Then()
                .ScaleTo(1.1f, 0.01f)
                .OnDone(isLaden ? () => SetDown(flyer, target, kind) : () => Arrive(flyer, target, count));
        });
    }

    void Arrive(Node flyer, Cell cell, int count)
    {
        DelFindx(cell);
        if (count < (LevelManagerold.levelsType == LevelsType._10 ? HopsOnBossLevels : 1) && IsWasted(cell, count))
        {
            FlyToNewTarget(flyer, SkillType.X_SKILL, count + 1);
            return;
        }
        PieceGrid.Clear();
        AudioManage.Play3DME("flyhit");
        quorrelpindleSDK.Instance.dd3();
        if (SwapBoard.PieceAt(cell) is { } piece)
            LandOn(piece);
        else
            RemoveManager.HitTile(cell);
        EndFlight(flyer);
    }

    bool IsWasted(Cell cell, int count) => SwapBoard.TileAt(cell) is null && SwapBoard.PieceAt(cell)?.data.key switch
    {
        null => true,
        _ when SwapBoard.CoverAt(cell) is not null => false,
        "NXN" or "NQW" => true,
        "NGB" or "NMAOZI" => false,
        var key => !key.Contains("DJ") && checkRenwu(cell, count),
    };

    /// <summary>A plane fires even a special that is too young for a wave.</summary>
    void LandOn(Obj piece)
    {
        Effects.Fx_XDown_Skill(piece.Node.Position);
        if (!CanFire(piece))
        {
            Removal.Strike(piece, SkillType.X_SKILL);
        }
        else if (!piece.data.isAddQueueC)
        {
            piece.data.Release();
            TriggerSkill(piece);
        }
    }

    void SetDown(Node flyer, Cell cell, SkillType load)
    {
        bool isBomb = load is SkillType.L_SKILL or SkillType.T_SKILL;
        var point = cell.Position;
        AudioManage.Play3DME(isBomb ? "tnt3" : "hvhit");
        quorrelpindleSDK.Instance.dd3();
        Effects.Fx_XDown_Skill(point);
        Run(isBomb
            ? FlaySkillRemoveIE_LT(point, cell, [.. Ulti.GetObjGround_L_Skill_Pos(cell.Row, cell.Col), cell],
                AllSkillType.T_SKILL)
            : SkillRemoveIE_HVFly(point, cell, LineThrough(cell, (AllSkillType)load), (AllSkillType)load));
        EndFlight(flyer);
    }

    void EndFlight(Node flyer)
    {
        flyer.Destroy();
        skillXFlying = false;
        StartDrop();
    }
}
