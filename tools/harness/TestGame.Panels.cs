namespace Quorrel.Harness;

public sealed partial class TestGame
{
    const float PanelSeconds = 0.35f;

    /// <summary>Opens a panel and lets it come to rest. A scene without a panel manager gets one.</summary>
    public T Open<T>(params object[] args) where T : MyUIBase
    {
        if (MyUiManager.action.IsGone())
            PanelManagerContent.Build().Enter();
        var panel = MyUiManager.OpenUI<T>(args);
        Run(PanelSeconds);
        return panel;
    }

    /// <summary>Whether the panel is up and not closing.</summary>
    public bool IsOpen<T>() where T : MyUIBase => World.All<T>().Any(panel => !panel.clickMask);

    /// <summary>The panel, which must be up.</summary>
    public T Panel<T>() where T : MyUIBase => World.Find<T>() ?? throw Fail($"{typeof(T).Name} is not open");

    /// <summary>Taps the visible node of that name in a panel, or under any other component.</summary>
    public TestGame Tap<T>(string name) where T : Component => Tap(NodeIn<T>(name));

    /// <summary>Taps a control as a player would, and fails if something else is in the way.</summary>
    public TestGame Tap(Node node)
    {
        var hit = Pointer.HitAt(Stage.ScreenPointOf(node));
        if (hit is null || !hit.IsWithin(node))
            throw Fail($"{node} cannot be tapped: the pointer finds {hit?.ToString() ?? "nothing"} there");
        return TapOver(node);
    }

    /// <summary>The first visible node of that name under the component.</summary>
    public Node NodeIn<T>(string name) where T : Component =>
        World.All<T>().SelectMany(owner => owner.Node.Tree()).FirstOrDefault(node => node.ActiveInTree && node.Name == name)
        ?? throw Fail($"No {typeof(T).Name} shows a node named {name}");

    /// <summary>The texts that are visible under the component, in tree order.</summary>
    public IReadOnlyList<string> TextsIn<T>() where T : Component =>
        [.. World.All<T>().SelectMany(owner => owner.Node.AllInTree<Label>())
            .Where(label => label.IsRunning).Select(label => label.Text)];

    public TestGame Back() => PressKey(Key.Escape);

    /// <summary>Turns the wheel over a screen point; negative scrolls down.</summary>
    public TestGame Wheel(Vector2 screen, float notches)
    {
        InputFeed.Turn(notches);
        return MoveTo(screen);
    }
}
