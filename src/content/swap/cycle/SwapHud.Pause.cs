namespace Quorrel.Content;

public static partial class SwapHud
{
    const float PauseX = 296;

    static ClipSet PauseMotion => ClipSet.AtRest(new Clip("open", 0.25f).Show("Menu").Alpha("Menu/Backdrop", Curve.Line(0, 1))
        .Scale("Menu/Frame", Curve.Line(0.7f, 1, Ease.OutBack))).While("ShowHide", "open");

    static Node PauseMenu(GameUI hud) => Kit.Box("PauseMenu", Kit.Box("Menu",
            Kit.Backdrop().OnClick(hud.ClickPaused),
            Kit.Frame("Taking a break", 740, hud.ClickPaused, width: 560).With(
                SoundSwitch("music", hud.ClickE, out hud.pausedERed).At(-90, 190),
                SoundSwitch("sound", hud.ClickS, out hud.pausedSRed).At(90, 190),
                Kit.Button("Play on", "ui/play", Tone.Green, hud.ClickPaused, 400, 112).At(0, 36),
                Kit.Button("Retry", "ui/retry", Tone.Blue, hud.ReStart, 400).At(0, -98),
                Kit.Button("Leave", "ui/home", Tone.Pink, hud.ClickBack, 400).At(0, -226)),
            DeveloperButton("debug on", hud.clickdebugshow1, 200).At(-110, -430).Bind(out hud.debug1),
            DeveloperButton("debug off", hud.clikdebugide1, 200).At(110, -430).Bind(out hud.debug2)).Hidden())
        .AtOrder(MaskOrder).Playing(PauseMotion).Bind(out hud.pausedAnim);

    static Node SoundSwitch(string sign, Action onClick, out Node offMark) =>
        Kit.IconButton("ui/" + sign, Tone.Blue, onClick, 124).Named(sign)
            .With(Kit.Icon("ui/off", 100).At(0, 6).Bind(out offMark));
}
