namespace Quorrel.Game;

// Which special a group of one colour makes, and where.
public sealed partial class RemoveManager
{
    /// <summary>The one cover that does not part a group or a square.</summary>
    const string Bubble = "B";

    static readonly Cell NoCell = new(100, 100);

    /// <summary>Up-left, up-right, down-left, down-right.</summary>
    static readonly Cell[] Diagonals = [new(1, -1), new(1, 1), new(-1, -1), new(-1, 1)];

    /// <summary>Finds the best shape in the piece's group, and the member at its heart; the piece itself wins a tie.</summary>
    public void GetSkill(Obj obj, out SkillType nowSkillType, out Obj? nowObjs)
    {
        (nowSkillType, nowObjs) = (SkillType.None, null);
        var group = GroupOf(obj);
        if (group.Count < ShortestLine)
            return;
        foreach (var member in group.Where(member => !member.IsSpecial))
        {
            var kind = CheckSearchSkill(member);
            if (kind <= nowSkillType)
                continue;
            (nowSkillType, nowObjs) = (kind, member);
            member.SkillTime = Ulti.gethaomiao();
            if (kind == SkillType.C_SKILL)
                (member.data.key, member.data.type) = ("G", Obj.Data.ColourBombType);
        }
    }

    /// <summary>The special that the runs through a piece make.</summary>
    public SkillType CheckSearchSkill(Obj obj)
    {
        var (cell, row, column) = (obj.data.pos, RowOf(obj), ColumnOf(obj));
        return (row.Count, column.Count) switch
        {
            ( >= 4, _) or (_, >= 4) => SkillType.C_SKILL,
            ( >= 2, >= 2) => Flanks(row) || Flanks(column) ? SkillType.T_SKILL : SkillType.L_SKILL,
            (3, _) => SkillType.V_SKILL,
            (_, 3) => SkillType.H_SKILL,
            _ => SquareCornerOf(cell, obj.data.type, NoCell) is null ? SkillType.None : SkillType.X_SKILL,
        };

        bool Flanks(List<Obj> run) => run.Count(other => cell.Neighbours().Contains(other.data.pos)) == 2;
    }

    /// <summary>
    /// Whether a piece of this type would complete a square at the cell; <paramref name="pos"/> becomes the opposite corner.
    /// The cell (<paramref name="y_row"/>, <paramref name="y_col"/>) is the one that it leaves in a swap.
    /// </summary>
    public bool Pd_FSkill(int row, int col, int type, int y_row, int y_col, ref Cell pos)
    {
        var corner = SquareCornerOf(new(row, col), type, new(y_row, y_col));
        pos = corner ?? pos;
        return corner is not null;
    }

    /// <summary>The same test without the corner.</summary>
    public bool Pd_XSkill(int row, int col, int type, int y_row, int y_col) =>
        SquareCornerOf(new(row, col), type, new(y_row, y_col)) is not null;

    /// <summary>Whether all three cells hold plain pieces of the type. Falling pieces count, spent ones do not.</summary>
    public bool IsFSkill(ReadOnlySpan<Cell> poss, int type, int n_row, int n_col, int y_row, int y_col)
    {
        foreach (var cell in poss)
        {
            if (cell == new Cell(y_row, y_col) && SwapBoard.PieceAt(n_row, n_col)?.data.type != type)
                return false;
            if (SwapBoard.PieceAt(cell) is not { IsSpecial: false, data.changeSkillMove: false } piece || piece.data.type != type
                || IsShutIn(cell))
                return false;
        }
        return true;
    }

    /// <summary>One of the list stands on the piece's cell.</summary>
    public bool FindObjByList(List<Obj> list, Obj obj) => list.Exists(other => other.data.pos == obj.data.pos);

    /// <summary>Its cover keeps the piece out of squares, even one that lets it count in lines.</summary>
    public static bool IsShutIn(Cell cell) => SwapBoard.CoverAt(cell) is { top.Key: not Bubble };

    List<Obj> GroupOf(Obj first)
    {
        List<Obj> group = [first];
        for (int i = 0; i < group.Count; i++)
        {
            foreach (var next in Ulti.GetObjGround(group[i]))
            {
                if (next.data.objState == ObjState.None && !next.IsSpecial && !IsShutIn(next.data.pos)
                    && !FindObjByList(group, next))
                    group.Add(next);
            }
        }
        return group;
    }

    Cell? SquareCornerOf(Cell cell, int type, Cell left)
    {
        if (type > Obj.Data.ColourBombType)
            return null;
        foreach (var way in Diagonals)
        {
            if (IsFSkill([cell.Shifted(0, way.Col), cell.Shifted(way.Row, 0), cell + way], type, cell.Row, cell.Col, left.Row,
                left.Col))
                return cell + way;
        }
        return null;
    }
}
