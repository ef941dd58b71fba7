/*
 * Builds what appears over play for a moment: a word of praise, a tray of crowns, the colour bomb
 * offer and the celebration of a win. It also holds CrownsVisit and WinScreenComes, which Build
 * plays on the HUD's root. Clips find nodes by name, so renaming a box such as "Crowns" or
 * "Celebration" means changing its clip as well.
 */
namespace Quorrel.Content;

// The praise, the gifts and the win.
public static partial class SwapHud
{
    /// <summary>
    /// Above HudOrder, 100, and below MaskOrder, 800, so the pause menu covers the cheers.
    /// </summary>
    const int CheerOrder = 200;

    public const string OfferSkeleton = "colour-bomb-offer";

    /// <summary>
    /// The position is the rank, and Praise grows the effects with it: rank 0 has 12 for its
    /// sparkles and a title of 72, rank 3 has 30 and 87. The word names both the node and its clip.
    /// </summary>
    static readonly (string Word, Color Colour)[] Praises =
        [("Good", Palette.Foam), ("Great", Palette.Green), ("Perfect", Palette.Pink), ("Unbelievable", Palette.Gold)];

    public static SkeletonPlan OfferRig() => new SkeletonPlan()
        .Part("rays", "fx/rays", scale: 0.4f, color: Palette.PaleGold)
        .Part("bomb", "swap/pieces/colour-bomb", scale: 1.2f)
        .Part("bubble", "fx/bubble", scale: 2)
        .Part("video", "ui/video", 40, -36, scale: 0.9f)
        .With(Motions.PopIn(0.5f, target: "bomb").As("open").And(Motions.PopIn(0.2f, 0.3f, "video")),
            new Clip("loop", 4).Turn("rays", Curve.Line(0, -90)).Turn("bomb", Curve.Wave(14, 2)).Y("", Curve.Wave(5, 2))
                .Squash("bubble", Curve.Wave(0.04f, 3, around: 1)).Scale("video", Curve.Wave(0.08f, 4, around: 1)));

    /// <summary>
    /// Crowns rests at -620, off to the left. The clip adds 620 to bring it to the middle after
    /// 0.65 s, holds until 2.08 s, then carries it on to 620 on the right.
    /// </summary>
    static Clip CrownsVisit => new Clip("gamestartsendskill", 2.6f)
        .X("Crowns", Curve.From(0).To(0.25f, 620, Ease.OutBack).Hold(0.8f).To(1, 1240, Ease.InBack));

    /// <summary>
    /// The call falls at 0.9 s, the end of the clip. The lambda reads zdqWinPanel only then, which
    /// matters because Roots assigns that field after the HUD has been built.
    /// </summary>
    static Clip WinScreenComes => new Clip("win", 0.9f)
        .Y("Top", Curve.Line(0, 420, Ease.InBack)).Hide("Celebration", from: 0.5f)
        .Show("WinShade").Alpha("WinShade", Curve.Line(0, 0.5f))
        .Call<GameUI>(0.9f, hud => hud.zdqWinPanel.Node.Active = true);

    static Node Praise()
    {
        var words = Praises.Select((praise, rank) => Kit.Box(praise.Word,
            Fx.Sparkles(praise.Colour, 420 + 90 * rank, 12 + 6 * rank),
            Kit.Picture("fx/glow", 620, 220).Tinted(praise.Colour.WithAlpha(0.75f)),
            Kit.Title(praise.Word + "!", 72 + 5 * rank, 600)).Hidden());
        // Each clip shows its own word and hides it at 0.99, just before the end, so no word is
        // left standing.
        var clips = Praises.Select(praise => Motions.FloatAway(50, 1.2f, praise.Word).As(praise.Word)
            .Show(praise.Word, until: 0.99f)
            .Turn(praise.Word, Curve.From(-12).To(0.3f, 3, Ease.OutBack)));
        return Kit.Box("Praise", words).AtOrder(CheerOrder).Playing(ClipSet.AtRest([.. clips]));
    }

    static Node Crowns(GameUI hud)
    {
        // Tray first, crowns second, the same order as the two pictures in SendSkillObjBG.
        static Sprite[] Backs(int slots) => [Sprite.Named($"swap/hud/tray-{slots}"), Sprite.Named($"swap/hud/crowns-{slots}")];
        (hud.BgSp1, hud.BgSp2, hud.BgSp3) = (Backs(1), Backs(2), Backs(3));
        (hud.SendSkillObj, hud.SendSkillObjBG) = (new ImageView[3], new ImageView[2]);
        // The icons stand at 77 * i - 71, that is -71, 6 and 83, centred on the tray's own x of 6.
        // The arrays must exist before this, as Bind writes into their elements.
        return Kit.Box("Crowns",
                Kit.Picture("swap/hud/tray-3").At(6, 14).Bind(out hud.SendSkillObjBG[0]),
                Kit.Picture("swap/hud/crowns-3").At(6, 86).Bind(out hud.SendSkillObjBG[1]))
            .With(Enumerable.Range(0, 3).Select(i =>
                Kit.Icon("icons/bomb", 72).At(77 * i - 71, 16).Hidden().Bind(out hud.SendSkillObj[i])))
            .At(-620, AboveBoard - 40).Bind(out hud.SendSkillObjX);
    }

    static Node ColourBombOffer(GameUI hud) => Kit.Box("Offer",
            new Node("FreeColourBomb").Sized(124).Pressable(hud.ClickAdFreeC_Skill)
                .With(new Node(OfferSkeleton).Bind(out hud.adFreeC_SkillAnimObj)))
        .At(270, BelowBoard).Hidden().Bind(out hud.AdFreeC_SkillObj);

    static Node Celebration(GameUI hud)
    {
        // The field keeps the very nodes that become the box's children, so GameUI can reach them
        // one by one.
        hud.winreadhide =
            [Fx.ConfettiRain(rate: 10).Named("Rain").At(0, 660), Fx.Twinkles(Fx.Gold, 250, 70).Named("Glitter").At(-209, 592)];
        // Glitter shows from the start of the clip and Rain from its middle, at 1 s. The cheer is
        // active from the outset and waits only on the hidden box around it.
        return Kit.Box("Celebration", hud.winreadhide).With(LevelScreens.WinCheer().Do(cheer => cheer.Active = true))
            .Playing(new Clip("party", 2).Show("Rain", 0.5f).Show("Glitter"))
            .AtOrder(CheerOrder).Hidden().Bind(out hud.winAnim);
    }
}
