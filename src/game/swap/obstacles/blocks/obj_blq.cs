namespace Quorrel.Game;

/// <summary>The cool box of lollies, "NBQL", which only a special opens.</summary>
public sealed class obj_blq() : ItemCupboard("NBQL")
{
    /// <summary>The activation id of the last hit.</summary>
    string lastskill = "-1";

    public void Remove(bool skillRemove, string skillid, SkillType skilltype)
    {
        if ((!skillRemove && first) || Obj_panzis.Count == 0)
            return;
        if (skilltype is not (SkillType.None or SkillType.X_SKILL) && skillid == lastskill)
            return;
        lastskill = skillid;
        TakeLast();
    }
}
