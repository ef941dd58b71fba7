/*
 * Registers the three chest panels and the template of the reward card. The panels share one
 * layout, made by Panel, and differ in art, title, token and the method that closes them. Each has
 * a progress view and a hidden opening view, with a single animated chest standing outside both.
 * The layout only binds nodes to the fields of BoxPanelBase, so the panel's own code has to switch
 * the views and buttons.
 */
namespace Quorrel.Content;

public sealed class ChestContent : IContentSet
{
    /// <summary>
    /// Shared with ChestIcons, whose pictures lie in the same folder.
    /// </summary>
    public const string Art = "economy/chests/";

    /// <summary>
    /// RimY is measured within the chest part, which is scaled by 1.2, so the rim is drawn about
    /// 175 above the chest's origin. CardsY serves both the slots and the finale's glow, which
    /// keeps the glow on the third slot, at 226.
    /// </summary>
    const float ChestY = -170, RimY = 146, CardsY = 290;

    public void Register()
    {
        Kit.AddPanel<StarBoxPanel>(() => Panel<StarBoxPanel>("star", "Star chest", "icons/star", panel => panel.Close));
        Kit.AddPanel<LevelBoxPanel>(() => Panel<LevelBoxPanel>("level", "Level chest", "icons/trophy", panel => panel.Close));
        // The key chest closes through clickclose1, where the other two use Close.
        Kit.AddPanel<KeyBoxPanel>(() => Panel<KeyBoxPanel>("key", "Treasure chest", "icons/key", panel => panel.clickclose1));
        Catalog.AddTemplate(BoxPanelBase.CardPath, Card);
    }

    /// <summary>
    /// The close function turns the panel into its closing action, and it is called twice, once for
    /// each view's close button. The chest is the last child and belongs to neither view, so it is
    /// drawn over both and hiding one does not remove it. The three slots are empty nodes whose
    /// order, left to right, becomes the order of poss.
    /// </summary>
    static Node Panel<T>(string kind, string title, string token, Func<T, Action> close) where T : BoxPanelBase, new() =>
        Kit.Panel<T>(panel =>
        [
            Kit.Frame(title, 760, close(panel)).At(0, -70).With<Entrance>().Bind(out panel.panel1).With(
                Kit.Rays(480).At(0, 50),
                Kit.ProgressBar(out panel.progressFill, 420, 48, icon: Kit.Icon(token, 84).At(-212, 4)).At(14, -164)
                    .Bind(out panel.fillObj).With(Kit.Text("", 28, 240).At(0, 1).Bind(out panel.progressText)),
                Kit.Paragraph("", height: 104, size: 32).At(0, -262).Bind(out panel.text)),
            Kit.Box("OpenView",
                Kit.Backdrop().Tinted(Palette.Shade.WithAlpha(0.5f)),
                Kit.Picture("fx/glow", 900, 900).Tinted(Palette.Purple.WithAlpha(0.55f)).At(0, -40),
                Kit.Rays(760).At(0, -40),
                Fx.Twinkles(Fx.Gold, 560, 460, 9).At(0, -40),
                Kit.Ribbon(title, 520).Scaled(1.1f).At(0, 520),
                Kit.Box("Finale", Fx.Glow(Fx.Gold, 420).At(226, CardsY), Fx.Confetti()).Hidden().Bind(out panel.boxFx),
                Action(Kit.Button("Open", Tone.Green, panel.ClickOpenBox, 360, 124)).Bind(out panel.btObj),
                Action(Kit.Button("Claim", Tone.Green, panel.ClickClaim, 360, 124)).Bind(out panel.claimBtObj),
                Action(Kit.Button("Open again", "ui/video", Tone.Blue, panel.ClickOpenBox_Free, 460, 124))
                    .Bind(out panel.freeAdsObj),
                Kit.CloseButton(close(panel)).At(300, 420).Bind(out panel.closeObj),
                Kit.Box("Slots", new Node().At(-226, 0), new Node().At(0, 20), new Node().At(226, 0)).At(0, CardsY)
                    .Do(slots => panel.poss = [.. slots.Children]))
                .Hidden().Bind(out panel.panel2),
            new Node("Chest").At(0, ChestY).WithUiSkeleton(Chest(kind)).Bind(out panel.sk),
        ]);

    /// <summary>
    /// Puts the open, claim and open-again buttons on one spot, hidden. They would overlap if more
    /// than one were shown.
    /// </summary>
    static Node Action(Node button) => button.At(0, -380).Pulsing().Hidden();

    /// <summary>
    /// The raised lid, the hoard and the light start hidden. "openbox" hides the closed lid and
    /// shows them at the same share, 0.72, or about 0.5 seconds in, so the two lids do not appear
    /// together; the four times must move as one. That moment falls between the deepest squash, at
    /// 0.66, and the stretch at 0.82. "idle2" alone loops, and its curves end on the values they
    /// began with, so no jump shows. In "down" the chest lands at 0.4, after 0.28 seconds, and is
    /// flattest just after, at 0.46.
    /// </summary>
    static SkeletonPlan Chest(string kind) => new SkeletonPlan()
        .Part("shadow", Art + "shadow-oval", scale: 1.15f)
        .Part("chest", null, scale: 1.2f)
        .Part("raised", Art + kind + "-raised", 0, RimY, "chest", hidden: true)
        .Part("light", "fx/glow", 0, RimY + 50, "chest", scale: 3.6f, hidden: true, color: Fx.Gold, blend: Blend.Additive)
        .Part("hoard", Art + "hoard", 0, RimY, "chest", hidden: true)
        .Part("lid", Art + kind + "-lid", 0, RimY, "chest")
        .Part("box", Art + kind + "-box", parent: "chest")
        .With(
            new Clip("idle2", 2.2f).Loop()
                .Squash("chest", Curve.From(1).To(0.3f, 1.02f).To(0.55f, 0.95f).To(0.64f, 1.06f).To(0.8f, 0.98f).To(1, 1))
                .Y("lid", Curve.From(0).Hold(0.56f).To(0.66f, 12).To(0.76f, 0, Ease.InQuad))
                .Turn("chest", Curve.From(0).Hold(0.58f).To(0.66f, 3).To(0.74f, -2).To(0.82f, 0)),
            new Clip("down", 0.7f)
                .Y("chest", Curve.From(520).To(0.4f, 0, Ease.InQuad).To(0.62f, 26, Ease.OutQuad).To(0.8f, 0, Ease.InQuad))
                .Squash("chest", Curve.From(1.15f).Hold(0.36f).To(0.46f, 0.76f).To(0.64f, 1.08f).To(0.84f, 0.94f).To(1, 1))
                .Scale("shadow", Curve.From(0.2f).To(0.4f, 1)),
            // It bursts open just before its end, which is when the card comes out, and stays open if no other follows.
            new Clip("openbox", 0.7f)
                .Squash("chest", Curve.From(1).To(0.3f, 0.96f).To(0.66f, 0.78f).To(0.82f, 1.16f, Ease.OutQuad).To(1, 1))
                .Turn("chest", Curve.From(0).To(0.2f, 3).To(0.35f, -4).To(0.5f, 4).To(0.66f, 0))
                .Hide("lid", from: 0.72f).Show("raised", from: 0.72f).Show("hoard", from: 0.72f).Show("light", from: 0.72f)
                .Alpha("light", Curve.From(1).Hold(0.8f).To(1, 0.45f)));

    // It is shown at 0.6 of this size.
    static Node Card() => Kit.Picture(Art + "card").With(
        Kit.Icon(Kit.RewardArt(0), 200).Named("Img").At(0, 74),
        Kit.Text("", 76, 260).Named("Text").At(0, -48),
        Kit.Icon("ui/clock", 76).Named("timeimg").At(-90, -48),
        Kit.Text("", 64, 176).Named("timetext").At(38, -48),
        Kit.Paragraph("", 288, 96, 42).Named("title").At(0, -146),
        Fx.Sparkles(Fx.Gold, 520, 18).Named("par"),
        Fx.Sparkles(Color.White, 460, 10).Named("par2").Set<Particles>(sparks => sparks.PlaysOnActivation = false));
}
