/*
 * Builds a skeleton's pose anew for each drawing. SetUp lays down the setup pose, Apply adds one
 * clip's lanes to it by weight, and Draw joins each part to its parents and lists the sprites.
 * They must run in that order, as Apply builds on what is already in the poses and Draw keeps the
 * matrices that it works out until the next SetUp. The arrays are sized on construction, so the
 * plan's parts must be complete by then.
 */
namespace Quorrel.Platform;

/// <summary>Works out where a skeleton's parts are, for drawing only.</summary>
sealed class SkeletonPose(SkeletonPlan data)
{
    readonly PartPose[] poses = new PartPose[data.Parts.Count];

    /// <summary>For each part, its parent's index, or -1.</summary>
    readonly int[] parents = [.. data.Parts.Select(part => part.Parent is { } parent ? data.IndexOf(parent) : -1)];

    /// <summary>Each part's sprite in the skin last worn, while neither it nor the default skin changes.</summary>
    readonly Sprite?[] dressed = new Sprite?[data.Parts.Count];

    (Skin? Skin, int Version, int DefaultVersion)? dressedIn;

    public void SetUp(Skin? skin)
    {
        // The versions catch a sprite put into a skin that is already worn; before the first
        // dressing the key is null and differs from any skin.
        if (dressedIn != (skin, skin?.Version ?? 0, data.DefaultSkin.Version))
        {
            for (int i = 0; i < dressed.Length; i++)
                dressed[i] = skin?.Find(data.Parts[i].Name) ?? data.DefaultSkin.Find(data.Parts[i].Name);
            dressedIn = (skin, skin?.Version ?? 0, data.DefaultSkin.Version);
        }
        for (int i = 0; i < poses.Length; i++)
        {
            var part = data.Parts[i];
            // A whole new value also resets IsPlaced, without which Placed would return the last
            // drawing's matrix.
            poses[i] = new PartPose
            {
                Position = part.Position,
                Turn = part.Turn,
                Scale = part.Scale,
                Color = part.Color,
                Hidden = part.Hidden,
                Sprite = dressed[i],
            };
        }
    }

    /// <param name="leads">False for a clip that is fading out, which has no say in what cannot be blended.</param>
    public void Apply(PlayedClip entry, float weight, bool leads)
    {
        var lanes = entry.Clip.Lanes;
        var targets = data.TargetsOf(entry.Clip);
        for (int i = 0; i < lanes.Count; i++)
        {
            var lane = lanes[i];
            ref var pose = ref poses[targets[i]];
            float value = lane.Curve.At(entry.Head.Share);
            switch (lane.Channel)
            {
                case Channel.X: pose.Position.X += value * weight; break;
                case Channel.Y: pose.Position.Y += value * weight; break;
                // While fading, the angle is brought within 180 degrees either way, so that 350 at
                // half weight turns by -5 and not 175. At full weight both give the same
                // direction.
                case Channel.Turn: pose.Turn += (weight < 1f ? MathF.IEEERemainder(value, 360f) : value) * weight; break;
                // Scales multiply, so fading starts from 1: a value of 3 at weight 0.25 gives 1.5.
                case Channel.ScaleX: pose.Scale.X *= float.Lerp(1f, value, weight); break;
                case Channel.ScaleY: pose.Scale.Y *= float.Lerp(1f, value, weight); break;
                case Channel.Alpha when leads: pose.Color = pose.Color.WithAlpha(value); break;
                case Channel.Tint: pose.Color = Color.Lerp(pose.Color, lane.ColorAt(value), weight); break;
                case Channel.Shown when leads: pose.Hidden = value < 0.5f; break;
                case Channel.Sprite when leads: pose.Sprite = lane.SpriteAt(value); break;
            }
        }
    }

    public void Draw(DrawList list, in Matrix3x2 toNode)
    {
        var blend = list.Blend;
        for (int i = 0; i < poses.Length; i++)
        {
            // A bare joint is skipped here, but Placed still works it out when a child needs it.
            if (poses[i].Sprite is not { } sprite)
                continue;
            ref var pose = ref Placed(i);
            list.Blend = data.Parts[i].Blend == Blend.Normal ? blend : Blend.Additive;
            if (!pose.Hidden)
                list.Add(sprite, pose.ToRoot * toNode, pose.Color);
        }
    }

    /// <summary>
    /// Places the parent first by recursion, so a parent may stand later in the list than its
    /// child. IsPlaced keeps a shared parent from being multiplied by its own parents twice.
    /// </summary>
    ref PartPose Placed(int index)
    {
        ref var pose = ref poses[index];
        if (pose.IsPlaced)
            return ref pose;
        (pose.IsPlaced, pose.ToRoot) = (true, Geometry.Pose(pose.Position, pose.Turn, pose.Scale));
        if (parents[index] >= 0)
        {
            ref var parent = ref Placed(parents[index]);
            // The part's own matrix comes first and the parent's second, as row vectors need. Tint
            // and hiding pass down too, so hiding a part hides all that hangs from it.
            pose.ToRoot *= parent.ToRoot;
            pose.Color *= parent.Color;
            pose.Hidden |= parent.Hidden;
        }
        return ref pose;
    }

    /// <summary>
    /// Changed in place through refs, as a copy would lose the changes. Color and Hidden are the
    /// part's own until it is placed, and then include its parents'.
    /// </summary>
    struct PartPose
    {
        public Vector2 Position, Scale;
        public float Turn;
        public Color Color;
        public Sprite? Sprite;
        public bool Hidden, IsPlaced;
        public Matrix3x2 ToRoot;
    }
}
