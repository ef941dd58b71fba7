/*
 * Builds the pause menu, an outer box that plays PauseMotion around a hidden "Menu" holding the
 * backdrop, popup and debug buttons. The backdrop, the frame and "Play on" call the same
 * ClickPaused as the pause button in BottomBar, so that one handler serves both opening and
 * closing.
 */
namespace Quorrel.Content;

public static partial class SwapHud
{
    const float PauseX = 296;

    /// <summary>
    /// Paths start at the box that plays the clip, so they depend on the node names below it.
    /// </summary>
    static ClipSet PauseMotion => ClipSet.AtRest(new Clip("open", 0.25f).Show("Menu").Alpha("Menu/Backdrop", Curve.Line(0, 1))
        .Scale("Menu/Popup", Curve.Line(0.7f, 1, Ease.OutBack))).While("ShowHide", "open");

    static Node PauseMenu(GameUI hud)
    {
        // Both calls are told three buttons, and must be changed along with the column below.
        float height = PauseLayout.Height(buttons: 3), switches = PauseLayout.SwitchY(buttons: 3);
        return Kit.Box("PauseMenu", Kit.Box("Menu",
                Kit.Backdrop().OnClick(hud.ClickPaused),
                Kit.PopupFrame("Taking a break", height, hud.ClickPaused, PauseLayout.Cat, Kit.FrameWidth,
                [
                    Kit.SwitchWell("ui/music", "Music", hud.ClickE, out hud.pausedERed).At(-PauseLayout.SwitchX, switches),
                    Kit.SwitchWell("ui/sound", "Sounds", hud.ClickS, out hud.pausedSRed).At(PauseLayout.SwitchX, switches),
                    .. PauseLayout.Column(
                        PauseLayout.Button("Play on", "ui/play", Tone.Green, hud.ClickPaused),
                        PauseLayout.Button("Retry", "ui/retry", Tone.Blue, hud.ReStart),
                        PauseLayout.Button("Leave", "ui/exit", Tone.Pink, hud.ClickBack)),
                ]),
                DeveloperButton("debug on", hud.clickdebugshow1, 200).At(-110, -480).Bind(out hud.debug1),
                DeveloperButton("debug off", hud.clikdebugide1, 200).At(110, -480).Bind(out hud.debug2)).Hidden())
            .AtOrder(MaskOrder).Playing(PauseMotion).Bind(out hud.pausedAnim);
    }
}
