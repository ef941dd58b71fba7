namespace Quorrel.Game;

/// <summary>The rack, "NYS": each of its four flasks wants a match of its own colour.</summary>
public sealed class Obj_YS : Obstacle
{
    /// <summary>The rack's animator.</summary>
    public ClipPlayer openanibg = null!;

    /// <summary>A flask of each colour.</summary>
    public Sprite[] objyslist = [];

    /// <summary>The flasks in reading order. One without a sprite is gone.</summary>
    public SpriteView[] posSPR = [];

    /// <summary>A flask breaking, by colour.</summary>
    public Template[] obj_Anims = [];

    /// <summary>The rack breaking.</summary>
    public Template YSREMOVE = null!;

    /// <summary>The flasks' colours.</summary>
    public readonly string[] dKey = ["A", "A", "A", "A"];

    /// <summary>The flasks left, and those of them that no plane is flying to.</summary>
    public int max = 4, removeingmax = 4;

    /// <summary>A colour that does not exist becomes the nearest that does, so that the rack can still be beaten.</summary>
    public void InitSetKey(int pos, int keyindex)
    {
        keyindex = Math.Clamp(keyindex, 0, objyslist.Length - 1);
        dKey[pos] = ObstacleBoard.ColourKeys[keyindex];
        posSPR[pos].Sprite = objyslist[keyindex];
    }

    public void Remove(string mainkey, bool skillRemove, string skillid)
    {
        if ((skillRemove && !IsNewWave(skillid)) || max <= 0)
            return;
        Rattle();
        for (int slot = 0; slot < posSPR.Length; slot++)
        {
            if (posSPR[slot].Sprite is null || !(skillRemove || dKey[slot] == mainkey))
                continue;
            BreakFlask(slot);
            return;
        }
    }

    /// <summary>True once it is empty.</summary>
    public bool PD_Count()
    {
        if (max > 0)
            return false;
        SpawnEffect(YSREMOVE);
        AudioManage.Play3DME("guizipotion_container_break");
        return true;
    }

    /// <summary>Reserves a flask for a plane.</summary>
    public void findRemove() => removeingmax--;

    /// <summary>No flask is left for another plane.</summary>
    public bool CheckFind() => removeingmax <= 0;

    void Rattle()
    {
        openanibg.SetBool("open", true);
        this.After(FlagSeconds, () =>
        {
            openanibg.SetBool("close", true);
            openanibg.SetBool("open", false);
        });
    }

    void BreakFlask(int slot)
    {
        ObstacleBoard.SpawnEffect(obj_Anims[ObstacleBoard.TypeOf(dKey[slot])], posSPR[slot].Node.Position, seconds: 1.5f);
        ObstacleBoard.FlyToGoal("NYS", Node.Position);
        removeingmax = --max;
        PlayEither("potion_bottle_break");
        posSPR[slot].Sprite = null;
    }
}
