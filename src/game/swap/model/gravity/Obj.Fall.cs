using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the gravity (SwapBoard.Gravity): one piece's fall along its planned cells, straight, aslant and through portals.
public sealed partial class Obj
{
    const float MatchCheckDelay = 0.15f;
    const int Right = 1, Left = -1;

    /// <summary>The cells of the fall that is planned and not yet begun.</summary>
    public List<Cell> dropPath = [];

    static bool HasPortals => LevelManagerold._portal;

    bool IsBeingRemoved => data.objState is ObjState.ReMoveIng or ObjState.WaitRemove or ObjState.RemoveOK;

    /// <summary>
    /// Plans the piece's whole next fall and moves it there in the grid. False when it stays or takes a portal.
    /// </summary>
    public bool FindAllDropPath()
    {
        if (Specials.skillXFlying || data.portalDropIng)
            return false;
        if (SwapBoard.CoverAt(data.pos) is { HoldsPiece: true })
            data.drop = false;
        if (Hud.isSkip)
            return false;
        if (!data.drop || IsBeingRemoved || (HasPortals && (data.portalPos.Row >= 0 || IsPortal())))
            return false;
        return FindDrop() || (data.drop2 && (RightDownMove() || LeftDownMove()));
    }

    /// <summary>Carries the piece through the portal that it rests on, if it may pass.</summary>
    public bool IsPortal()
    {
        if (data.objState == ObjState.Drop || !Floors.PD_IsPortal(Row, Col, out var exit) || data.portalEnds.Contains(exit))
            return false;
        data.portalPos = exit;
        Effects.Fx_ChuangsongUp(data.pos.Position, exit.Position);
        data.portalDropIng = true;
        MoveInGrid(exit);
        dropPath.Clear();
        animManager.DropPortal();
        data.portalEnds.Add(exit);
        return true;
    }

    /// <summary>Plans a straight fall.</summary>
    public bool FindDrop()
    {
        if (Controller.SkillPlayIng || Controller.ShufflePlayIng)
            return false;
        return PlanStep(FindDownObj());
    }

    /// <summary>Plans a slide down to the right.</summary>
    public bool RightDownMove() => !PdUpCanRightDownMove(Row, Col) && PlanStep(FindDownRightObj());

    /// <summary>Plans a slide down to the left.</summary>
    public bool LeftDownMove() => !PdUpCanLeftDownMove(Row, Col) && PlanStep(FindDownLeftObj());

    /// <summary>Adds a cell to the planned fall, and gives it to the piece at once.</summary>
    public void RefreshPos(int row, int col)
    {
        dropPath.Add(new(row, col));
        MoveInGrid(new(row, col));
    }

    /// <summary>Begins the planned fall, unless the piece is busy.</summary>
    public void DropPath(bool isNew)
    {
        data.qwTiao = false;
        if (IsBeingRemoved || data.objState == ObjState.Drop || data.buildNotDrop || dropPath.Count == 0)
            return;
        animManager.IEDrop_Path(dropPath);
        dropPath.Clear();
    }

    public void DropEnd()
    {
        if (data.objState == ObjState.RemoveOK)
            return;
        data.objState = ObjState.None;
        var level = Level;
        if (LevelManagerold.levelsType == LevelsType._4 && data.key == "H")
        {
            TriggerH();
        }
        else if ((level.isXN && data.key == "NXN") || (level.isNQW && data.key == "NQW"))
        {
            TriggerXN();
        }
        else
        {
            Run(DropEndIEWait());
            return;
        }

        // An item that was collected leaves a gap, and one that was not may go on through a portal or down a slope.
        Gravity.StartDetectDrop(false);
    }

    IEnumerator<Wait> DropEndIEWait()
    {
        yield return Wait.Seconds(MatchCheckDelay);

        // The check sets a piece at rest, so one that is falling again could be swapped in mid-air. Its next landing checks it.
        if (data.objState != ObjState.Drop && Removal.CheckObj(this))
            yield break;
        Gravity.StartDetectDrop(false);
    }

    void MoveInGrid(Cell to)
    {
        var grid = PieceGrid.objArray;
        (grid[Row, Col], grid[to.Row, to.Col], data.pos) = (null, this, to);
    }

    bool PlanStep(Cell? target)
    {
        if (target is not { } cell)
            return false;
        RefreshPos(cell.Row, cell.Col);
        FindAllDropPath();
        return true;
    }

    /// <summary>The lowest cell that a straight fall reaches.</summary>
    Cell? FindDownObj()
    {
        Cell? landing = null;
        for (int row = Row - 1; row >= 0 && SwapBoard.PieceAt(row, Col) is null && !IsUnderOpenEntrance(row, Col); row--)
        {
            if (SwapBoard.HasFloor(row, Col))
                landing = new(row, Col);
            else if (!Floors.CheckFloorIs_MoveDown(row, Col))
                break;
        }
        return landing;
    }

    /// <summary>The slide to the right is left to the piece above.</summary>
    static bool PdUpCanRightDownMove(int row, int col) => LeavesSlideToPieceAbove(row, col, Right);

    /// <summary>The slide to the left is left to the piece above.</summary>
    static bool PdUpCanLeftDownMove(int row, int col) => LeavesSlideToPieceAbove(row, col, Left);

    Cell? FindDownRightObj() => FindSlideTarget(Right);

    Cell? FindDownLeftObj() => FindSlideTarget(Left);

    /// <summary>With the cell beside a piece vacant too, the slope is filled from its upper end.</summary>
    static bool LeavesSlideToPieceAbove(int row, int col, int side)
    {
        if (!SwapBoard.HasFloor(row + 1, col) || !SwapBoard.IsVacant(row, col + side))
            return false;
        return SwapBoard.PieceAt(row + 1, col) is { } above
            ? above.data.drop
            : row == SwapBoard.Rows - 2 || SwapBoard.PieceAt(row + 2, col)?.data.objState == ObjState.Drop;
    }

    /// <summary>The last cell down the diagonal that nothing else is going to fill.</summary>
    Cell? FindSlideTarget(int side)
    {
        Cell? accepted = null;
        for (var target = data.pos.Shifted(-1, side); SwapBoard.IsVacant(target); target = target.Shifted(-1, side))
        {
            if (IsFedByPortal(target) || IsOpenToTheTop(target))
                break;
            if (IsAboutToBeFilled(target))
                return null;
            accepted = target;
            if (SwapBoard.PieceAt(target.Shifted(-1, 0)) is null)
                break;
        }
        return accepted;
    }

    static bool IsUnderOpenEntrance(int row, int col) => HasPortals && Floors.PD_portal_B(row, col);

    static bool IsFedByPortal(Cell target)
    {
        for (int row = target.Row; HasPortals && row < SwapBoard.Rows; row++)
        {
            if (Floors.PD_portal_A(row, target.Col) && !Floors.PD_portal_B_UpObjCanDrop(row, target.Col))
                return true;
        }
        return false;
    }

    static bool IsOpenToTheTop(Cell target)
    {
        for (var (row, col) = target; row < SwapBoard.Rows; row++)
        {
            if (IsUnderOpenEntrance(row, col) || !Floors.CheckFloorIs_MoveDown_(row, col)
                || SwapBoard.PieceAt(row, col) is { data.drop: false })
                return false;
        }
        return true;
    }

    static bool IsAboutToBeFilled(Cell target)
    {
        for (var (row, col) = target; row < SwapBoard.Rows; row++)
        {
            if (IsUnderOpenEntrance(row, col))
                return row > 0 && Floors.PD_portal_A(row - 1, col);
            if (SwapBoard.PieceAt(row, col) is { } piece)
                return piece.data.drop;
            if (!SwapBoard.HasFloor(row, col))
                break;
        }
        return false;
    }
}
