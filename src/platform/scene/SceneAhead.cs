namespace Quorrel.Platform;

/// <summary>
/// A scene's tree, built a root at a time while another scene plays, so that loading the scene only brings the tree into
/// the world. The tree is dormant until then, but its recipe reads the game's state as it is built: build ahead only a
/// scene whose recipe reads nothing that changes before the load.
/// </summary>
public sealed class SceneAhead
{
    readonly IEnumerator<Node> recipe;
    readonly List<Node> built = [];
    bool isBuilt, hasFailed;

    internal SceneAhead(string name, IEnumerable<Node> roots) => (Name, recipe) = (name, roots.GetEnumerator());

    public string Name { get; }

    /// <summary>Builds the next root, and says whether there are more to build.</summary>
    public bool BuildNext()
    {
        if (isBuilt || hasFailed)
            return false;
        try
        {
            isBuilt = !recipe.MoveNext();
        }
        catch
        {
            // The caller hears of the fault now; the load then builds the scene afresh, and meets it again there.
            hasFailed = true;
            throw;
        }
        if (!isBuilt)
            built.Add(recipe.Current);
        return !isBuilt;
    }

    /// <summary>The whole tree, finishing it if need be; none after a fault.</summary>
    internal List<Node>? Finish()
    {
        while (BuildNext())
        {
        }
        return hasFailed ? null : built;
    }
}
