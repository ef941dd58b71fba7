/*
 * Builds three lobby panels and registers their builder methods with Kit. Each builder wires
 * buttons to its panel's methods and binds the nodes that the panel changes later.
 */
namespace Quorrel.Content;

/// <summary>The settings, the question before quitting, and the toast.</summary>
public sealed class LobbyPopups : IContentSet
{
    public void Register()
    {
        Kit.AddPanel<SettingPanel>(Settings);
        Kit.AddPanel<ExitGamePanel>(Quit);
        Kit.AddPanel<zdqWarnUI>(Toast);
    }

    /// <summary>
    /// The product name is also a tap target, for gmdebug1. The frame is 700 high and ends at -350,
    /// so the two debug buttons at -410 lie below it.
    /// </summary>
    static Node Settings() => Kit.Popup<SettingPanel>(title: "Settings", height: 700, cat: "cat/peek", content: panel =>
    [
        Switch("Music", "ui/music", panel.ClickE, out panel.pausedERed).At(-PauseLayout.SwitchX, 168),
        Switch("Sound", "ui/sound", panel.ClickS, out panel.pausedSRed).At(PauseLayout.SwitchX, 168),
        Kit.Button("Language", "ui/language", Tone.Blue, panel.ClickLanguage, 460).At(0, -64),
        Kit.Button("Contact us", "ui/mail", Tone.Blue, panel.ClickUs, 460).At(0, -184),
        Kit.Caption(Kit.Raw(Host.ProductName), 22, 200).Named("DeveloperSpot").At(0, -270).OnClick(panel.gmdebug1),
        Kit.Button(Kit.Raw("Debug on"), Tone.Gold, panel.debugkai, 260, 80).Named("DebugOn").At(-140, -410).Bind(out panel.Obj1),
        Kit.Button(Kit.Raw("Debug off"), Tone.Gold, panel.debugkai1, 260, 80).Named("DebugOff").At(140, -410)
            .Bind(out panel.Obj2),
    ]);

    /// <summary>
    /// Passes on the node that SwitchWell returns as off, which the panel keeps to show the state.
    /// </summary>
    static Node Switch(string caption, string icon, Action onClick, out Node off) =>
        Kit.SwitchWell(icon, caption, onClick, out off).With(Kit.Caption(caption, 32, 220).At(0, -92));

    static Node Quit() => Kit.Popup<ExitGamePanel>(title: "Quit the game?", height: 600, panel =>
    [
        Kit.Icon("cat/sad", 290).At(0, 66),
        Kit.Button("Quit", Tone.Pink, panel.ExitGame).At(-132, -176),
        Kit.Button("Stay", Tone.Green, panel.Close).At(132, -176),
    ]);

    /// <summary>
    /// The group and the back are bound from one node, and the label is its child, so fading or
    /// moving that node takes the text along. The back starts 300 wide, while the label may take up
    /// to 690.
    /// </summary>
    static Node Toast() => Kit.Panel<zdqWarnUI>(toast =>
    [
        Kit.Toast(300, 92).At(0, 140).With<Group>().Bind(out toast.canvasGroup).Bind(out toast.rectBack)
            .With(Kit.Text("", 32, 690).At(0, 3).Bind(out toast.text)),
    ], backdrop: false).Set<zdqWarnUI>(toast => toast.myUILayer = MyUILayer._Multiple);
}
