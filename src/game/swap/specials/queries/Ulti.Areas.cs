namespace Quorrel.Game;

// What each special and combination covers. Waves walk these lists in order.
public static partial class Ulti
{
    const int BigBlastGrowths = 3;

    /// <summary>On a doubloon level a colour bomb takes one piece in this many.</summary>
    const int DoubloonLevelShare = 4;

    static readonly Cell[] OuterRing =
    [
        new(-2, 2), new(-1, 2), new(0, 2), new(1, 2), new(2, 2), new(-2, 1), new(2, 1), new(-2, 0),
        new(2, 0), new(-2, -1), new(2, -1), new(-2, -2), new(-1, -2), new(0, -2), new(1, -2), new(2, -2),
    ];

    /// <summary>The five by five blast of a bomb, without its centre.</summary>
    public static List<Cell> GetObjGround_L_Skill_Pos(int x, int y)
    {
        var around = BlastAround(new(x, y));
        List<Cell> hit = new(around.Length);
        foreach (var cell in around)
        {
            if (CanBeHit(cell))
                hit.Add(cell);
        }
        return hit;
    }

    /// <summary>The row from a cell outwards, without the cells in which there is nothing to hit.</summary>
    public static List<Cell> GetObjLittleH_Skill_Pos(int x, int y) => Outwards(new(x, y), new(0, 1), SwapBoard.Cols, CanBeHit);

    /// <summary>The whole column from a cell outwards.</summary>
    public static List<Cell> GetObjLittleV_Skill_Pos(int x, int y) =>
        Outwards(new(x, y), new(1, 0), SwapBoard.Rows, SwapBoard.Contains);

    /// <summary>The pieces of a cell's row, from the left.</summary>
    public static List<Obj> GetObjLittleH_PropsSkill(Cell touched) =>
        getObjforList(SwapBoard.Cells.Where(cell => cell.Row == touched.Row));

    /// <summary>The pieces of a cell's column, from the top.</summary>
    public static List<Obj> GetObjLittleV_PropsSkill(Cell touched) =>
        getObjforList(SwapBoard.Cells.Where(cell => cell.Col == touched.Col).Reverse());

    /// <summary>The blast of two bombs: up to nine by nine, as far as it finds a way through things to hit.</summary>
    public static List<Cell> GetObjBigGround_Tian9_9(Cell centre)
    {
        List<Cell> front = [.. InnerRing.Select(offset => centre + offset)];
        List<Cell> area = [centre, .. front];
        var seen = area.ToHashSet();
        for (int growth = 0; growth < BigBlastGrowths; growth++)
        {
            front = [.. front.SelectMany(cell => InnerRing.Select(offset => cell + offset)).Where(CanBeHit).Where(seen.Add)];
            area.AddRange(front);
        }
        return area.FindAll(CanBeHit);
    }

    /// <summary>
    /// What a colour bomb clears: colour <paramref name="c"/>; for -1 the first one found, from 6 the commonest.
    /// </summary>
    public static List<Obj> GetObj_C_Skill(int c)
    {
        var pieces = getObjforList(SwapBoard.Cells.Where(cell => SwapBoard.CoverAt(cell) is null))
            .FindAll(piece => !piece.IsSpecial);
        if (c == -1)
        {
            pieces = [.. pieces.SkipWhile(piece =>
                piece.data.objState is ObjState.ReMoveIng or ObjState.WaitRemove || piece.data.type > Obj.Data.LastColourType)];
            c = pieces.FirstOrDefault()?.data.type ?? c;
        }
        if (LevelManagerold.levelsType == LevelsType._11)
        {
            pieces.RemoveAll(piece => piece.data.key == "NBP");
            return [.. UpsetArr(pieces).Take(pieces.Count / DoubloonLevelShare)];
        }
        int colour = c <= Obj.Data.LastColourType ? c : CommonestColour(pieces);
        return pieces.FindAll(piece => piece.data.type == colour);
    }

    /// <summary>Of colours that are as common, the last.</summary>
    static int CommonestColour(List<Obj> pieces)
    {
        var (commonest, most) = (Obj.Data.LastColourType, -1);
        for (int type = Obj.Data.LastColourType; type >= 0; type--)
        {
            int count = pieces.Count(piece => piece.data.type == type);
            if (count > most)
                (commonest, most) = (type, count);
        }
        return commonest;
    }

    /// <summary>The combination that two pieces make when they are swapped.</summary>
    public static SkillTypeMax PD_IsCSkill(Obj obj1, Obj obj2) => Ordered(obj1.data.skillType, obj2.data.skillType) switch
    {
        (SkillType.X_SKILL, SkillType.X_SKILL) => SkillTypeMax.XX7,
        (SkillType.X_SKILL, SkillType.L_SKILL or SkillType.T_SKILL) => SkillTypeMax.XT8,
        (SkillType.X_SKILL, SkillType.H_SKILL) => SkillTypeMax.XH9,
        (SkillType.X_SKILL, SkillType.V_SKILL) => SkillTypeMax.XV10,
        (SkillType.None, _) => SkillTypeMax.None,
        (SkillType.C_SKILL, SkillType.C_SKILL) => SkillTypeMax.C2Max,
        (_, SkillType.C_SKILL) or (SkillType.C_SKILL, _) => SkillTypeMax.C3Skill,
        (_, SkillType.H_SKILL or SkillType.V_SKILL) => SkillTypeMax.H_V_HV4,
        (SkillType.H_SKILL or SkillType.V_SKILL, SkillType.L_SKILL or SkillType.T_SKILL) => SkillTypeMax.HL_VL5,
        _ => SkillTypeMax.HL_VL6,
    };

    /// <summary>The name of a pair of kinds, which is the same either way round.</summary>
    public static string GetSkillStr(SkillType skillType1, SkillType skillType2)
    {
        var (lower, higher) = Ordered(skillType1, skillType2);
        return $"{lower}_{higher}";
    }

    static (SkillType Lower, SkillType Higher) Ordered(SkillType a, SkillType b) => a <= b ? (a, b) : (b, a);

    // A plain array: chained queries over cells cost the first blast of a process a millisecond or two of type loading.
    static Cell[] BlastAround(Cell centre)
    {
        var cells = new Cell[InnerRing.Length + OuterRing.Length];
        for (int i = 0; i < InnerRing.Length; i++)
            cells[i] = centre + InnerRing[i];
        for (int i = 0; i < OuterRing.Length; i++)
            cells[InnerRing.Length + i] = centre + OuterRing[i];
        return cells;
    }

    static List<Cell> Outwards(Cell centre, Cell step, int reach, Func<Cell, bool> isKept) =>
    [
        .. new[] { centre }.Where(SwapBoard.Contains),
        .. Enumerable.Range(1, reach).SelectMany(k => new[] { -k, k })
            .Select(steps => centre.Shifted(steps * step.Row, steps * step.Col)).Where(isKept),
    ];
}
