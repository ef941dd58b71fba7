namespace Quorrel.Content;

/// <summary>More words for recipes: the finishing touches on a piece of the kit.</summary>
public static class KitComposition
{
    /// <summary>How far beyond its rectangle a button takes the pointer, so that it cannot shrink from under a press.</summary>
    const float PressReach = 8;

    extension(Node node)
    {
        /// <summary>Makes any sized node a button that gives way under the pointer.</summary>
        public Node Pressable(Action? onClick = null) =>
            node.Do(_ => node.GetOrAdd<Button>().Clicked += onClick).With<PressFeedback>()
                .With(new Node("Reach").Stretched(-PressReach).Touchable());

        /// <summary>Fills the parent's rectangle but for these margins.</summary>
        public Node Inset(float left, float top, float right, float bottom) =>
            node.Stretched().Pivoted(0.5f, 0.5f).At((left - right) / 2, (bottom - top) / 2)
                .Do(_ => node.ExtraSize = new(-left - right, -top - bottom));

        public Node Tinted(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Lets the text break into lines; give it a box of the height that they may take.</summary>
        public Node Wrapped() => node.Set<Label>(label => label.Style = label.Style with { Wrap = true });

        public Node Aligned(TextAlign horizontal) =>
            node.Set<Label>(label => label.Style = label.Style with { Horizontal = horizontal });

        public Node Spinning(float degreesASecond = -18) => node.With<IdleMotion>(motion => motion.Spin = degreesASecond);

        public Node Bobbing(float height = 6, float seconds = 2.6f) =>
            node.With<IdleMotion>(motion => (motion.Bob, motion.Period) = (height, seconds));

        /// <summary>Swells and shrinks, to draw the eye.</summary>
        public Node Pulsing(float share = 0.04f, float seconds = 1.3f) =>
            node.With<IdleMotion>(motion => (motion.Pulse, motion.Period) = (share, seconds));
    }
}
