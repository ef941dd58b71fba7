using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// The end of a piece, with whatever its key sets off.
public sealed partial class RemoveManager
{
    const float ShrinkSeconds = 0.4f;
    const int CannonChargeOfHat = 3;

    /// <summary>Destroys a piece that has taken its last hit, or lets it act if it is one that stays.</summary>
    public void DesObjGame(Obj obj, int crushindex, SkillType skilltype)
    {
        var held = new HeldPiece(obj);
        if (held.Piece is null)
            return;
        var (data, row, col) = (held.Data, held.Cell.Row, held.Cell.Col);
        HoldJellyfishOver(held.Cell);
        if (data.key == "NZHUA1" || (data.key == "NZHUA2" && skilltype == SkillType.WJJ_SKILL))
            ShedPetals(held.Cell);
        if (data.key is "SJ5" or "SJ10")
        {
            ClearBed(obj);
            return;
        }
        // A piece on its way into a new special has been counted with its match.
        RenwuNewFly(obj, data.changeSkillMove ? -1 : crushindex);

        switch (data.key)
        {
            case "MB" when LevelManagerold.levelsType == LevelsType._8:
                DesMBObj(row, col);
                break;
            case "YU1" when LevelManagerold.levelsType == LevelsType._7:
                DesYUObj(row, col);
                break;
            case "S4" when IsGoalChest(data):
                DesS4Obj(row, col);
                break;
            case "MQ":
                Effects.Fx_ObjRemove(held.Point, (SkillColor)data.type);
                obj.RemoveMQ();
                break;
            case "NMAOZI":
                obj.RemoveMaozi(skilltype == SkillType.WJJ_SKILL ? CannonChargeOfHat : 1);
                break;
        }
        if (held.Piece is not null)
            Finish(obj);
        // Only once the castle has gone, or the cross would hit it and start again.
        if (data.key == "MFG1")
            ClearCross(held.Cell);
    }

    /// <summary>Feeds one removed piece to the cannons, locks and goals that want it.</summary>
    public void RenwuNewFly(Obj _obj, int crushindex)
    {
        if (Hud.bwinsendskill && !Hud.isSkip)
        {
            Flights.NewFlyObj(LevelManagerold.levelsType, _obj.GetImgPostion().XY, null, "", null, _obj,
                crushindex);
            return;
        }
        if (crushindex == -1 || !LevelManagerold.checkNew())
            return;
        var (key, cell) = (_obj.data.clearkey, _obj.data.pos);
        if (!Level.isWJJ || !PieceGrid.WJJfly(key, cell.Row, cell.Col))
            Covers.topflytop(key, cell.Row, cell.Col);
        foreach (var goal in Hud.newtargetObjList)
        {
            if (goal.key == key && (goal.numberint > 0 || key == "NGB"))
                Feed(_obj, goal, crushindex);
        }
    }

    /// <summary>Takes a piece off the board without any hit, sound or count.</summary>
    public void KillObj(Obj obj)
    {
        if (!Vacate(obj))
            return;
        obj.Node.Scale = Vector3.One;
        poolManager.AddObjStack(obj.Node);
    }

    /// <summary>The same for a piece whose object is not to be reused.</summary>
    public static void Discard(Obj? piece)
    {
        if (piece.IsAlive() && Vacate(piece))
            piece.Node.Destroy();
    }

    /// <summary>False for a piece that has already gone. A cell that holds another piece by now is left alone.</summary>
    static bool Vacate(Obj piece)
    {
        if (piece.data.objState == ObjState.RemoveOK)
            return false;
        piece.data.objState = ObjState.RemoveOK;
        if (ReferenceEquals(SwapBoard.PieceAt(piece.data.pos), piece))
            PieceGrid.objArray[piece.data.pos.Row, piece.data.pos.Col] = null;
        return true;
    }

    static void Feed(Obj piece, TargetItem goal, int crushindex)
    {
        switch (goal.key)
        {
            case "NE" when piece.objscr.IsAlive():
                piece.objscr.open(goal);
                break;
            case "NGT" when piece.objGt.IsAlive():
                piece.objGt.open(goal);
                break;
            case "NNG" when piece.objNG.IsAlive():
                piece.objNG.open();
                break;
            case "NHDJ1" or "NHDJ2" when piece.objHdj.IsAlive():
                if (piece.objHdj.openstate)
                    piece.objHdj.open(goal);
                break;
            case var key when SwapBoard.PieceAt(piece.data.pos) is { } standing:
                Flights.NewFlyObj(LevelManagerold.levelsType, standing.GetImgPostion().XY, null, key, goal, piece,
                    crushindex);
                break;
        }
    }

    static void OpenGift(Obj gift)
    {
        (gift.data.key, gift.data.b_ByGroundRemove, gift.data.b_Change) = ("A", false, true);
        var kind = gift.fdconfig switch
        {
            "A" => SkillType.H_SKILL,
            "B" => SkillType.V_SKILL,
            "C" => SkillType.X_SKILL,
            "D" => SkillType.T_SKILL,
            "E" => SkillType.C_SKILL,
            _ => AnyGift(),
        };
        gift.ChangeToSkill(kind, true, 1, false, false);
        gift.SkillTime = Ulti.gethaomiao();
        if (kind != SkillType.C_SKILL)
            Effects.RangeChangeSkillFx_Skill(gift.data.pos.Position);
    }

    static SkillType AnyGift() => Ulti.RandomInt(1, 100) switch
    {
        < 20 => SkillType.V_SKILL,
        < 40 => SkillType.H_SKILL,
        < 60 => SkillType.X_SKILL,
        < 80 => SkillType.L_SKILL,
        _ => SkillType.C_SKILL,
    };

    void Finish(Obj piece)
    {
        if (!piece.data.can_Des)
            piece.data.objState = ObjState.None;
        else if (piece.data.key == "NFD2")
            OpenGift(piece);
        else
            TakeOff(piece);
    }

    void TakeOff(Obj piece)
    {
        CatTaskManager.instance?.RemoveObj(piece.data.key);
        Vacate(piece);
        if (piece.IsSpecial)
        {
            poolManager.AddObjStack(piece.Node);
            return;
        }
        piece.ScaleTo(0, ShrinkSeconds);
        piece.Node.Destroy(ShrinkSeconds);
    }
}
