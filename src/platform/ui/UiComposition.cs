namespace Quorrel.Platform;

/// <summary>The words with which recipes make a node take the pointer.</summary>
public static class UiComposition
{
    extension(Node node)
    {
        /// <summary>Makes the node's rectangle stop the pointer: for a backdrop, or a component with its own handlers.</summary>
        public Node Touchable() => node.Do(HitArea.Cover);

        /// <summary>Makes the node a button without any look of its own, or adds to what its button does.</summary>
        public Node OnClick(Action action) => node.Do(_ => node.GetOrAdd<Button>().Clicked += action);
    }
}
