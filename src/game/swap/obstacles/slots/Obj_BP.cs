using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The sea mine, "NBP": two matches of each of four colours arm it, and it clears the board.</summary>
public sealed class Obj_BP : Obstacle
{
    const string Filled = "";

    static readonly (bool Lit, bool Beeps, float Seconds)[] Blinks =
    [
        (true, false, 0.2f), (false, true, 0.2f), (true, false, 0.2f), (false, false, 0.1f),
        (true, true, 0.2f), (false, false, 0.2f), (true, false, 0.2f), (false, false, 0.2f),
    ];

    /// <summary>The sockets; enabling one lights it.</summary>
    public ClipPlayer[] posSPR = [];

    /// <summary>The blast.</summary>
    public Template fxbpremove = null!;

    /// <summary>The warning light.</summary>
    public Node bb2 = null!;

    /// <summary>The flames on the horns.</summary>
    public Node[] huoall = [];

    /// <summary>The colour that each socket still wants.</summary>
    public string[] dKey = [];

    /// <summary>The sockets not yet lit.</summary>
    public int max = 8;

    /// <summary>A cannon has hit it; it is armed.</summary>
    bool removeok, removestate;

    /// <summary>Sets the mine up at its top left cell.</summary>
    public void IntiFishBoboBp(int row, int col) => (x, y, dKey) = (row, col, ["A", "A", "B", "B", "C", "C", "D", "D"]);

    public void Remove(string mainkey, bool skillRemove, string skillid, SkillType skilltype)
    {
        if (skilltype == SkillType.WJJ_SKILL)
        {
            removeok = true;
            return;
        }
        if ((skillRemove && !IsNewWave(skillid)) || max <= 0 || !PassesMatchDebounce(skillRemove))
            return;
        int slot = Array.FindIndex(dKey, colour => colour != Filled && (skillRemove || colour == mainkey));
        if (slot >= 0)
            Fill(slot);
    }

    /// <summary>True at the moment it is armed.</summary>
    public bool PD_Count()
    {
        if (removestate || (max > 0 && !removeok))
            return false;
        for (int slot = 0; slot < dKey.Length; slot++)
        {
            if (dKey[slot] != Filled)
                Fill(slot);
        }
        foreach (var flame in huoall)
            flame.Active = true;
        Run(Blink());
        removestate = true;
        return true;
    }

    public void RemoveOK()
    {
        AudioManage.Play3DME("bp2");
        AudioManage.Play3DME("tnt3");
        SpawnEffect(fxbpremove);
        Effects.Fx_CC_Skill2(Node.Position);
        Specials.skillall(x, y);
    }

    void Fill(int slot)
    {
        dKey[slot] = Filled;
        ObstacleBoard.FlyToGoal("NBP", Node.Position);
        max--;
        PlayEither("potion_bottle_break");
        posSPR[slot].Enabled = true;
        Flinch();
    }

    IEnumerator<Wait> Blink()
    {
        foreach (var (lit, beeps, seconds) in Blinks)
        {
            bb2.Active = lit;
            if (beeps)
                AudioManage.Play3DME("bp1");
            yield return Wait.Seconds(seconds);
        }
        bb2.Active = true;
    }
}
