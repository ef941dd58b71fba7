namespace Quorrel.Game;

/// <summary>
/// Puts a named skeleton on a node. A missing one is reported, shows nothing and is looked for again next time.
/// </summary>
public static class AnimSkel123
{
    public const string Folder = "zintSkelAnim/";

    /// <summary>The skeletons loaded so far, by name.</summary>
    static readonly Dictionary<string, SkeletonPlan> dic = [];

    public static SkeletonView AttachSkeleton(Node target, string skelAnim) =>
        target.Add(new SkeletonView { Data = DataOf(skelAnim) });

    /// <summary>Adds a skeleton that is measured in design pixels, for a canvas.</summary>
    public static SkeletonView AttachSkeleton_UI(Node target, string skelAnim) =>
        target.Add(new SkeletonView { Data = DataOf(skelAnim), InPixels = true });

    static SkeletonPlan? DataOf(string name)
    {
        if (!dic.TryGetValue(name, out var data) && (data = ResourceManager.Load<SkeletonPlan>(Folder + name)) is not null)
            dic[name] = data;
        return data;
    }
}
