using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The berry tray, "CM": every hit picks a berry.</summary>
public sealed class Obj_Strawberry : Obstacle
{
    public List<SpriteView> strawberryObjs = [];
    public Template picking = null!, burst = null!;

    /// <summary>Gives the berry that was picked, if one was left.</summary>
    public Node? Remove()
    {
        if (strawberryObjs.Count == 0)
            return null;
        var berry = strawberryObjs[^1].Node;
        strawberryObjs.RemoveAt(strawberryObjs.Count - 1);
        Flights.NewFlyObj(LevelsType._6, berry.Position.XY, null, "", null, null, 0);
        picking.Spawn(Node, berry.Position).Destroy(1f);
        berry.Destroy();
        Flinch();
        return berry;
    }

    /// <summary>True while berries are left.</summary>
    public bool PD_Count()
    {
        if (strawberryObjs.Count > 0)
            return true;
        SpawnEffect(burst, seconds: 1f);
        return false;
    }
}
