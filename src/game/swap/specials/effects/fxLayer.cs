namespace Quorrel.Game;

/// <summary>An effect with several variants, of which one is shown.</summary>
public class fxLayer : Component
{
    /// <summary>The variants.</summary>
    public Node[] blast_partx = [];

    public void ShowIndex(int index)
    {
        foreach (var variant in blast_partx)
            variant.Active = false;
        blast_partx[index].Active = true;
    }
}
