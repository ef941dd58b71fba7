namespace Quorrel.Game;

/// <summary>The dresser of plates, "NPANZI". It remembers no waves: each cell that a wave reaches takes a plate.</summary>
public sealed class Obj_panzi() : ItemCupboard(Key)
{
    const string Key = "NPANZI";

    public void Remove(SkillType skilltype)
    {
        if (Obj_panzis.Count == 0)
            return;
        if (skilltype == SkillType.WJJ_SKILL)
        {
            for (int plate = 1; plate < imax; plate++)
                CountGoal(Key);
            imax = 0;
        }
        TakeLast();
    }
}
