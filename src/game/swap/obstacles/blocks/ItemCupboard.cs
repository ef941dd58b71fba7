namespace Quorrel.Game;

/// <summary>A 2x2 cupboard: one hit takes its cover off, and each further one sends an item to the goal.</summary>
public abstract class ItemCupboard(string goalKey) : Obstacle
{
    const int Opening = 0, ItemLeaving = 1, Bursting = 2;

    /// <summary>The ten items, then the cover.</summary>
    public List<SpriteView> Obj_panzis = [];

    /// <summary>The cover opening, an item leaving, and the cupboard bursting.</summary>
    public Template[] obj_Anims = [];

    /// <summary>The cover is on.</summary>
    public bool first = true;

    /// <summary>The items left, and the cover while it is on.</summary>
    public int imax = 11;

    /// <summary>True while something is left to take.</summary>
    public bool PD_Count()
    {
        if (Obj_panzis.Count > 0 && imax > 0)
            return true;
        SpawnEffect(obj_Anims[Bursting]);
        return false;
    }

    protected void TakeLast()
    {
        var taken = Obj_panzis[^1].Node;
        if (first)
            obj_Anims[Opening].Spawn(Node);
        else
        {
            ObstacleBoard.FlyToGoal(goalKey, taken.Position);
            ObstacleBoard.SpawnEffect(obj_Anims[ItemLeaving], taken.Position);
        }
        imax--;
        Obj_panzis.RemoveAt(Obj_panzis.Count - 1);
        first = false;
        taken.Destroy();
        Flinch();
    }
}
