using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The ship's hold, "NNW", which lets three anchors go after five hits.</summary>
public sealed class Obj_NW : Obstacle
{
    /// <summary>The planks; the last goes first.</summary>
    public SpriteView[] posSPR = [];

    public Node[] plankBreaks = [];
    public Template burst = null!;

    /// <summary>The hits left.</summary>
    public int max = 5;

    public void Remove(bool skillRemove, string skillid)
    {
        if ((skillRemove && !IsNewWave(skillid)) || max <= 0 || !PassesMatchDebounce(skillRemove))
            return;
        max--;
        PlayEither("potion_bottle_break");
        if (max == 0)
            return;
        posSPR[max - 1].Node.Destroy();
        plankBreaks[max - 1].Active = true;
        Flinch();
    }

    /// <summary>True once it is broken.</summary>
    public bool PD_Count()
    {
        if (max > 0)
            return false;
        SpawnEffect(burst, seconds: 1f);
        Specials.XNFlyTOp(Node.Position);
        AudioManage.Play3DME("guizipotion_container_break");
        return true;
    }
}
