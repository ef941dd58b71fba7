namespace Quorrel.Platform;

/// <summary>A recipe for a tree. Every copy is built afresh, so the references inside a copy point into that copy.</summary>
public sealed class Template(string name, Func<Node> recipe)
{
    public const string CopySuffix = "(Clone)";

    Node? sample;

    public string Name => name;

    /// <summary>For a template that belongs to a scene: the node it stands under, where its copies usually go.</summary>
    public Node? Home { get; init; }

    /// <summary>A dormant copy, which can be adjusted before it enters the world.</summary>
    public Node Build() => recipe().Named(name + CopySuffix);

    /// <summary>A live copy with the recipe's local layout, under the parent or else under <see cref="Home"/>.</summary>
    public Node Spawn(Node? parent = null) => Build().Enter(parent ?? Home);

    /// <summary>A live copy that stands at a world position by the time it is created.</summary>
    public Node Spawn(Node? parent, Vector3 position)
    {
        var copy = Build();
        parent ??= Home;
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        return copy.Enter(parent);
    }

    /// <summary>A component of a copy that never wakes, for reading the template's values.</summary>
    public T? Peek<T>() where T : class => (sample ??= Build()).Get<T>();
}
