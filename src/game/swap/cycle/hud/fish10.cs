namespace Quorrel.Game;

/// <summary>The fish bowl of the boss level, which cracks a little more with every blow.</summary>
public sealed class fish10 : Component
{
    static readonly string[] CrackSounds =
        ["potion_bottle_break1", "potion_bottle_break2", "piggy_break2", "piggy_break2", "piggy_break2"];

    public SkeletonView skeleton = null!;

    /// <summary>The five cracks, for the slots "liehen1" to "liehen5".</summary>
    public Sprite[] liehen = [];

    /// <summary>What a slot shows until its crack comes.</summary>
    public Sprite nullsp = Sprite.Blank;

    /// <summary>The cracks shown.</summary>
    public int index;

    public static string SlotOf(int crack) => "liehen" + (crack + 1);

    /// <summary>Adds a crack.</summary>
    public void lie()
    {
        if (index == liehen.Length)
        {
            AudioManage.Play3DME(CrackSounds[^1]);
            return;
        }

        index++;
        foreach (string sound in CrackSounds[..index])
            AudioManage.Play3DME(sound);
        ShowCracks();
    }

    protected override void OnStart() => ShowCracks();

    void ShowCracks()
    {
        skeleton.Skin = new Skin("my custom skin");
        foreach (var (crack, sprite) in liehen.Index())
            skeleton.Skin.Put(SlotOf(crack), crack < index ? sprite : nullsp);
    }
}
