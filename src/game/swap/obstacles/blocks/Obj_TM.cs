/*
 * Peels one layer per new wave of a special, or gives way whole to a cannon; Remove credits the
 * goal and PD_Count only reports and plays the burst.
 */
namespace Quorrel.Game;

/// <summary>The safe, "NTM", which only specials hurt.</summary>
public sealed class Obj_TM : LayeredBlock
{
    /// <summary>The safe bursting.</summary>
    public Template removetm = null!;

    /// <summary>A cannon has hit it.</summary>
    bool removeok;

    public void Remove(bool skillRemove, string skillid, SkillType skilltype)
    {
        if (skilltype == SkillType.WJJ_SKILL)
        {
            WJJRemoveTM();
            return;
        }
        // Plain matches stop here, before the wave is even looked up.
        if (!skillRemove || !IsNewWave(skillid) || !HasLayers)
            return;
        AudioManage.Play3DME("piggy_break2");
        var place = Peel();
        if (!HasLayers)
            ObstacleBoard.FlyToGoal("NTM", place);
    }

    /// <summary>True while it stands.</summary>
    public bool PD_Count()
    {
        if (!removeok && HasLayers)
            return true;
        SpawnEffect(removetm);
        return false;
    }

    void WJJRemoveTM()
    {
        // The layers stay in place, so this flag alone makes PD_Count report false.
        removeok = true;
        AudioManage.Play3DME("piggy_break2");
        ObstacleBoard.FlyToGoal("NTM", Vector3.Zero);
    }
}
