namespace Quorrel.Platform;

/// <summary>The words in which recipes make a node move.</summary>
public static class AnimationComposition
{
    extension(Node node)
    {
        /// <summary>Adds a clip player, which plays the first clip whenever the node becomes active.</summary>
        public Node Playing(params Clip[] clips) => node.Playing(new ClipSet(clips));

        public Node Playing(ClipSet clips) => node.With<ClipPlayer>(player => player.Clips = clips);

        /// <summary>Adds a skeleton in world units, looping the clip if one is named.</summary>
        public Node WithSkeleton(SkeletonPlan data, string? loop = null) => node.With<SkeletonView>(view =>
        {
            view.Data = data;
            if (loop is not null)
                view.Play(loop, loop: true);
        });

        /// <summary>The same in design pixels, for a canvas.</summary>
        public Node WithUiSkeleton(SkeletonPlan data, string? loop = null) =>
            node.WithSkeleton(data, loop).Set<SkeletonView>(view => view.InPixels = true);

        /// <summary>Adds particles, which play whenever the node becomes active. Later emitters are drawn on top.</summary>
        public Node Emitting(params Emitter[] emitters) => node.With<Particles>(particles => particles.Emitters = emitters);
    }
}
