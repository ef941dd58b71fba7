namespace Quorrel.Game;

// For the controller's hints (SwapBoard.Controller): what would come of moving piece a onto the cell of its neighbour b.
public sealed partial class ObjGeneration
{
    /// <summary>It would fire a special or make a line.</summary>
    public bool PD_CanRemoveAndSkill(Obj a, Obj b) =>
        (a.IsSpecial && !BoardScan.IsCovered(a) && !BoardScan.IsCovered(b)) || GetTipList(a, b);

    /// <summary>It would make a special of this kind.</summary>
    public bool PD_CanRemoveSkill(Obj a, Obj b, SkillType kind)
    {
        if (a.IsSpecial || !CanMoveOnto(a, b))
            return false;

        var (inRow, inColumn) = a.MatesAt(b.data.pos);
        int longest = Math.Max(inRow, inColumn);
        return kind switch
        {
            SkillType.C_SKILL => longest >= 4,
            SkillType.T_SKILL => inRow >= 2 && inColumn >= 2,
            SkillType.H_SKILL => longest >= 3,
            SkillType.X_SKILL => longest <= 1 && EitherCompletesSquare(a, b),
            _ => false,
        };
    }

    /// <summary>It would make a line.</summary>
    public bool GetTipList(Obj a, Obj b) => CanMoveOnto(a, b) && PD_CanRemove(a, b.data.pos, 2);

    static bool CanMoveOnto(Obj a, Obj b) =>
        BoardScan.CanFormLines(a) && a.data.b_Change && b.data.b_Change && !BoardScan.IsCovered(a) && !BoardScan.IsCovered(b);
}
