/*
 * Builds tweens that move, turn, scale or resize a node, each from a function that reads the pose
 * and one that writes it. Single numbers are widened to a Vector3 so that they share one Drive
 * with the vectors, while paths go through Travel. Both hand the Tween the node, the source's
 * previous tween and a start function. That function reads the starting pose when it is invoked
 * and returns the step that writes the pose for a given share.
 */
namespace Quorrel.Platform;

/// <summary>Tweens of a node's pose. They belong to the node even when started on one of its components.</summary>
public static class PoseTweens
{
    extension(ITweenSource source)
    {
        /// <summary>To a world position.</summary>
        public Tween MoveTo(Vector3 to, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, to, node => node.Position, (node, value) => node.Position = value);

        /// <summary>To a world position, keeping its depth.</summary>
        public Tween MoveTo(Vector2 to, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, to.WithZ(), node => node.Position,
                (node, value) => node.Position = value.WithZ(node.Position.Z));

        // Each step rereads the position and replaces X alone, so a MoveYTo can run at the same
        // time; two full MoveTo tweens would overwrite each other.
        public Tween MoveXTo(float x, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, x, node => node.Position.X, (node, value) => node.Position = node.Position.WithX(value));

        public Tween MoveYTo(float y, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, y, node => node.Position.Y, (node, value) => node.Position = node.Position.WithY(value));

        public Tween LocalMoveTo(Vector3 to, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, to, node => node.LocalPosition, (node, value) => node.LocalPosition = value);

        public Tween LocalMoveXTo(float x, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, x, node => node.LocalPosition.X,
                (node, value) => node.LocalPosition = node.LocalPosition.WithX(value));

        public Tween LocalMoveYTo(float y, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, y, node => node.LocalPosition.Y,
                (node, value) => node.LocalPosition = node.LocalPosition.WithY(value));

        /// <summary>To an anchored position.</summary>
        public Tween SlideTo(Vector2 to, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, to.WithZ(), node => node.AnchoredPosition.WithZ(),
                (node, value) => node.AnchoredPosition = value.XY);

        // The anchored Y is taken afresh at each step, which leaves it free for a SlideYTo
        // alongside.
        public Tween SlideXTo(float x, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, x, node => node.AnchoredPosition.X,
                (node, value) => node.AnchoredPosition = node.AnchoredPosition with { X = value });

        public Tween SlideYTo(float y, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, y, node => node.AnchoredPosition.Y,
                (node, value) => node.AnchoredPosition = node.AnchoredPosition with { Y = value });

        // The size has no depth: WithZ only widens it for the shared Drive, and XY drops the extra
        // part before the write.
        public Tween ResizeTo(Vector2 to, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, to.WithZ(), node => node.Size.WithZ(), (node, value) => node.Size = value.XY);

        // The number fills all three axes, so 2 means (2, 2, 2), and a node scaled unevenly ends
        // up even.
        public Tween ScaleTo(float to, float seconds, Ease ease = Tween.DefaultEase) =>
            source.ScaleTo(new Vector3(to), seconds, ease);

        public Tween ScaleTo(Vector3 to, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, to, node => node.Scale, (node, value) => node.Scale = value);

        public Tween ScaleXTo(float x, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, x, node => node.Scale.X, (node, value) => node.Scale = node.Scale.WithX(value));

        public Tween ScaleYTo(float y, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, y, node => node.Scale.Y, (node, value) => node.Scale = node.Scale.WithY(value));

        /// <summary>To a local rotation, through every degree in between: from 0 to 720 is two turns.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Drive(seconds, ease, degrees, node => node.Rotation, (node, value) => node.Rotation = value);

        /// <summary>From where it is through world points, at constant speed before the ease.</summary>
        public Tween MoveAlong(Vector3[] points, PathShape shape, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Travel(points, shape, seconds, ease, node => node.Position, (node, value) => node.Position = value);

        // The points are measured as LocalPosition is, and the node's own local position is put in
        // front of them as the start.
        public Tween LocalMoveAlong(Vector3[] points, PathShape shape, float seconds, Ease ease = Tween.DefaultEase) =>
            source.Travel(points, shape, seconds, ease, node => node.LocalPosition,
                (node, value) => node.LocalPosition = value);

        // Carries one number in all three parts of a Vector3 and takes X back out. From 10 to 20,
        // a share of 0.25 gives (12.5, 12.5, 12.5), and 12.5 is written.
        Tween Drive(float seconds, Ease ease, float to, Func<Node, float> read, Action<Node, float> write) =>
            source.Drive(seconds, ease, new Vector3(to), node => new Vector3(read(node)), (node, value) => write(node, value.X));

        // Vector3.Lerp does not clamp, so a share below 0 or above 1, such as InBack and InElastic
        // can yield, carries the pose past its ends.
        Tween Drive(float seconds, Ease ease, Vector3 to, Func<Node, Vector3> read, Action<Node, Vector3> write)
        {
            var node = NodeOf(source);
            return new Tween(node, source.Previous, seconds, ease, () =>
            {
                // Read here and not in the method body, so that a chained tween can start from
                // where the one before it left the node.
                var from = read(node);
                return share => write(node, Vector3.Lerp(from, to, share));
            });
        }

        Tween Travel(Vector3[] points, PathShape shape, float seconds, Ease ease, Func<Node, Vector3> read,
            Action<Node, Vector3> write)
        {
            var node = NodeOf(source);
            return new Tween(node, source.Previous, seconds, ease, () =>
            {
                // One place more than there are points, for the start: two points make a way of
                // three, and an empty array leaves only the node's own position.
                var way = new Vector3[points.Length + 1];
                way[0] = read(node);
                // The caller's array is copied only when the start function runs, so changing it
                // after the call but before then changes the path.
                Array.Copy(points, 0, way, 1, points.Length);
                // Built once per start, and each step then only asks it for a position.
                var route = new Route(way, shape);
                return share => write(node, route.At(share));
            });
        }
    }

    /// <summary>
    /// The target has to be a node or a component; the cast throws for any other entity.
    /// </summary>
    internal static Node NodeOf(ITweenSource source) => source.Target as Node ?? ((Component)source.Target).Node;
}
