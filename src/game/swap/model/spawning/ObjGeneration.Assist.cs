using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the gravity's refill (SwapBoard.Gravity): the drop assist. While its counter is above 1, new pieces are coloured so
// that they land as a shape that makes a special.
public sealed partial class ObjGeneration
{
    /// <summary>Ends the opening draws in a level that gives weight to nothing but "any shape".</summary>
    const int MostOpeningDraws = 100;

    /// <summary>Shapes of a drawn kind never start in this many top rows.</summary>
    const int RowsWithoutTargets = 2;

    const int LastDistinctVisit = 10;

    /// <summary>A free shape of any kind is owed, until one fits.</summary>
    public bool Sskill;

    /// <summary>The key of the kind that was drawn last.</summary>
    public string skill = "";

    /// <summary>Whether the assist can afford a shape.</summary>
    public bool createSkill() => LevelManagerold.DropCreateSkill > 1;

    /// <summary>Arranges shapes in the refill's plan.</summary>
    public void CreateSkill()
    {
        if (!createSkill())
            return;
        for (int draws = 0; draws < MostOpeningDraws && getRskillT() == SkillType.S_SKILL; draws++)
            Sskill = true;
        if (Sskill)
            Sskill = !Targets(SwapBoard.Rows).Any(target => !groudSkill(target) && CreateS_(target));
        foreach (var target in Targets(SwapBoard.Rows - RowsWithoutTargets).TakeWhile(_ => createSkill()))
            CreateAllSkill(target, getRskillT());
    }

    /// <summary>Draws the key of a kind of shape by the level's weights.</summary>
    public string GetRSKill() => DrawByWeight(Level.gemSpawnChanceSkill) ?? "X";

    /// <summary>Draws a kind of shape.</summary>
    public SkillType getRskillT()
    {
        skill = GetRSKill();
        Hud.LastCreateSkill.OrNull()?.Text = skill;
        return skill switch
        {
            "C" => SkillType.C_SKILL,
            "T" => SkillType.T_SKILL,
            "H" => SkillType.H_SKILL,
            "V" => SkillType.V_SKILL,
            "S" => SkillType.S_SKILL,
            _ => SkillType.X_SKILL,
        };
    }

    /// <summary>Arranges the first shape of the kind that fits around the target, and pays for it.</summary>
    void CreateAllSkill(Cell target, SkillType kind)
    {
        bool isArranged = kind switch
        {
            SkillType.X_SKILL => Create_XSkill(target),
            SkillType.H_SKILL => Create_HSkill(target),
            SkillType.V_SKILL => Create_VSkill(target),
            SkillType.T_SKILL => Create_TSkill(target),
            SkillType.C_SKILL => Create_CSkill(target),
            _ => false,
        };
        if (isArranged)
            skillCut();
    }

    /// <summary>Arranges a shape of any kind.</summary>
    bool CreateS_(Cell target) => Arrange(target, GetSList(target.Row, target.Col));

    /// <summary>Arranges a line of five.</summary>
    bool Create_CSkill(Cell target) => Arrange(target, GetCList(target.Row, target.Col));

    /// <summary>Arranges a T or an L.</summary>
    bool Create_TSkill(Cell target) => Arrange(target, GetTList(target.Row, target.Col));

    /// <summary>Arranges a square.</summary>
    bool Create_XSkill(Cell target) => Arrange(target, AssistShapes.Around(target.Row, target.Col, AssistShapes.Squares));

    /// <summary>Arranges four in a row.</summary>
    bool Create_HSkill(Cell target) => Arrange(target, AssistShapes.Around(target.Row, target.Col, AssistShapes.FoursInRow));

    /// <summary>Arranges four in a column.</summary>
    bool Create_VSkill(Cell target) => Arrange(target, AssistShapes.Around(target.Row, target.Col, AssistShapes.FoursInColumn));

    static IEnumerable<Cell[]> GetSList(int row, int col) => AssistShapes.Around(row, col, AssistShapes.Any);

    static IEnumerable<Cell[]> GetCList(int row, int col) => AssistShapes.Around(row, col, AssistShapes.Fives);

    static IEnumerable<Cell[]> GetTList(int row, int col) => AssistShapes.Around(row, col, AssistShapes.Corners);

    /// <summary>Pays for one shape.</summary>
    void skillCut()
    {
        LevelManagerold.DropCreateSkill--;
        Hud.DropCreateSkill.OrNull()?.Text = LevelManagerold.DropCreateSkill.ToSaveString();
        skill = "";
    }

    /// <summary>
    /// The new pieces whose colour is open when their turn comes: rows bottom up, each from the middle outwards.
    /// </summary>
    IEnumerable<Cell> Targets(int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int visit = 0; visit < SwapBoard.Cols; visit++)
            {
                int step = Math.Min(visit, LastDistinctVisit);
                int col = Math.Clamp(SwapBoard.Cols / 2 + (step % 2 == 0 ? step / 2 : -(step + 1) / 2), 0, SwapBoard.Cols - 1);
                if (cobjArry[row, col] is { key: AnyColour, IsObj: false })
                    yield return new(row, col);
            }
        }
    }

    /// <summary>Whether a special lies left of, right of or below the target.</summary>
    bool groudSkill(Cell target) => CheckIsSkill([target.Shifted(0, -1), target.Shifted(0, 1), target.Shifted(-1, 0)]);

    /// <summary>Whether one of the cells holds a special. The test ends at a cell that is not in the plan.</summary>
    bool CheckIsSkill(Cell[] poss) =>
        poss.Where(CanJoinShape).Select(Planned).TakeWhile(entry => entry is not null).Any(entry => entry!.skill);

    /// <summary>Colours the target and the first pattern that fits.</summary>
    bool Arrange(Cell target, IEnumerable<Cell[]> patterns)
    {
        foreach (var cells in patterns)
        {
            if (CheckSKillE(cells) is not "" and var colour)
            {
                Planned(target)!.key = colour;
                SetAtKey(cells, colour);
                return true;
            }
        }
        return false;
    }

    /// <summary>The one colour that the cells can all have, or "" when they cannot.</summary>
    string CheckSKillE(Cell[] poss)
    {
        string? colour = null;
        foreach (var cell in poss)
        {
            if (!CanJoinShape(cell) || Planned(cell) is not { } entry)
                return "";
            if (entry.key == AnyColour)
                continue;
            if (entry.bChange || entry.skill || !Obj.IsColourKey(entry.key) || (colour ??= entry.key) != entry.key)
                return "";
        }
        return colour ?? geteasyRandKey();
    }

    /// <summary>Gives the colour to those of the cells whose colour is open.</summary>
    void SetAtKey(Cell[] poss, string sSetKeys)
    {
        foreach (var cell in poss)
        {
            if (Planned(cell) is { key: AnyColour } entry)
                (entry.key, entry.bChange) = (sSetKeys, true);
        }
    }

    CObj? Planned(Cell cell) => cobjArry[cell.Row, cell.Col];

    static bool CanJoinShape(Cell cell) => SwapBoard.Contains(cell) && SwapBoard.CoverAt(cell) is null or { top.Key: "B" };
}
