namespace Quorrel.Platform;

/// <summary>All live nodes: the current scene's and the kept ones.</summary>
public static class World
{
    static readonly List<(Entity Entity, double Due)> doomed = [];
    static string? nextScene;
    static SceneAhead? ahead;

    public static string SceneName { get; private set; } = "";

    /// <summary>A load was asked for and takes place when the next frame begins.</summary>
    public static bool IsLoading => nextScene is not null;

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>Every node, active or not.</summary>
    public static IEnumerable<Node> Nodes => RootList.SelectMany(root => root.Tree());

    internal static List<Node> RootList { get; } = [];

    /// <summary>Replaces the scene when the next frame begins, so the caller is never torn down under its own feet.</summary>
    public static void LoadScene(string name) => nextScene = name;

    /// <summary>
    /// Begins to build a scene ahead of its load; the caller builds it on, a root at a time. The next load takes the tree
    /// if it loads that scene, and drops it if not.
    /// </summary>
    public static SceneAhead? BuildAhead(string name)
    {
        if (Catalog.SceneRecipe(name) is not { } recipe)
            return null;
        return ahead = new SceneAhead(name, recipe());
    }

    /// <summary>A new component on a root of its own that scene loads leave alone.</summary>
    public static T CreateKept<T>(string name) where T : Component, new() =>
        Node.Create(name).Do(root => root.KeepAcrossScenes()).Add<T>();

    /// <summary>The first such component on an active node. It walks the whole world: not for every frame.</summary>
    public static T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public static IEnumerable<T> All<T>() =>
        Nodes.Where(node => node.ActiveInTree).SelectMany(node => node.Components).OfType<T>();

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Nodes.FirstOrDefault(node => node.ActiveInTree && node.Name == name);

    internal static void DestroyLater(Entity entity, float delay) => doomed.Add((entity, Clock.ExactTime + delay));

    internal static void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            var entry = doomed[i];
            if (entry.Due <= Clock.ExactTime)
                entry.Entity.DestroyNow();
            else if (!entry.Entity.IsDestroyed)
                doomed[kept++] = entry;
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    internal static void LoadPendingScene()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;
        var builtAhead = ahead?.Name == name ? ahead : null;
        ahead = null;
        if (Catalog.SceneRecipe(name) is not { } recipe)
        {
            Journal.Error($"There is no scene {name}");
            return;
        }
        // A destruction callback may make new roots; they belong to the old scene too.
        while (RootList.Find(root => !root.IsKept) is { } leaving)
            leaving.DestroyNow();
        SceneName = name;
        Journal.Guard(static scene => Node.EnterTogether(scene.BuiltAhead?.Finish() ?? [.. scene.Recipe()]),
            (Recipe: recipe, BuiltAhead: builtAhead));
    }
}
