namespace Quorrel.Platform;

/// <summary>The resources area: scenes by name, and templates, sounds, skeletons and texts by path.</summary>
public static class Catalog
{
    static readonly Dictionary<string, Func<IEnumerable<Node>>> scenes = [];
    static readonly Dictionary<string, List<Entry>> entries = [];

    /// <summary>Something was asked for that the content lacks. Players are spared this; tests fail on it.</summary>
    public static event Action<string>? Missing;

    public static IEnumerable<string> SceneNames => scenes.Keys;

    public static IEnumerable<string> Paths => entries.Keys;

    /// <param name="roots">May make the roots one at a time, as they are asked for; they are wired up once all are made.</param>
    public static void AddScene(string name, Func<IEnumerable<Node>> roots) => scenes.Add(name, roots);

    /// <summary>Adds a template, named by the last segment of its path.</summary>
    public static void AddTemplate(string path, Func<Node> recipe) =>
        Add(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], recipe));

    /// <summary>Adds a resource that is made on first use and then kept. A path can hold one of each type.</summary>
    public static void Add<T>(string path, Func<T> make) where T : class
    {
        if (!entries.TryGetValue(path, out var atPath))
            entries[path] = atPath = [];
        if (atPath.Exists(entry => entry.Type == typeof(T)))
            throw new InvalidOperationException($"Two resources of type {typeof(T).Name} at {path}");
        atPath.Add(new Entry(typeof(T), new Lazy<object>(make, isThreadSafe: false)));
    }

    public static bool Has<T>(string path) where T : class => EntryOf<T>(path) is not null;

    /// <summary>The resource, or null after reporting it missing.</summary>
    public static T? Find<T>(string path) where T : class
    {
        if (EntryOf<T>(path) is { } entry)
            return (T)entry.Value.Value;
        ReportMissing(typeof(T).Name, path);
        return null;
    }

    /// <summary>A resource that must be there.</summary>
    public static T Need<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at {path}");

    public static Func<IEnumerable<Node>>? SceneRecipe(string name) => scenes.GetValueOrDefault(name);

    public static void ReportMissing(string kind, string name) => Missing?.Invoke($"Missing {kind}: {name}");

    static Entry? EntryOf<T>(string path) =>
        entries.GetValueOrDefault(path)?.Find(static entry => entry.Type.IsAssignableTo(typeof(T)));

    sealed record Entry(Type Type, Lazy<object> Value);
}
