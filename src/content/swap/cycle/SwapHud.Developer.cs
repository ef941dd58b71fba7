/*
 * Builds two sets of test controls: a popup that drives DebugPanel and a strip in the HUD that
 * drives GameDebug. Both list pairs of caption and handler, which DeveloperGrid turns into buttons
 * through DeveloperButton. The pause menu uses DeveloperButton too.
 */
namespace Quorrel.Content;

// Only developers see these, so their captions are not translated.
public static partial class SwapHud
{
    /// <summary>
    /// The number field is limited to 9, and nine digits still fit an int. The 29 buttons fill ten
    /// rows of three, the last one short by one.
    /// </summary>
    public static Node DeveloperPanel() => Kit.Popup<DebugPanel>(Kit.Raw("Developer"), 1080, panel =>
    [
        Kit.InputField(Kit.Raw("number"), 300, limit: 9).At(-130, 410).Bind(out panel.tMP_InputField),
        Kit.Caption("", width: 220).At(170, 410).Bind(out panel.linetext),
        DeveloperGrid(3, 204, 78,
            ("set level", panel.ClickOpenLevel), ("set event level", panel.ClickOpenhd), ("add coins", panel.ClickAddGB),
            ("line A", panel.setNoBr), ("line B", panel.Setbr), ("line C", panel.setCLine),
            ("stars +50", panel.clickaddnewstart), ("fish coins", panel.ClickFish), ("pet food", panel.ClickCatFood),
            ("fill key chest", panel.AddKeyCount), ("key wins", panel.OpenKey), ("fill star chest", panel.AddStarCount),
            ("piggy bank", panel.ClickJingZhu), ("pet tasks", panel.ClickClickTask), ("lose a life", panel.clickLover1),
            ("offer 1", panel.ClickHot1), ("offer 2", panel.ClickHot2), ("rating", panel.clickhaop1),
            ("video", panel.clickvideo), ("interstitial", panel.clickIns), ("ad test", panel.clickaddebug),
            ("store page", panel.clickhaop2), ("native test", panel.clickfb), ("event hook", panel.sdkclickeventgg),
            ("upload hook", panel.sdkclicupgg), ("download hook", panel.sdkclicDowngg), ("erase save", panel.Clear),
            ("debug on", panel.clickdebugshow1), ("debug off", panel.clikdebugide1)).At(0, -40),
    ], width: 690);

    /// <summary>
    /// The "free" handler reads debugMove when pressed, not when built, and passes M the opposite
    /// value. The first readout belongs to GameDebug and the other three go to GameUI fields, so
    /// Holding and the hud argument are both needed.
    /// </summary>
    static Node DeveloperButtons(GameUI hud) => new Node("Developer").At(0, 490).Holding<GameDebug>(debug =>
    [
        DeveloperGrid(9, 78, 46,
            ("C", debug.C), ("H", debug.H), ("V", debug.V), ("L", debug.L), ("X", debug.X), ("mix", debug.clickDebugXipai),
            ("free", () => debug.M(!SwapBoard.Controller.debugMove)), ("1 left", debug.StepSub), ("win", debug.Win),
            ("-100", debug.LeftLevel100), ("-10", debug.LeftLevel10), ("-1", debug.LeftLevel), ("+1", debug.RightLevel),
            ("+10", debug.RightLevel10), ("+100", debug.RightLevel100), ("pass", debug.ClickWin), ("more", debug.Click)),
        Kit.Row(150, Readout().Bind(out debug.text), Readout().Set<Label>(label => hud.DropCreateSkill = label),
            Readout().Set<Label>(label => hud.nd = label), Readout().Set<Label>(label => hud.LastCreateSkill = label)).At(0, -66),
    ]);

    /// <summary>
    /// Makes a new empty label at each call, 140 wide to leave a gap in the row's 150.
    /// </summary>
    static Node Readout() => Kit.Text("", 22, 140);

    /// <summary>
    /// Buttons are 4 smaller than their cell each way, which makes the gap: a cell of 204 by 78
    /// holds a button of 200 by 74.
    /// </summary>
    static Node DeveloperGrid(int columns, float width, float height, params (string Caption, Action OnClick)[] buttons) =>
        Kit.Grid(columns, width, height,
            buttons.Select(button => DeveloperButton(button.Caption, button.OnClick, width - 4, height - 4)));

    /// <summary>
    /// The caption is also the node's name. The default height serves the pause menu, which gives
    /// only a width.
    /// </summary>
    static Node DeveloperButton(string caption, Action onClick, float width, float height = 70) =>
        Kit.Button(Kit.Raw(caption), Tone.Blue, onClick, width, height).Named(caption);
}
