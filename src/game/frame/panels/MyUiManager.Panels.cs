namespace Quorrel.Game;

// The panels of each layer by class name, in the order in which they were created.
public sealed partial class MyUiManager
{
    const string TemplatePrefix = "tobubbleui/zint";

    static readonly Dictionary<string, Template> gameUIPool = [];
    static readonly OrderedDictionary<string, MyUIBase> _meun = [], _1 = [], _2 = [];
    static readonly Dictionary<string, List<MyUIBase>> _3 = [];
    static MyUIBase? lastUIBase_1, lastUIBase_2;

    public static string TemplatePath(string name) => TemplatePrefix + name;

    public static T OpenUI<T>(params object[] args) where T : MyUIBase => (T)OpenUIWindow(typeof(T).Name, args);

    public static MyUIBase OpenUIWindow(string name, params object[] args)
    {
        var template = gameUIPool.GetValueOrDefault(name) ?? Catalog.Need<Template>(TemplatePath(name));
        var layer = template.Peek<MyUIBase>()?.myUILayer ?? throw new InvalidOperationException($"{template.Name} is no panel");
        if (layer != MyUILayer._Mul)
            gameUIPool[name] = template;

        var panel = layer == MyUILayer._Mul
            ? _3.GetValueOrDefault(name)?.Find(copy => copy.IsAlive() && !copy.Node.Active)
            : GetUI(name);
        if (panel.IsAlive())
            panel.Show(args);
        else
            (panel = Create(template, name, layer)).Open(args);

        if (layer == MyUILayer._Multiple)
            lastUIBase_2 = panel;
        else if (layer != MyUILayer._Mul)
            lastUIBase_1 = panel;
        return panel;
    }

    /// <summary>The panel, shown or hidden, if it was ever opened. Those of the many-instance layer are not found.</summary>
    public static MyUIBase? GetUI(string name) =>
        (_1.GetValueOrDefault(name) ?? _meun.GetValueOrDefault(name) ?? _2.GetValueOrDefault(name)).OrNull();

    public static T? GetUI<T>() where T : MyUIBase => GetUI(typeof(T).Name) as T;

    /// <summary>How many ordinary popups are up. Boards ask in every frame, so it allocates nothing.</summary>
    public static int GetUICount()
    {
        int count = 0;
        foreach (var (_, panel) in _1)
            count += IsUp(panel) ? 1 : 0;
        return count;
    }

    /// <summary>The panel last opened on a layer. Menus are recorded with the ordinary popups.</summary>
    public static MyUIBase? GetLastUi(MyUILayer layer) =>
        (layer == MyUILayer._nor ? lastUIBase_1 : layer == MyUILayer._Multiple ? lastUIBase_2 : null).OrNull();

    /// <summary>Closes at once, without the animation.</summary>
    public static void CloseUI(MyUIBase ui)
    {
        ui.Hide();
        ResetUI();
    }

    public static void CloseUI(string name)
    {
        if (GetUI(name) is { } panel)
            CloseUI(panel);
    }

    public static void CloseUI<T>() where T : MyUIBase => CloseUI(typeof(T).Name);

    /// <summary>Destroys a panel.</summary>
    public static void DesUI(MyUIBase ui)
    {
        RemoveData(ui);
        ui.Node.Destroy();
        ResetUI();
    }

    public static void RemoveData(MyUIBase ui)
    {
        string name = ui.Node.Name;
        if (ui.myUILayer != MyUILayer._Mul)
            PanelsOf(ui.myUILayer).Remove(name);
        else if (_3.TryGetValue(name, out var copies) && copies.Remove(ui) && copies.Count == 0)
            _3.Remove(name);
    }

    /// <summary>Lets every open popup refresh itself.</summary>
    public static void ResetUI()
    {
        foreach (var panel in OpenPopups())
            panel.ResetUI();
    }

    public static void SetUIName(MyUIBase ui, string name) => ui.Node.Name = name;

    /// <summary>Destroys the live manager with all its panels. The next scene's copy takes over and builds them anew.</summary>
    public static void DiscardAll()
    {
        gameUIPool.Clear();
        _meun.Clear();
        _1.Clear();
        _2.Clear();
        _3.Clear();
        action?.Node.Destroy();
    }

    static bool IsUp(MyUIBase panel) => panel.IsAlive() && panel.Node.Active;

    // Over a copy, since whatever is done with one panel may open or destroy others.
    static IEnumerable<MyUIBase> OpenPopups() => _1.Values.ToArray().Where(IsUp);

    // All of them are children of the one layer, where a panel that is shown moves to the end.
    static MyUIBase? TopPopup() => OpenPopups().MaxBy(panel => panel.Node.SiblingIndex);

    static OrderedDictionary<string, MyUIBase> PanelsOf(MyUILayer layer) =>
        layer == MyUILayer._meun ? _meun : layer == MyUILayer._nor ? _1 : _2;

    static MyUIBase Create(Template template, string name, MyUILayer layer)
    {
        var manager = action ?? throw new InvalidOperationException($"There is no panel manager to open {name}");
        var panel = template.Spawn(manager.GetLayer_Transform(layer)).Need<MyUIBase>();
        SetUIName(panel, name);
        if (layer != MyUILayer._Mul)
            PanelsOf(layer)[name] = panel;
        else if (!_3.TryAdd(name, [panel]))
            _3[name].Add(panel);
        return panel;
    }
}
