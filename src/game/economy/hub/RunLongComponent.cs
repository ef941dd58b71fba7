namespace Quorrel.Game;

/// <summary>A component of which the first copy lives for the whole run, while later ones remove their nodes.</summary>
public abstract class RunLongComponent : Component
{
    /// <summary>Keeps this copy and answers true, unless there is an earlier one.</summary>
    protected bool StaysUnless(Component? earlier)
    {
        if (earlier.IsAlive())
        {
            Enabled = false;
            Node.Destroy();
            return false;
        }
        Node.KeepAcrossScenes();
        return true;
    }
}
