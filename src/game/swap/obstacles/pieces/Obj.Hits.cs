/*
 * Carries a hit from ObjGeneration's routing to the obstacle component and clears the cells when
 * the component reports its end. For the square kinds, HitSquare searches from the cell that was
 * hit for the carrier, hits its component and returns the carrier's piece, on which the matching
 * count test then runs. A finished one goes through FinishBlock or ClearFootprint, which empty the
 * whole square from its top left cell. Rows count upwards, so the search adds to the row and the
 * clearing subtracts from it. Polyps and eels skip the count-and-clear step, because their
 * components remove their own pieces.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the obstacles: hands a hit on any cell of an obstacle to the piece that carries it, which then clears a
// finished one away.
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

    /// <summary>The top left cell of the berry tray to which this piece belongs.</summary>
    public Cell GetStrawberryObjPos() => GetPanziObjPos();

    /// <summary>
    /// The count test runs on the returned carrier and not on this piece, because only the
    /// carrier's Obstacle is set; when no tray covers the cell, the null result skips the test.
    /// </summary>
    public void RemoveCM() => HitSquare<Obj_Strawberry>(tray => tray.Remove())?.DP_RemoveCMCount();

    public void RemovePANZI(SkillType cause) => HitSquare<Obj_panzi>(dresser => dresser.Remove(cause))?.DP_RemovePANZICount();

    public void RemoveTM(bool skillRemove, string skillid, SkillType cause) =>
        HitSquare<Obj_TM>(safe => safe.Remove(skillRemove, skillid, cause))?.DP_RemoveTMCount();

    public void RemoveBQL(bool skillRemove, string skillid, SkillType cause) =>
        HitSquare<obj_blq>(box => box.Remove(skillRemove, skillid, cause))?.DP_RemoveBQLCount();

    public void RemoveCX(bool skillRemove, string skillid, SkillType cause) =>
        HitSquare<Obj_CX>(basket => basket.Remove(skillRemove, skillid, cause))?.DP_RemoveCXCount();

    public void RemoveYS(string mainkey, bool skillRemove, string skillid) =>
        HitSquare<Obj_YS>(rack => rack.Remove(mainkey, skillRemove, skillid))?.DP_RemoveYSCount();

    public void RemoveNW(bool skillRemove, string skillid) =>
        HitSquare<Obj_NW>(hold => hold.Remove(skillRemove, skillid))?.DP_RemoveNWCount();

    public void RemoveNTGH() => HitSquare<obj_tgh>(barrel => barrel.Remove())?.DP_RemoveTGHCount();

    public void RemoveBP(string mainkey, bool skillRemove, string skillid, SkillType cause) =>
        HitSquare<Obj_BP>(mine => mine.Remove(mainkey, skillRemove, skillid, cause))?.DP_RemoveBPCount();

    public void RemoveDeng(string mainkey, bool skillRemove, string skillid, SkillType cause) =>
        HitSquare<obj_deng>(lamp => lamp.Remove(mainkey, skillRemove, skillid, cause), LampSide)?.DP_RemoveDengCount();

    public void RemoveBZ() => _Obj_BZ?.Remove();

    public void RemoveBZ2() => _Obj_BZ2?.Remove();

    /// <summary>
    /// The den carries the eel itself, while a body cell reaches it through SnakeHead.
    /// </summary>
    public void RemoveJD() => (_Obj_DJ ?? MainDJ)?.Remove();

    public void RemoveXJD(bool skillRemove, string skillid)
    {
        (_Obj_XDJ ?? MainXDJ)?.Remove(skillRemove, skillid);
        // Silent for a hit on a body cell, whose own _Obj_XDJ is null even though the eel was hit.
        DP_RemoveXDJCount();
    }

    public void RemoveMQ() => obj_MQ?.Add();

    public void RemoveMaozi(int addcount) => _obj_maozi?.Add(addcount);

    /// <summary>Hits the square obstacle that covers this cell, and gives the piece that carries it.</summary>
    Obj? HitSquare<T>(Action<T> hit, int side = BlockSide) where T : Obstacle
    {
        // Goes up and left, because the carrier is the top left cell: with side 2, from row 4,
        // column 5, it tries (4,5), (4,4), (5,5) and (5,4), and stops at the first match.
        for (int cell = 0; cell < side * side; cell++)
        {
            if (SwapBoard.PieceAt(Row + cell / side, Col - cell % side)?.Obstacle is not T found)
                continue;
            hit(found);
            return found.Piece;
        }
        return null;
    }

    // The count tests. Some kinds answer true while they stand, and others once they are finished.
    void DP_RemoveCMCount() => FinishBlock(strawberryObj?.PD_Count() == false);

    /// <summary>
    /// A missing obstacle gives null, which equals neither true nor false, so in these tests it
    /// does not count as finished.
    /// </summary>
    void DP_RemovePANZICount() => FinishBlock(_Obj_panzi?.PD_Count() == false);

    void DP_RemoveTMCount() => FinishBlock(_Obj_TM?.PD_Count() == false);

    void DP_RemoveBQLCount() => FinishBlock(_Obj_blp?.PD_Count() == false);

    void DP_RemoveCXCount() => FinishBlock(_Obj_CX?.PD_Count() == false);

    void DP_RemoveYSCount() => FinishBlock(_Obj_YS?.PD_Count() == true);

    void DP_RemoveNWCount() => FinishBlock(_Obj_NW?.PD_Count() == true);

    void DP_RemoveTGHCount()
    {
        if (_Obj_TGH?.PD_Count() != true)
            return;
        PieceGrid.tghfly(Node.Position);
        FinishBlock();
    }

    void DP_RemoveBPCount()
    {
        if (_Obj_BP is { } mine && mine.PD_Count())
            Run(IERmoveBP(mine));
    }

    void DP_RemoveDengCount()
    {
        // Bypasses FinishBlock, which would clear only 2x2 of the lamp's 3x3 cells.
        if (_obj_deng?.PD_Count() == true)
            ClearFootprint(LampSide);
    }

    void DP_RemoveXDJCount()
    {
        if (_Obj_XDJ?.PD_Count() == true)
            AudioManage.Play3DME(FinishedSound);
    }

    void FinishBlock(bool isFinished = true)
    {
        if (!isFinished)
            return;
        AudioManage.Play3DME(FinishedSound);
        ClearFootprint(BlockSide);
    }

    void ClearFootprint(int side)
    {
        // Goes down and right from this piece, which must therefore be the carrier. The division
        // rounds toward zero: with side 2, cell 1 shifts by (0, 1), and cell 3 gives -3 / 2 = -1
        // and shifts by (-1, 1).
        for (int cell = 0; cell < side * side; cell++)
            ObstacleBoard.Clear(data.pos.Shifted(-cell / side, cell % side));
    }

    /// <summary>An armed mine's last two seconds.</summary>
    IEnumerator<Wait> IERmoveBP(Obj_BP mine)
    {
        if (bremove)
            yield break;
        // Set before the wait, so that another hit during the countdown stops at the check above
        // instead of starting a second one.
        bremove = true;
        yield return Wait.Seconds(2f);
        mine.RemoveOK();
        FinishBlock();
    }
}
