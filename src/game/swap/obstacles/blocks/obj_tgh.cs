namespace Quorrel.Game;

/// <summary>The barrel, "NTGH", which scatters bottles after four hits.</summary>
public sealed class obj_tgh : Obstacle
{
    /// <summary>Shows the damage.</summary>
    public SpriteView ngimg = null!;

    /// <summary>The damage after the first, second and third hit.</summary>
    public Sprite[] splist = [];

    public Template splinters = null!, burst = null!;

    /// <summary>The hits taken.</summary>
    public int index;

    public void Remove()
    {
        if (!checktime(100) || ++index > splist.Length)
            return;
        ngimg.Sprite = splist[index - 1];
        splinters.Spawn(Node).Destroy(1f);
        Flinch();
    }

    /// <summary>True once it is broken.</summary>
    public bool PD_Count()
    {
        if (index <= splist.Length)
            return false;
        SpawnEffect(burst, seconds: 1f);
        return true;
    }
}
