namespace Quorrel.Game;

// Hands a hit on any cell of an obstacle to the piece that carries it, which then clears a finished one away.
public sealed partial class Obj
{
    const string FinishedSound = "obj_berrybox";
    const int BlockSide = 2, LampSide = 3;

    /// <summary>The top left cell of the 2x2 block to which this piece belongs.</summary>
    public Cell GetPanziObjPos() => LevelManagerold.GetObjKey_1(Row, Col) switch
    {
        "2" => data.pos.Shifted(0, -1),
        "3" => data.pos.Shifted(1, 0),
        "4" => data.pos.Shifted(1, -1),
        _ => data.pos,
    };

    public void RemoveCM()
    {
        if (SwapBoard.PieceAt(GetPanziObjPos())?.Obstacle is not Obj_Strawberry tray)
            return;
        tray.Remove();
        if (!tray.PD_Count())
            tray.Piece.FinishBlock();
    }

    public void RemovePANZI(SkillType cause) =>
        HitBlock<Obj_panzi>(dresser => dresser.Remove(cause), dresser => !dresser.PD_Count());

    public void RemoveTM(bool skillRemove, string skillid, SkillType cause) =>
        HitBlock<Obj_TM>(safe => safe.Remove(skillRemove, skillid, cause), safe => !safe.PD_Count());

    public void RemoveBQL(bool skillRemove, string skillid, SkillType cause) =>
        HitBlock<obj_blq>(box => box.Remove(skillRemove, skillid, cause), box => !box.PD_Count());

    public void RemoveCX(bool skillRemove, string skillid, SkillType cause) =>
        HitBlock<Obj_CX>(basket => basket.Remove(skillRemove, skillid, cause), basket => !basket.PD_Count());

    public void RemoveYS(string mainkey, bool skillRemove, string skillid) =>
        HitBlock<Obj_YS>(rack => rack.Remove(mainkey, skillRemove, skillid), rack => rack.PD_Count());

    public void RemoveNW(bool skillRemove, string skillid) =>
        HitBlock<Obj_NW>(hold => hold.Remove(skillRemove, skillid), hold => hold.PD_Count());

    public void RemoveNTGH()
    {
        if (Covering<obj_tgh>(BlockSide) is not { } barrel)
            return;
        barrel.Remove();
        if (!barrel.PD_Count())
            return;
        ObjGeneration.instance.Scatter(Conversion.Bottles, barrel.Piece.Node.Position);
        barrel.Piece.FinishBlock();
    }

    public void RemoveBP(string mainkey, bool skillRemove, string skillid, SkillType cause)
    {
        if (Covering<Obj_BP>(BlockSide) is not { } mine)
            return;
        mine.Remove(mainkey, skillRemove, skillid, cause);
        if (mine.PD_Count())
            mine.Piece.Run(mine.Piece.IERmoveBP(mine));
    }

    public void RemoveDeng(string mainkey, bool skillRemove, string skillid, SkillType cause)
    {
        if (Covering<obj_deng>(LampSide) is not { } lamp)
            return;
        lamp.Remove(mainkey, skillRemove, skillid, cause);
        if (lamp.PD_Count())
            lamp.Piece.ClearFootprint(LampSide);
    }

    /// <summary>Hits a keg of either kind.</summary>
    public void RemoveNT(bool skillRemove, string skillid, SkillType cause)
    {
        if (Obstacle is not Obj_NT keg)
            return;
        keg.Remove(skillRemove, skillid, cause);
        if (!keg.PD_Count())
            RmoveNT(keg, delay: 0.5f, startsChain: true);
    }

    /// <summary>Hits a polyp of either kind.</summary>
    public void RemoveBZ() => (Obstacle as Obj_BZ)?.Remove();

    public void RemoveJD() => (_Obj_DJ ?? MainDJ)?.Remove();

    public void RemoveXJD(bool skillRemove, string skillid)
    {
        (_Obj_XDJ ?? MainXDJ)?.Remove(skillRemove, skillid);
        if (_Obj_XDJ?.PD_Count() == true)
            AudioManage.Play3DME(FinishedSound);
    }

    public void RemoveMQ() => obj_MQ?.Add();

    public void RemoveMaozi(int addcount) => _obj_maozi?.Add(addcount);

    /// <summary>The square obstacle whose top left cell is near enough, up and to the left, for it to cover this one.</summary>
    T? Covering<T>(int side) where T : Obstacle
    {
        for (int cell = 0; cell < side * side; cell++)
        {
            if (SwapBoard.PieceAt(Row + cell / side, Col - cell % side)?.Obstacle is T found)
                return found;
        }
        return null;
    }

    void HitBlock<T>(Action<T> hit, Func<T, bool> isFinished) where T : Obstacle
    {
        if (Covering<T>(BlockSide) is not { } block)
            return;
        hit(block);
        if (isFinished(block))
            block.Piece.FinishBlock();
    }

    void FinishBlock()
    {
        AudioManage.Play3DME(FinishedSound);
        ClearFootprint(BlockSide);
    }

    void ClearFootprint(int side)
    {
        for (int cell = 0; cell < side * side; cell++)
            ObstacleBoard.Clear(data.pos.Shifted(-cell / side, cell % side));
    }

    /// <summary>An armed mine's last two seconds.</summary>
    IEnumerator<Wait> IERmoveBP(Obj_BP mine)
    {
        if (bremove)
            yield break;
        bremove = true;
        yield return Wait.Seconds(2f);
        mine.RemoveOK();
        FinishBlock();
    }

    /// <summary>Has a keg blow up after a delay. Gravity waits until the last of a chain has gone.</summary>
    static void RmoveNT(Obj_NT keg, float delay, bool startsChain)
    {
        GameUI.instance.nttime = Ulti.gethaomiao();
        keg.After(delay, () => keg.Piece.BreakKeg(keg, startsChain));
    }

    void BreakKeg(Obj_NT keg, bool startsChain)
    {
        // Two breaks can fall due in one frame, before the piece is really gone.
        if (data.objState == ObjState.RemoveOK)
            return;
        keg.RemoveOK();
        if (startsChain)
            AudioManage.Play3DME(FinishedSound);
        else
            GameUI.instance.nttime = Ulti.gethaomiao();
        ObstacleBoard.Clear(data.pos);

        List<Obj> neighbours = [];
        ObjGeneration.instance.IsGroundNT(neighbours, Row, Col, keg.mykey);
        foreach (var (index, neighbour) in neighbours.Index())
        {
            if (neighbour.Obstacle is Obj_NT next)
                RmoveNT(next, delay: 0.1f * index + 0.1f, startsChain: false);
        }
        ObstacleBoard.Refill();
    }
}
