namespace Quorrel.Platform;

// The stage walks the tree every frame, and most of it is bookkeeping that draws nothing: these counts let it pass
// such subtrees by and look for scopes only where there are some.
public sealed partial class Node
{
    /// <summary>The parent whose counts include this node's; none once the node has left its parent's children.</summary>
    Node? countedIn;

    /// <summary>Graphics, running or not, on this node and everything under it.</summary>
    internal int GraphicsInTree { get; private set; }

    /// <summary>Graphics, running or not, on this node itself.</summary>
    internal int GraphicCount { get; private set; }

    /// <summary>Scopes, enabled or not, on this node itself.</summary>
    internal int ScopeCount { get; private set; }

    void CountIn(Component component, int change)
    {
        if (component is Scope)
            ScopeCount += change;
        if (component is not Graphic)
            return;
        GraphicCount += change;
        CountGraphics(change);
    }

    void CountGraphics(int change)
    {
        for (var node = this; node is not null && change != 0; node = node.countedIn)
            node.GraphicsInTree += change;
    }

    /// <summary>Moves this subtree's counts from the parent it was counted in to another, or to none.</summary>
    void RecountIn(Node? parent)
    {
        countedIn?.CountGraphics(-GraphicsInTree);
        countedIn = parent;
        countedIn?.CountGraphics(GraphicsInTree);
    }
}
