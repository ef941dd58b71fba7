namespace Quorrel.Game;

/// <summary>A powder keg, "NNT" or "NNT2": four straps, and then it takes every touching keg of its kind with it.</summary>
public sealed class Obj_NT : Obstacle
{
    /// <summary>The straps; the last goes first.</summary>
    public List<SpriteView> removesprite = [];

    /// <summary>Each strap snapping.</summary>
    public Node[] removeani = [];

    /// <summary>The burning fuse.</summary>
    public Node removestart = null!;

    /// <summary>The blast.</summary>
    public Template fxbpremove = null!;

    /// <summary>The straps left.</summary>
    public int max = 4;

    public string mykey = "NNT";

    public void Remove(bool skillRemove, string skillid, SkillType skilltype)
    {
        if (max <= 0 || (skillRemove && !IsNewWave(skillid)))
            return;
        do
            SnapStrap();
        while (skilltype == SkillType.WJJ_SKILL && max > 0);
        Flinch();
        if (max != 0)
            PlayEither("caocrush");
    }

    /// <summary>True while straps are left.</summary>
    public bool PD_Count()
    {
        if (max != 0)
            return true;
        removestart.Active = true;
        return false;
    }

    public void RemoveOK()
    {
        AudioManage.Play3DME("guizipotion_container_break");
        CountGoal("NNT");
        SpawnEffect(fxbpremove);
    }

    void SnapStrap()
    {
        max--;
        removeani[max].Active = true;
        removesprite[max].Node.Destroy();
        removesprite.RemoveAt(max);
    }
}
