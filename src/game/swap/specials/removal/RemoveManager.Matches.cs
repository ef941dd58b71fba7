using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// What happens when a piece comes to rest: its lines are marked, or slide together into a new special.
public sealed partial class RemoveManager
{
    const int ShortestLine = 3, SideOfSquare = 2;

    /// <summary>
    /// Resolves the match that the piece is part of, if any, and asks for a sweep. One that has begun to fall again is left
    /// until it lands: put at rest now, it could be swapped in mid-air.
    /// </summary>
    public bool CheckObj(Obj mObj)
    {
        if (Specials.isCCSillIng || mObj.IsGone() || mObj.data.changeSkillMove
            || mObj.data.objState is ObjState.Drop or ObjState.ReMoveIng or ObjState.RemoveOK)
            return false;
        mObj.data.objState = ObjState.None;
        bool matched = NewCheckObj(mObj);
        AddRemobeDes();
        return matched;
    }

    /// <summary>Resolves the whole board. Pieces that are on their way are resolved when they arrive.</summary>
    public bool RefreshRemoveObj()
    {
        bool matched = false;
        foreach (var cell in SwapBoard.Cells)
        {
            if (SwapBoard.PieceAt(cell) is { data.objState: not ObjState.MoveIng } piece)
                matched |= CheckObj(piece);
        }
        return matched;
    }

    public bool NewCheckObj(Obj obj)
    {
        var (cell, type) = (obj.data.pos, obj.data.type);
        if (SwapBoard.CoverAt(cell) is not null || obj.data.buildNotDrop || type > Obj.Data.ColourBombType
            || !DataGameObj.Instance.IsOn(obj.data.key, DataGameObjType.b_Change))
            return false;

        var corner = Cell.None;
        bool isInSquare = Pd_FSkill(cell.Row, cell.Col, type, NoCell.Row, NoCell.Col, ref corner);
        List<Obj> matched = [], struck = [];
        foreach (var run in (List<Obj>[])[[.. RowOf(obj), obj], [.. ColumnOf(obj), obj]])
        {
            if (run.Count >= (isInSquare ? SideOfSquare : ShortestLine))
                run.ForEach(Sort);
        }
        GetSkill(obj, out var kind, out var host);
        if (kind == SkillType.X_SKILL && isInSquare && SwapBoard.PieceAt(corner) is { } completing)
            Sort(completing);
        SetDownAffect([.. matched.Union(struck)]);

        if (host is not null)
        {
            MakeSpecial(host, kind, matched);
            return true;
        }
        matched.ForEach(piece => piece.data.objState = ObjState.ReMoveIng);
        return matched.Contains(obj);

        void Sort(Obj piece)
        {
            var list = piece.IsSpecial && SwapBoard.CoverAt(piece.data.pos) is null ? struck : matched;
            if (piece.data.skillType != SkillType.C_SKILL && !list.Contains(piece))
                list.Add(piece);
        }
    }

    /// <summary>Gives the piece the look of the kind that it has been given, and feeds the goals for a whole match.</summary>
    public bool Change(Obj? mObj, int icount)
    {
        mObj.OrNull()?.ChangeToSkill(SkillType.None, true, icount, false, true);
        return mObj.IsAlive();
    }

    static List<Obj> RowOf(Obj piece) => piece.GetRow(piece.data.pos, piece.data.type, null, true);

    static List<Obj> ColumnOf(Obj piece) => piece.GetCol(piece.data.pos, piece.data.type, null, true);

    void MakeSpecial(Obj host, SkillType kind, List<Obj> matched)
    {
        // The hits around the host can start other matches and clears, which must not take the same pieces again.
        var (heldHost, held) = (new HeldPiece(host), HeldPiece.All(matched));
        host.data.skillType = kind;
        foreach (var piece in matched.Where(piece => !ReferenceEquals(piece, host)))
            piece.data.objState = ObjState.WaitRemove;
        HitTileUnderNewSpecial(host.data.pos);
        HitCoversBeside(host.data);
        HitObstaclesBeside(host.data);

        held.RemoveAll(member => member.Piece is null);
        bool isBorn = Change(heldHost.Piece, held.Count);
        // By index and by the record's own equality: the list's default comparer for the record is left out of the
        // ahead-compiled image, and would be compiled in the frame of the first special made.
        if (held.FindIndex(member => member.Equals(heldHost)) is var hostAt and >= 0)
            held.RemoveAt(hostAt);
        for (int index = 0; index < held.Count; index++)
        {
            var member = held[index];
            if (member.Piece is not { } piece)
                continue;
            if (isBorn && !piece.IsSpecial && SwapBoard.CoverAt(member.Cell) is null)
                piece.ChangeSkillMove(host.Node.LocalPosition.XY, index);
            else
                piece.data.objState = ObjState.ReMoveIng;
        }
    }

    static void HitTileUnderNewSpecial(Cell cell)
    {
        var tiles = Tiles;
        if (LevelManagerold._affect && SwapBoard.TileAt(cell) is { } sand && Spreads(sand))
        {
            tiles.Affect(cell.Row, cell.Col, DownObj.SpreadingKey, false);
            HitTile(cell);
        }
        if (LevelManagerold._iceDown && SwapBoard.TileAt(cell) is { } ice
            && DataGameDown.Instance.IsOn(ice.down.Key, DataGameDownType.b_RemoveByObj))
            HitTile(cell);
    }
}
