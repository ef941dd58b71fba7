/*
 * Builds the pet's room with its pages, the popup shown while the cat still sleeps, the dressed
 * cat itself and the task tracker. Room puts the scene at the back, then the two trays, the food
 * effects and the overlay pages, and binds each to CatPanel, which opens and closes them. Avatar
 * is also open to other screens. The tray and overlay helpers here serve the wardrobe half of the
 * class too.
 */
namespace Quorrel.Content;

/// <summary>The pet's room, and the pet wherever it sits.</summary>
public sealed partial class PetContent : IContentSet
{
    const string Art = "economy/pet/", Food = "icons/pet-food";

    public void Register()
    {
        Kit.AddPanel<CatPanel>(Room);
        Kit.AddPanel<CatWarnPanel>(NotYet);
    }

    /// <summary>Every scene in which tasks can advance has this root.</summary>
    public static Node TaskTracker() => new Node("CatTasks").With<CatTaskManager>();

    /// <summary>The dressed cat for a canvas, sitting on its origin.</summary>
    public static Node Avatar(float scale) =>
        new Node("Cat").Scaled(scale * Screen.PixelsPerUnit).WithSkeleton(CatRig.Pet).With<MySkin>(cat =>
        {
            // Found on the same node, so WithSkeleton has to come before With<MySkin> in the chain
            // above.
            cat.skeleton = cat.Node.Need<SkeletonView>();
            // Index 0 is the blank sprite, for a bare head, and index n is the nth hat. The order
            // and number must match the hats listed in Wardrobe, whose indices start at 1.
            cat.maozis = [Sprite.Blank, .. Worn("maozi1", "maozi2", "maozi3", "maozi4")];
            // The same rule as for hats: blank first, then the three neck pieces in Wardrobe's
            // order.
            cat.weijings = [Sprite.Blank, .. Worn("bozi1", "bozi2", "bozi3")];
            (cat.yifu_1, cat.yifu_2) = (Worn(MySkin.FirstOutfitSlots), Worn(MySkin.SecondOutfitSlots));
        });

    /// <summary>
    /// Each slot name must exist in the pet's default skin, as the result of Find is taken to be
    /// non-null. The sprites come back in the order of the names.
    /// </summary>
    static Sprite[] Worn(params string[] slots) => [.. slots.Select(slot => CatRig.Pet.DefaultSkin.Find(slot)!)];

    /// <summary>
    /// The level in this sentence is plain text and follows no constant, so it needs changing by
    /// hand along with the level that opens the room.
    /// </summary>
    static Node NotYet() => Kit.Popup<CatWarnPanel>("Your cat", height: 420, panel =>
    [
        Kit.Paragraph("Shh! Your cat wakes up at level 21.", size: 34).At(0, 40),
        Kit.Button("OK", Tone.Green, panel.Close).At(0, -96),
    ], cat: "cat/sleep");

    /// <summary>
    /// The room's picture is drawn in pixels and shrunk by PixelsPerUnit to world size, while
    /// Avatar does the reverse to bring the rig up to canvas size. Stroke is a bare touch area over
    /// the cat and does the same as the Romp tile. Of the two trays only the main one starts
    /// visible; the overlays come last, so that they cover everything else.
    /// </summary>
    static Node Room() => Kit.Panel<CatPanel>(panel =>
    [
        Kit.Box("Room", Kit.Box("Pixels",
            Kit.Picture(Art + "room"),
            Kit.Icon("decor/clownfish", 56).At(-226, 340).Bobbing(9),
            Fx.Twinkles(Fx.Gold, 620, 420, 2).At(0, 240)).Scaled(1 / Screen.PixelsPerUnit)).Bind(out panel.bgimg),
        Kit.Box("Seat", Avatar(1.25f).Bind(out panel.mySkin)).At(0, -128),
        new Node("Stroke").Sized(320, 430).At(0, 90).OnClick(panel.ClickPlay),
        Kit.RoundButton("ui/back", Tone.Pink, panel.ClickBack, 88).Named("Leave").At(-298, 578),
        Kit.Sheet(300, 80).Named("Name").At(-40, 578).Pressable(panel.ClickName).With(
            Kit.Caption("", 36, 206).At(-24, 3).Bind(out panel.catNameText), Kit.Icon(Art + "pencil", 52).At(110, 3)),
        Kit.Counter(Food, width: 170).At(254, 578).Bind(out panel.foodText),
        MainPage(panel).Bind(out panel.panel1),
        Wardrobe(panel).Hidden().Bind(out panel.panel2),
        FoodEffects().Bind(out panel.addfoodani),
        TaskList(panel).Bind(out panel.taskPanel),
        NamePage(panel).Bind(out panel.namePanel),
        Intro("Tasks", Food, "Finish tasks every day to earn food for your cat.", panel.ClickTask1Back)
            .Bind(out panel.taskPanel1),
        Intro("Wardrobe", Art + "hanger", "Feed your cat, and it grows into new things to wear.", panel.ClickSkin1Back)
            .Bind(out panel.skinPanel1),
    ]);

    /// <summary>A tray that waits below the screen's lower edge.</summary>
    static Node Tray(string name, params IEnumerable<Node> content) =>
        Kit.Box(name, [Kit.Frame(704, 440).At(0, -40), .. content]).Anchored(0.5f, 0).At(0, -210);

    /// <summary>
    /// Tray's frame reaches from -260 to 180 around its origin, so at -210 its top rests 30 below
    /// the screen's edge. Content must stay under y 210 to be out of sight too: the star's top is
    /// at 104 + 6 + 56 = 166.
    /// </summary>
    static Node MainPage(CatPanel panel) => Tray("Care",
        Kit.ProgressBar(out panel.fillImg, 500, 44, Tone.Gold,
                Kit.Icon("icons/star", 112).At(-276, 6).With(Kit.Text("", Tone.Gold, 34, 60).At(0, -4).Bind(out panel.levelText)))
            .At(36, 104).With(Kit.Text("", 26).At(0, 1).Bind(out panel.levelFillText)),
        Kit.Row(156,
            Tile("Bath", Art + "bath", panel.clickxizao)
                .With(Kit.Icon("ui/alert", 46).At(58, 58).Pulsing(0.12f).Bind(out panel.hdimg)),
            Tile("Romp", Art + "yarn", panel.ClickPlay),
            Tile("Wardrobe", Art + "hanger", panel.ClickSkin),
            Tile("Tasks", "lobby/signs/tasks", panel.ClickTask)).At(0, -12),
        Kit.Button("Feed", Food, Tone.Green, panel.ClickFood, 380, 104).At(0, -148));

    /// <summary>
    /// The caption doubles as the node's name, so a new wording also renames the node.
    /// </summary>
    static Node Tile(string caption, string icon, Action onClick) =>
        Kit.BlankButton(Tone.Blue, onClick, 144, 140).Named(caption)
            .With(Kit.Icon(icon, 88).At(0, 22), Kit.Text(caption, Tone.Blue, 24, 124).At(0, -36));

    // The bath's food is granted at once, because feeding or leaving cuts the clip short.
    static Node FoodEffects() => Kit.Box("FoodEffects", Kit.Icon(Food, 110).Named("Food").Hidden()).With<AnimEvents>()
        .Playing(ClipSet.AtRest(
            Flight(CatPanel.FoodGiven, 0.4f, from: new(-140, -520), to: new(0, 20)),
            Flight(CatPanel.FoodEarned, 1.1f, from: new(0, 120), to: new(184, 578))
                .Call<AnimEvents>(0, events => events.Askelani11111pet1111111111("bath"))));

    /// <summary>
    /// Across and up use different easings, which bends the path into an arc. The food vanishes at
    /// 0.98 of the clip, just before the end, so none is left lying at the target: after about 0.39
    /// s when given and 1.08 s when earned.
    /// </summary>
    static Clip Flight(string name, float seconds, Vector2 from, Vector2 to) => new Clip(name, seconds)
        .Show("Food", 0, 0.98f).Scale("Food", [0.5f, 1.3f, 1.1f, 0.4f])
        .Move("Food", Curve.Line(from.X, to.X, Ease.InOutSine), Curve.Line(from.Y, to.Y, Ease.OutSine));

    /// <summary>
    /// The backdrop comes first to lie beneath the frame. The page starts hidden and is bound by
    /// the caller, so that CatPanel can show it.
    /// </summary>
    static Node Overlay(string title, float height, Action onClose, params IEnumerable<Node> content) => Kit.Box(title + "Page",
        Kit.Backdrop(), Kit.Frame(title, height, onClose, 650).With<Entrance>().With(content)).Hidden();

    /// <summary>
    /// The frame's close button and OK run the same action, so an intro counts as seen whichever
    /// way it is left.
    /// </summary>
    static Node Intro(string title, string icon, string text, Action onDone) => Overlay(title, 600, onDone,
        Kit.Rays(300).At(0, 100), Kit.Icon(icon, 170).At(0, 100).Bobbing(),
        Kit.Paragraph(text, 520).At(0, -56),
        Kit.Button("OK", Tone.Green, onDone).At(0, -186));

    /// <summary>
    /// Enter and Save both go to ClickNameDone, while closing the frame goes to ClickNameBack. The
    /// field takes 12 characters at most.
    /// </summary>
    static Node NamePage(CatPanel panel) => Overlay("Your cat", 540, panel.ClickNameBack,
        Kit.Icon("cat/face", 170).At(0, 100),
        Kit.InputField("Name", 420, limit: 12, onEnter: panel.ClickNameDone).At(0, -36).Bind(out panel.tMP),
        Kit.Button("Save", Tone.Green, panel.ClickNameDone, width: 300).At(0, -152));

    static Node TaskList(CatPanel panel)
    {
        // Rows sit at 256, 118, -20, -158 and -296. A sixth would be at -434, past the frame's
        // lower edge at -425.
        const int rows = 5;
        // Collected into an array first, so that the panel's items and the nodes put in the page
        // below are the same rows.
        panel.taskItems = [.. Enumerable.Range(0, rows).Select(row => TaskRow().At(0, 256 - row * 138).Need<TaskItem>())];
        return Overlay("Tasks", 850, panel.ClickTaskBack, panel.taskItems.Select(row => row.Node));
    }

    /// <summary>
    /// The two Claim buttons and the tick share one spot, and TaskItem has to show one of them. The
    /// grey button gets its own name because its caption is the same as the green one's.
    /// </summary>
    static Node TaskRow() => Kit.Well(570, 126).Holding<TaskItem>(row =>
    [
        Kit.Icon(Food, 80).At(-228, 6), Kit.Text("", 28, 50).At(-200, -30).Bind(out row.rewardCount),
        Kit.Paragraph("", 296, 56, 26).At(-26, 27).Bind(out row.contentText),
        Kit.ProgressBar(out row.fillImg, 280, 34).At(-24, -24).With(Kit.Text("", 24, 200).At(0, 1).Bind(out row.fillText)),
        Kit.Button("Claim", Tone.Green, row.Click, 146, 74).At(200, 0).Pulsing().Bind(out row.claimButton),
        Kit.Button("Claim", Tone.Grey, row.ClickNo, 146, 74).Named("NotYet").At(200, 0).Bind(out row.notYetButton),
        Kit.Icon("ui/tick", 76).At(200, 0).Bind(out row.yesObj),
    ]);
}
