/*
 * Registers the popup that asks before a shuffle, and builds the booster buttons and their prompt
 * for the board. Each builder binds the views that it makes to fields of a component, PropsSkill
 * or PropsSkillBG, which can then change them without searching by name.
 */
namespace Quorrel.Content;

/// <summary>The swap board's booster buttons, their prompt, and the question before a shuffle.</summary>
public sealed class SwapBoosters : IContentSet
{
    /// <summary>
    /// The other widths follow from it: the armed frame is 120 and overhangs the slot by 4 on each
    /// side, and the "Free" ribbon is 124.
    /// </summary>
    const float Side = 112;

    /// <summary>Above the tutorial's mask.</summary>
    const int LiftedOrder = BoardOrder.Highlighted;

    public void Register() => Kit.AddPanel<Skill4Panel>(ShuffleQuestion);

    /// <summary>
    /// Starts hidden, with empty texts and a hammer; the bound fields take the words and picture of
    /// a booster.
    /// </summary>
    public static Node Prompt() => Kit.Sheet(680, 160).Named("BoosterPrompt").Hidden().With<Entrance>()
        .Holding<PropsSkillBG>(words =>
        [
            Kit.Rays(150).At(-250, 4),
            Kit.Icon("icons/hammer", 112).At(-250, 4).Bobbing(4, 1.4f).Bind(out words.image),
            Kit.Text("", Tone.Pink, 44, 480).At(60, 38).Bind(out words.titletext),
            Kit.Paragraph("", 480, 72).At(60, -34).Bind(out words.text),
        ]);

    /// <summary>
    /// At first only the slot, the icon and the count show. The other states are built too, but
    /// hidden, so that changing state is a matter of showing and hiding.
    /// </summary>
    public static Node Button(PropsSkillTypees kind) => new Node(kind.ToString()).Sized(Side).Holding<PropsSkill>(button =>
    {
        button.propsSkillType = kind;
        // The sort scope holds the lifted order from the start but is disabled, so the button
        // keeps its usual place until the scope is enabled through the canvas field. The wobble
        // moves the child named "Icon", so that name must stay.
        button.Node.Pressable(button.Click).With<SortScope>(lift => (lift.SortingOrder, lift.Enabled) = (LiftedOrder, false))
            .Bind(out button.canvas)
            .Playing(new Clip(PropsSkill.Idle), Motions.Wobble(12, 1.3f, "Icon").As(PropsSkill.Inviting)).Bind(out button.anim);
        // The count badge and "Buy" share one place, (44, -36), so only one of them should show at
        // a time.
        return
        [
            Kit.Picture("ui/slot", Side, Side),
            Kit.Box("Armed", Kit.Rays(230), Kit.Picture("ui/slot-gold", Side + 8, Side + 8), Fx.Twinkles(Color.White)).Hidden()
                .Bind(out button.fx_Obj),
            Kit.Icon("icons/hammer", 88).Named("Icon").At(0, 3).Bind(out button.image),
            Kit.Icon("ui/lock", 62).Named("Lock").At(0, 14).Hidden().Bind(out button.lockObj),
            Kit.Text("", 28, Side - 12).At(0, -30).Hidden().Bind(out button.lvText),
            Kit.Badge("0").At(44, -36).Bind(out button.redObj).Bind(out button.countText),
            Kit.Icon("ui/round-green", 54).Named("Buy").At(44, -36).With(Kit.Icon("ui/plus", 34).At(0, 2)).Hidden()
                .Bind(out button.addObj),
            Kit.Picture("ui/badge", Side + 12, 46).Named("Free").At(0, -44).With(Kit.Text("Free", Tone.Pink, 25).Inset(8, 2, 8, 4))
                .Hidden().Bind(out button.unObj),
        ];
    });

    /// <summary>
    /// Icon i stands at i times 60 degrees on a circle of radius 125. The wheel turns at -30 and
    /// each icon at 30, which cancel out, so the pieces circle without tilting.
    /// </summary>
    static Node ShuffleQuestion() => Kit.Popup<Skill4Panel>(title: "Shuffle", height: 600, panel =>
    [
        Kit.Rays(380).At(0, 90),
        Kit.Box("Whirl", SwapArt.Colours.Select((colour, i) =>
            Kit.Icon(EffectParts.Pieces + colour, 58).At(125 * Geometry.Direction(i * 60).X, 125 * Geometry.Direction(i * 60).Y)
                .Spinning(30))).At(0, 85).Spinning(-30),
        Kit.Icon("icons/shuffle", 150).At(0, 85).Pulsing(),
        Kit.Caption("Mix up the pieces on the board?", 30, 500).At(0, -105),
        Kit.Button("OK", Tone.Green, panel.ClickOKUseSKill, width: 300).At(0, -195),
    ]);
}
