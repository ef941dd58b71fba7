/*
 * Builds the popups before and after a level from one layout. Start and Lost each hand StartPopup
 * a cat, an ornament for the stage and a row of buttons, and StartPopup adds the stage, the
 * booster slots, the mask over the popup and the gift bar. As the nodes are made, the Bind calls
 * and callbacks fill the panel's fields, so a node dropped from the layout leaves its field unset.
 * The star layout, StarPlaces and InStarPlace, also serves the win screen, so a change to it moves
 * the stars there too.
 */
namespace Quorrel.Content;

// The start popup, and the lose popup, which is the same with another stage and other buttons.
public sealed partial class LevelScreens
{
    /// <summary>
    /// Measured from the popup's middle, so the frame ends at -425 and the gift bar, 60 lower at
    /// -485 and 96 high, hangs just outside it. SlotSpacing leaves 24 between slots that are 148
    /// wide.
    /// </summary>
    const float StartHeight = 850, StageY = 232, SlotsY = -34, SlotSpacing = 172, ButtonsY = -292;

    /// <summary>The distance between neighbouring stars, as a share of the middle one's size.</summary>
    const float StarSpread = 0.88f;

    /// <summary>By booster type: its own picture and name, and what it gives on the bubble board.</summary>
    static readonly (string Icon, string Name, string BubbleIcon, string BubbleName)[] Boosters =
    [
        ("icons/bomb", "Bomb", "bubble/kinds/arrow", "Charged arrow"),
        ("icons/rocket", "Rocket", "bubble/kinds/bomb", "Charged bomb"),
        ("icons/rainbow", "Rainbow", "bubble/board/slots-5", "Five bubbles"),
    ];

    /// <summary>
    /// Left, middle and right, with X, Y and Scale as shares of the middle star's size. X is
    /// further multiplied by StarSpread, and Turn is in degrees.
    /// </summary>
    static readonly (float X, float Y, float Scale, float Turn)[] StarPlaces =
        [(-1, -0.22f, 0.78f, 14), (0, 0.06f, 1, 0), (1, -0.22f, 0.78f, -14)];

    /// <summary>
    /// IdleHand has to run before the guide is set up, because its two out values are what the
    /// guide stores. The life counter is a child of the Play button, so it pulses with it.
    /// </summary>
    static Node Start() => StartPopup<PlayPanel>("cat/peek", PoppingStars, panel =>
    [
        Kit.Button("Play", Tone.Green, panel.ClickPlay, 336, 124).At(-96, ButtonsY).Pulsing(0.025f)
            .With(Lives(out panel.livesText).At(-150, 46), IdleHand(out var hand, out var fade))
            .With<HandBtClickGuide>(guide => (guide.hand, guide.canvasGroup, panel.handGuide) = (hand, fade, guide)),
        VideoStart(panel, 184).At(178, ButtonsY),
    ]);

    /// <summary>
    /// Retry and Play have the same place and size and are both built visible, so showing the two
    /// together would stack them. The life counter is their sibling, not a child as in Start, and
    /// so stays when either of them is hidden.
    /// </summary>
    static Node Lost() => StartPopup<LosePanel>("cat/sad", BreakingHeart, panel =>
    [
        Kit.IconButton("ui/home", Tone.Pink, panel.ClickExit, 108).Named("Leave").At(-214, ButtonsY),
        Kit.Button("Retry", Tone.Green, panel.ClickReStart, 256, 124).At(-18, ButtonsY).Bind(out panel.retryButton),
        Kit.Button("Play", Tone.Green, panel.ClickPlay, 256, 124).At(-18, ButtonsY).Bind(out panel.playButton),
        Lives(out panel.livesText).At(-134, ButtonsY + 50),
        VideoStart(panel, 164).At(192, ButtonsY),
    ]);

    /// <summary>
    /// T is at least a PlayPanel, so the shared fields are bound here for both popups, while the
    /// buttons callback gets the exact type and can reach members that only LosePanel has.
    /// </summary>
    static Node StartPopup<T>(string cat, Func<PlayPanel, Node> ornament, Func<T, IEnumerable<Node>> buttons)
        where T : PlayPanel, new() =>
        Kit.Popup<T>("", StartHeight, onClose: panel => panel.ClickBack, cat: cat, content: panel =>
        [
            Stage(panel).At(0, StageY).With(
                ornament(panel),
                CrownContent.Widget().Bind(out panel.VictoryGiftobj),
                Kit.Icon("ui/round-gold", 108).At(-236, 84)
                    .With(Kit.Icon("icons/board-bubble", 68).At(0, 4).Bind(out panel.boardImage))),
            Kit.Caption("Pick your boosters", 32).At(0, 84).Bind(out panel.RemarkSelectSkill),
            .. buttons(panel),
            UnlockMask(panel),
            Kit.Box("Boosters", Enumerable.Range(0, Boosters.Length).Select(Slot)).At(0, SlotsY)
                .Do(slots => panel.playPropsItems = [.. slots.AllInTree<PlayPropsItem>()]),
            Kit.Bar(560, 96).At(0, -StartHeight / 2 - 60).Hidden().Bind(out panel.adBt).With(
                Kit.Icon("icons/gift", 104).At(-236, 8).Bobbing(),
                Kit.Text("One of each is on us!", 34, 420).At(40, 2)),
        ]).Set<T>(panel =>
        {
            // The children are copied to a list first, so that moving them does not disturb the
            // collection being read. Lift joins the panel only afterwards, or it would be among
            // its own children.
            panel.panelRect = Kit.Box("Lift").Stretched().Do(lift => lift.With([.. panel.rect.Children]));
            panel.rect.With(panel.panelRect);
            // The path starts at Lift, so this lookup works only after the move above. It finds
            // the title that was created empty, and fails if a node on the path is renamed.
            panel.levelText = panel.panelRect.Find("Popup/Frame/Ribbon/Title")!.Need<Label>();
            panel.boardSprites = [Sprite.Named("icons/board-bubble"), Sprite.Named("icons/board-swap")];
        });

    /// <summary>
    /// Gives the panel three one-picture lists and the single view, in MyBgLevel, that can show
    /// them. The day picture is up until the panel changes it.
    /// </summary>
    static Node Stage(PlayPanel panel)
    {
        panel.levelimage = [Sprite.Named(Art + "stage-day")];
        panel.level5image = [Sprite.Named(Art + "stage-dusk")];
        panel.level10image = [Sprite.Named(Art + "stage-night")];
        return Kit.Picture(Art + "stage-day").Set<ImageView>(picture => panel.MyBgLevel = [picture]);
    }

    /// <summary>
    /// With side 164, the left star lands at x = -1 * 164 * 0.88 = -144.3 and y = -0.22 * 164 =
    /// -36.1, scaled by 0.78 * 164 / 220 = 0.58. The division by 220 turns a wanted size into a
    /// scale, so the star and socket art must share that size.
    /// </summary>
    static Node InStarPlace(Node star, int place, float side)
    {
        var (x, y, scale, turn) = StarPlaces[place];
        return Kit.Box("Place", star).At(x * side * StarSpread, y * side).Scaled(scale * side / 220).Turned(turn);
    }

    static Node StarSockets(float side) =>
        Kit.Box("Sockets", StarPlaces.Select((_, place) => InStarPlace(Kit.Picture(Art + "socket"), place, side)));

    /// <summary>
    /// Fills loseimg and starani, as BreakingHeart does with other nodes, and both name their clip
    /// "animation", so code that uses these fields can treat the two popups alike.
    /// </summary>
    static Node PoppingStars(PlayPanel panel)
    {
        const float side = 164;

        // The stars pop one after another, with delays of 0.15, 0.29 and 0.43. The target must
        // match the part's name.
        static SkeletonPlan Popping(int place) => new SkeletonPlan().Part("star", Art + "star")
            .With(Motions.PopIn(delay: 0.15f + 0.14f * place, target: "star").As("animation"));

        var stars = Kit.Box("Stars", StarSockets(side).With(Fx.Twinkles(Fx.Gold, 400, 150, 4)).Bind(out panel.loseimg))
            .With(StarPlaces.Select((_, place) => InStarPlace(new Node("Star").WithUiSkeleton(Popping(place)), place, side)));
        panel.starani = [.. stars.AllInTree<SkeletonView>()];
        return stars.At(0, 4);
    }

    static Node BreakingHeart(PlayPanel panel) => Kit.Box("Heart",
        Kit.Picture("fx/glow", 340, 220).Tinted(Color.White.WithAlpha(0.5f)).Bind(out panel.loseimg),
        BrokenHeart(seconds: 0.9f).Set<SkeletonView>(view => panel.starani = [view]));

    static Node BrokenHeart(float seconds)
    {
        // Times are shares of the clip, so one curve fits any length: at 0.9 seconds the half
        // stays still for 0.45 seconds, then swings out, a little too far at first, and settles at
        // the given angle.
        static Curve Apart(float degrees) => Curve.From(0).Hold(0.5f).To(1, degrees, Ease.OutBack);

        return new Node("Halves").At(0, -76).WithUiSkeleton(new SkeletonPlan()
            .Part("left", Art + "heart-left").Part("right", Art + "heart-right")
            .With(new Clip("animation", seconds).Turn("left", Apart(12)).Turn("right", Apart(-12))));
    }

    /// <summary>
    /// The type indexes Boosters and also sets the place: types 0, 1 and 2 stand at -172, 0 and
    /// 172, so a fourth booster would need new centring. The plus sign and the count badge share a
    /// corner, and giftNames holds the bubble board's name before the booster's own.
    /// </summary>
    static Node Slot(int type)
    {
        var (icon, name, bubbleIcon, bubbleName) = Boosters[type];
        return Kit.Picture("ui/slot", 148, 148).Named("Booster" + type).At((type - 1) * SlotSpacing, 0)
            .Holding<PlayPropsItem>(slot =>
        [
            Kit.Box("Chosen", Kit.Picture("ui/slot-gold", 156, 156), Kit.Rays(190)).With<Entrance>().Hidden()
                .Bind(out slot.useObj)
                .With(Kit.Icon("ui/tick", 68).At(58, -56)),
            Kit.Icon(icon, 102).At(0, 4).Bind(out slot.image),
            Kit.Icon(icon, 50).At(-56, 56).Bind(out slot.ownPicture),
            Kit.Icon("ui/round-green", 52).At(56, -54).Bind(out slot.addObj).With(Kit.Icon("ui/plus", 32).At(0, 2)),
            Kit.Badge(width: 58).Scaled(1.2f).At(54, -54).Bind(out slot.numObj).Bind(out slot.numText),
            Kit.Picture("ui/pill", 160, 48).At(0, -56).Hidden().Bind(out slot.timeObj)
                .With(Kit.Text("", 26, 136).At(0, 2).Bind(out slot.TimeText)),
            Kit.Icon("ui/lock", 84).Bind(out slot.lockObj),
            Kit.Paragraph("", 152, 62, 24).At(0, -116).Bind(out slot.caption),
            Fx.Sparkles(Fx.Gold, 260, 18).Bind(out slot.par).Set<Particles>(sparks => sparks.PlaysOnActivation = false),
        ]).Set<PlayPropsItem>(slot =>
        {
            (slot.bubbleGift, slot.giftNames) = (Sprite.Named(bubbleIcon), [bubbleName, name]);
            slot.Node.Pressable(slot.Click);
        });
    }

    /// <summary>
    /// Goes into the popup after the buttons and before the slots, so it covers the former and
    /// leaves the boosters on top to be tapped. The OK button, 540 wide, hides both start buttons,
    /// which reach from -264 to 270. A tap anywhere on the mask closes it as well.
    /// </summary>
    static Node UnlockMask(PlayPanel panel) => Kit.Box("UnlockMask",
        Kit.Backdrop().Scaled(1.3f),
        Kit.Sheet(560, 260).At(0, SlotsY - 30),
        Kit.Speech("Tap a booster to take it into the level!", 500, 140).At(0, 190).Bobbing(),
        Kit.Button("OK", Tone.Green, panel.CloseMask, 540, 128).At(0, ButtonsY))
        .Sized(Screen.Width, Screen.Height * 1.3f).OnClick(panel.CloseMask).Hidden().Bind(out panel.maskObj);

    static Node Lives(out Label count) =>
        Kit.Icon("icons/heart", 78).With(Kit.Text("", Tone.Pink, 30, 52).At(0, 3).Bind(out count));

    /// <summary>Wide enough for the word "Free" in every language at its own size.</summary>
    static Node VideoStart(PlayPanel panel, float width) => Kit.BlankButton(Tone.Blue, panel.ClickPlay_Ads, width, 124)
        .Named("Video").With(Kit.Icon("ui/video", 62).At(0, 24), Kit.Text("Free", Tone.Blue, 28, width - 22).At(0, -22));

    static Node IdleHand(out Node hand, out Group fade) =>
        Kit.Picture("ui/hand").At(120, -10).With<Group>().Bind(out fade).Hidden().Bind(out hand);
}
