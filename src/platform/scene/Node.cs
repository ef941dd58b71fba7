namespace Quorrel.Platform;

/// <summary>
/// One object of a scene: a place in the tree, a pose and some components. A node made with <c>new</c> is dormant, so
/// that a recipe can set references in peace; it wakes when it joins the world.
/// </summary>
public sealed partial class Node(string name = "Node") : Entity, ITweenSource
{
    // Shared by nested calls of Wake, each of which works on its own stretch at the end.
    static readonly List<Component> changed = [];

    readonly List<Node> children = [];
    bool active = true;
    bool isDying;

    public string Name { get; set; } = name;

    /// <summary>The named layer by which physics queries find this node's shapes.</summary>
    public string Layer { get; set; } = "Default";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public bool InWorld { get; private set; }

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Wake();
        }
    }

    /// <summary>In the world, with its own switch and all those above it on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsKept { get; private set; }

    internal List<Node> ChildList => children;

    List<Node> Siblings => Parent?.children ?? World.RootList;

    Entity ITweenSource.Target => this;

    Tween? ITweenSource.Previous => null;

    /// <summary>An empty node that is in the world at once, so components added to it are created inside the call.</summary>
    public static Node Create(string name, Node? parent = null) => new Node(name).Enter(parent);

    /// <summary>Brings a dormant tree into the world with its local layout, and runs its creation callbacks.</summary>
    public Node Enter(Node? parent = null)
    {
        if (isDying)
            return this;
        Link(parent, asRoot: true);
        Wake();
        return this;
    }

    /// <summary>Moves the node to the end of another's children, keeping either its world pose or its local layout.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || isDying || ReferenceEquals(parent, Parent))
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot become its own descendant");

        var (position, rotation, scale) = keepWorldPose ? (Position, WorldRotation, WorldScale) : default;
        Link(parent, asRoot: InWorld);
        if (keepWorldPose)
            (Position, WorldRotation, WorldScale) = (position, rotation, scale);
        Wake();
    }

    /// <summary>Makes this a root that scene loads leave alone, with its children, routines and tweens.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>True for the ancestor itself and for everything under it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child, active or not, at a path of names such as "Top/Title".</summary>
    public Node? Find(string path)
    {
        Node? found = this;
        foreach (string step in path.Split('/'))
            found = found?.children.Find(child => child.Name == step);
        return found;
    }

    /// <summary>This node and everything under it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    public override void DestroyNow()
    {
        if (IsDestroyed || isDying)
            return;
        isDying = true;
        Wake();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
        RecountIn(null);
        IsDestroyed = true;
        InWorld = false;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings whole trees into the world before any of them is created, so that they can find each other.</summary>
    internal static void EnterTogether(IEnumerable<Node> roots)
    {
        int first = changed.Count;
        foreach (var root in roots)
        {
            root.Link(null, asRoot: true);
            root.UpdateFlags();
        }
        SyncChanged(first);
    }

    void Link(Node? parent, bool asRoot)
    {
        if (Parent is not null || InWorld)
            Siblings.Remove(this);
        Parent = parent;
        if (parent is not null || asRoot)
            Siblings.Add(this);
        RecountIn(parent);
        InWorld = parent is null ? asRoot : InWorld;
        // Nothing else would ever end the late child of a destroyed node, nor its tweens and timers.
        if (parent is { isDying: true })
            Destroy();
        Moved();
    }

    // Every flag of the subtree is right before the first callback runs, and callbacks may change them again.
    void Wake()
    {
        int first = changed.Count;
        UpdateFlags();
        SyncChanged(first);
    }

    void UpdateFlags()
    {
        bool inWorld = Parent?.InWorld ?? InWorld;
        bool activeInTree = inWorld && active && !isDying && (Parent?.ActiveInTree ?? true);
        bool entered = inWorld != InWorld || Parent is null;
        InWorld = inWorld;
        if (activeInTree != ActiveInTree)
            changed.AddRange(components);
        else if (!entered)
            return;
        ActiveInTree = activeInTree;
        foreach (var child in children)
            child.UpdateFlags();
    }

    static void SyncChanged(int first)
    {
        int end = changed.Count;
        for (int i = first; i < end; i++)
            changed[i].Sync();
        changed.RemoveRange(first, end - first);
    }
}
