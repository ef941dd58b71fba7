namespace Quorrel.Content;

/// <summary>Keeps a piece of decoration in step with a number that the game changes without telling anyone.</summary>
public sealed class Follower : Component
{
    Func<int> read = () => 0;
    Action<int>? show;
    int? shown;

    /// <summary>Calls <paramref name="show"/> whenever the node appears, and whenever the number has changed.</summary>
    public static Node Of(Node node, Func<int> read, Action<int> show) =>
        node.With<Follower>(follower => (follower.read, follower.show) = (read, show));

    /// <summary>Shows a number in the node's first label.</summary>
    public static Node Counting(Node node, Func<int> read) =>
        Of(node.Bind(out Label label), read, value => label.Text = $"{value}");

    protected override void OnActivate() => shown = null;

    protected override void OnLateFrame()
    {
        int value = read();
        if (value == shown)
            return;
        shown = value;
        show?.Invoke(value);
    }
}
