namespace Quorrel.Game;

/// <summary>A 2x2 block that is peeled layer by layer.</summary>
public abstract class LayeredBlock : Obstacle
{
    /// <summary>The layers; the last goes first.</summary>
    public List<SpriteView> Obj_panzis = [];

    /// <summary>The layers breaking, in the order in which they go.</summary>
    public Node[] obj_Anims = [];

    /// <summary>The layers gone.</summary>
    int indexs;

    protected bool HasLayers => Obj_panzis.Count > 0;

    /// <summary>Takes the top layer off and tells where it was.</summary>
    protected Vector3 Peel()
    {
        var layer = Obj_panzis[^1].Node;
        obj_Anims.ElementAtOrDefault(indexs++)?.Active = true;
        Obj_panzis.RemoveAt(Obj_panzis.Count - 1);
        layer.Destroy();
        Flinch();
        return layer.Position;
    }
}
