using System.Runtime.InteropServices;

namespace Quorrel.Platform;

/// <summary>
/// A jointed figure and its clips, shared by every <see cref="SkeletonView"/> that shows it. Each part is a bone and a slot
/// of the same name, whose sprite has its pivot on the joint. Parts are drawn in the order in which they were added.
/// </summary>
public sealed class SkeletonPlan
{
    /// <summary>The part that all others hang from. It has no sprite.</summary>
    public const string Root = "";

    readonly Dictionary<string, int> indexOfPart = new() { [Root] = 0 };
    readonly Dictionary<string, Clip> clips = [];

    /// <summary>For each clip, the part that each of its lanes moves.</summary>
    readonly Dictionary<Clip, int[]> targets = [];
    readonly List<Skin> skins = [new(Skin.DefaultName)];

    public Skin DefaultSkin => skins[0];

    public IEnumerable<Clip> Clips => clips.Values;

    internal List<SkeletonPart> Parts { get; } = [new(Root, null, default, 0f, Vector2.One, Color.White, Blend.Normal, false)];

    /// <param name="sprite">Null for a bare joint.</param>
    /// <param name="x">Design pixels from the parent's joint. The parent may be added later.</param>
    /// <param name="hidden">Seen only while a clip shows it.</param>
    public SkeletonPlan Part(string name, string? sprite, float x = 0f, float y = 0f, string parent = Root, float turn = 0f,
        float scale = 1f, bool mirrored = false, bool hidden = false, Color? color = null, Blend blend = Blend.Normal)
    {
        indexOfPart.Add(name, Parts.Count);
        Parts.Add(new(name, parent, new(x, y), turn, new(mirrored ? -scale : scale, scale), color ?? Color.White, blend, hidden));
        if (sprite is not null)
            DefaultSkin.Put(name, Sprite.Named(sprite));
        return this;
    }

    /// <summary>Adds clips, after the parts that they move.</summary>
    public SkeletonPlan With(params IEnumerable<Clip> added)
    {
        foreach (var clip in added)
        {
            if (clip.Lanes.Find(lane => !HasSlot(lane.Target)) is { } stray)
                throw new ArgumentException($"The clip {clip.Name} moves {stray.Target}, which is no part of the skeleton");
            clips[clip.Name] = clip;
        }
        return this;
    }

    public SkeletonPlan With(Skin skin)
    {
        skins.Add(skin);
        return this;
    }

    public bool HasSlot(string name) => indexOfPart.ContainsKey(name);

    public Clip? FindClip(string name) => clips.GetValueOrDefault(name);

    public Skin? FindSkin(string name) => skins.Find(skin => skin.Name == name);

    internal int IndexOf(string part) => indexOfPart[part];

    /// <summary>The parts that a clip's lanes move, in the order of its lanes.</summary>
    internal int[] TargetsOf(Clip clip)
    {
        ref int[]? found = ref CollectionsMarshal.GetValueRefOrAddDefault(targets, clip, out _);
        if (found is null || found.Length != clip.Lanes.Count)
            found = [.. clip.Lanes.Select(lane => IndexOf(lane.Target))];
        return found;
    }
}
