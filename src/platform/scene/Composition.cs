namespace Quorrel.Platform;

/// <summary>The words in which recipes describe a tree. Each returns the node, so that they chain.</summary>
public static class Composition
{
    extension(Node node)
    {
        public Node Named(string name) => node.Do(_ => node.Name = name);

        /// <summary>Sets the anchored position.</summary>
        public Node At(float x, float y) => node.Do(_ => node.AnchoredPosition = new(x, y));

        public Node At(float x, float y, float z) => node.At(x, y).Do(_ => node.Z = z);

        public Node Sized(float width, float height) => node.Do(_ => node.Size = new(width, height));

        public Node Sized(float side) => node.Sized(side, side);

        public Node Scaled(float scale) => node.Do(_ => node.Scale = new(scale));

        public Node Scaled(float x, float y) => node.Do(_ => node.Scale = new(x, y, 1f));

        public Node Turned(float degrees) => node.Do(_ => node.Rotation = degrees);

        /// <summary>Hangs the node from one point of its parent's rectangle; (0.5, 1) is the middle of the top edge.</summary>
        public Node Anchored(float x, float y) => node.Do(_ => node.AnchorMin = node.AnchorMax = new(x, y));

        public Node Pivoted(float x, float y) => node.Do(_ => node.Pivot = new(x, y));

        /// <summary>Fills the parent's rectangle but for a margin on every side.</summary>
        public Node Stretched(float margin = 0f) =>
            node.Do(_ => (node.AnchorMin, node.AnchorMax, node.ExtraSize) = (Vector2.Zero, Vector2.One, new(-2 * margin)));

        public Node OnLayer(string layer) => node.Do(_ => node.Layer = layer);

        public Node Hidden() => node.Do(_ => node.Active = false);

        /// <summary>Adds children, keeping their local layout.</summary>
        public Node With(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node, keepWorldPose: false);
            return node;
        }

        /// <summary>Adds a component.</summary>
        public Node With<T>(Action<T>? setUp = null) where T : Component, new() => node.Do(_ => node.Add(setUp));

        /// <summary>Adds a component, and children that can bind themselves to its fields.</summary>
        public Node Holding<T>(Func<T, IEnumerable<Node>> children) where T : Component, new() =>
            node.With<T>(component => node.With(children(component)));

        /// <summary>Adjusts the first such component on or under the node.</summary>
        public Node Set<T>(Action<T> change) where T : Component => node.Bind(out T component).Do(_ => change(component));

        public Node Do(Action<Node> change)
        {
            change(node);
            return node;
        }

        /// <summary>Stores the node in a field.</summary>
        public Node Bind(out Node reference) => reference = node;

        /// <summary>Stores the first such component on or under the node in a field.</summary>
        public Node Bind<T>(out T reference) where T : Component
        {
            reference = node.GetInTree<T>() ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}");
            return node;
        }
    }
}
