/*
 * Registers the fish skeletons, the feeding skeleton and two popups, and builds the nodes that
 * show the aquarium. Tank holds one template per species, whose name matches the SkeletonName
 * under which Register files the skeleton. FishCard wires its buttons to fishmanager, except for
 * the close button, which goes through Release to the LevelSceneUI. Tasks builds its rows from the
 * panel's array, and each row looks up its coins by its own shop key.
 */
namespace Quorrel.Content;

/// <summary>The aquarium, the card of the fish in focus, and the feeding tasks.</summary>
public sealed partial class AquariumContent : IContentSet
{
    const string Art = "rigs/fish/", FeedSign = "lobby/signs/feed";

    /// <summary>The pixels to one of the aquarium's units, with which the fish turn at the screen's edges.</summary>
    const float Unit = 54;

    /// <summary>
    /// Nine flakes fit the sprinkling clip: the last starts at a share of 0.46 and lands at 0.86.
    /// From the thirteenth on, a flake would still be falling when the clip ends.
    /// </summary>
    const int Flakes = 9;

    public void Register()
    {
        // The catalog is given the methods themselves, not finished plans. The folder and name
        // must stay as they are, since the same SkeletonName also names the templates in Tank.
        foreach (var species in Species.All)
            Catalog.Add(AnimSkel123.Folder + species.SkeletonName, species.Skeleton);
        Catalog.Add(AnimSkel123.Folder + FishItem.FoodSkeleton, Food);
        Kit.AddPanel<RenwuPanel>(Tasks);
        Kit.AddPanel<BuyFishWarnPanel>(Purchase);
    }

    /// <summary>
    /// The node is scaled by Unit, so what is placed in it counts in units: 4 across is 216 pixels.
    /// Templates follow the order of Species.All. Swimmer spreads the heights with kind * 7 % 12,
    /// which gives twelve species twelve different rows, because 7 and 12 share no factor.
    /// </summary>
    public static Node Tank() => new Node("Aquarium").At(0, 230).Scaled(Unit).With<Fish>(tank =>
        tank.FishItem = [.. Species.All.Select((species, kind) =>
            new Template(species.SkeletonName, () => Swimmer(kind)) { Home = tank.Node })]);

    /// <summary>
    /// Glass comes first, so that the card's own buttons lie above it and still take their clicks.
    /// The Feed button and the "Well fed!" plate are centred on the same spot, so only one of them
    /// should be shown at a time.
    /// </summary>
    public static Node FishCard() => new Node("FishCard").Holding<fishmanager>(card =>
    [
        // The pages must not be dragged away from under the fish.
        new Node("Glass").Sized(Screen.Width, Screen.Height).Touchable(),
        Kit.Box("Food").At(-70, 130).Bind(out card.weiyuobj),
        Kit.Frame(620, 350).At(0, -440).With(
            Kit.Ribbon("", 380).At(0, 164).Bind(out card.Agetext),
            Kit.CloseButton(Release).At(286, 150),
            Kit.ProgressBar(out card.xuetiao, 420, 40, icon: Kit.Icon(FeedSign, 84).At(-242, 4)).At(30, 58),
            Kit.Button("Feed", Tone.Green, card.clickweiyu, 280, 104).At(0, -56).Pulsing().Bind(out card.weiyuok),
            Kit.Well(280, 92).At(0, -56).Bind(out card.weiyuno)
                .With(Kit.Icon("icons/heart", 58).At(-96, 0), Kit.Caption("Well fed!", 32, 180).At(32, 0)),
            Kit.RoundButton("ui/arrow-left", Tone.Blue, card.clicknextadd2).Named("Previous").At(-214, -56),
            Kit.RoundButton("ui/arrow-right", Tone.Blue, card.clicknextadd).Named("Next").At(214, -56)),
    ]);

    static void Release()
    {
        AudioManage.Bt();
        // Without a current LevelSceneUI only the sound plays.
        LevelSceneUI.instance?.CloseYu2();
    }

    /// <summary>Each species starts in a place of its own, so that they do not begin as a heap.</summary>
    static Node Swimmer(int kind) => new Node().Scaled(FishItem.SwimScale)
        .At((kind % 3 - 1) * 4 + Dice.Looks.Between(-1, 1), 3.5f - kind * 7 % 12 + Dice.Looks.Between(-0.4f, 0.4f))
        .Holding<FishItem>(fish => [new Node("Touch").Sized(3, 2.2f).OnClick(fish.Click).Bind(out fish.touch)]);

    /// <summary>
    /// Makes one skeleton with two clips, named by FishItem's constants. The thought, the shaker
    /// and the flakes start hidden and appear only where a clip shows them. The wish hangs on the
    /// thought and so grows and shrinks with it.
    /// </summary>
    static SkeletonPlan Food()
    {
        var food = new SkeletonPlan()
            .Part("thought", Art + "thought", 0, -50, hidden: true)
            .Part("wish", FeedSign, 14, 62, "thought", scale: 0.72f)
            .Part("shaker", FeedSign, 50, 290, scale: 1.5f, hidden: true);
        // Times are shares of the clip: of its 3 seconds, the thought takes 0.3 to pop up and 0.3
        // to shrink away.
        var craving = new Clip(FishItem.Craving, 3).Show("thought").Turn("wish", Curve.Wave(12, 4))
            .Scale("thought", Curve.From(0).To(0.1f, 1, Ease.OutBack).Hold(0.9f).To(1, 0, Ease.InBack));
        // The shaker shrinks to nothing at 0.7, just as its showing ends, so it does not vanish at
        // full size.
        var sprinkling = new Clip(FishItem.Sprinkling, 1.8f).Show("shaker", 0, 0.7f)
            .Turn("shaker", Curve.Wave(16, 7, around: 110))
            .Scale("shaker", Curve.From(0).To(0.1f, 1, Ease.OutBack).Hold(0.6f).To(0.7f, 0));
        for (int i = 0; i < Flakes; i++)
        {
            var (flake, from) = ($"flake{i}", 0.06f + i * 0.05f);
            // The multiplier 23 scatters the flakes between -40 and 15 across: the first four
            // start at -40, -17, 6 and -31. Colours alternate between entries 1 and 5 of the
            // palette, which therefore needs at least six.
            food.Part(flake, Art + "flake", i * 23 % 60 - 40, 250, turn: i * 70, hidden: true,
                color: Palette.Pieces[i % 2 * 4 + 1]);
            // Each flake waits until its own start, then falls 270 in 0.4 of the clip, or 0.72
            // seconds. The showing and the fall share the same two times and must be changed
            // together.
            sprinkling.Show(flake, from, from + 0.4f).Turn(flake, Curve.Line(0, 500))
                .Move(flake, Curve.Wave(12, 3, lag: i * 0.3f), Curve.From(0).Hold(from).To(from + 0.4f, -270));
        }
        return food.With(craving, sprinkling);
    }

    /// <summary>
    /// The length of Myfishrenwu decides the number of rows, so the array must exist before this
    /// runs. Rows stand at 186, 40 and -106; a fourth would land at -252, on top of the Feed
    /// button.
    /// </summary>
    static Node Tasks() => Kit.Popup<RenwuPanel>("Tasks", height: 720, panel =>
    [
        .. panel.Myfishrenwu.Select((_, i) => TaskRow($"{i + 1}").At(0, 186 - i * 146).Bind(out panel.Myfishrenwu[i])),
        Kit.Button("Feed", FeedSign, Tone.Blue, panel.clickweiyu, 320).At(0, -246),
    ], cat: "cat/peek", width: 650);

    /// <summary>
    /// RewardKey is set inside the first argument, which C# evaluates before the one that reads
    /// ShopKey. Swapping them would read ShopKey while the row has no key yet. The two Claim
    /// buttons lie on the same spot, green for ok and grey for no.
    /// </summary>
    static Node TaskRow(string key) => Kit.Well(570, 134).Holding<fishrenwu>(row =>
    [
        Kit.RewardSlot($"icons/coins-{row.RewardKey = key}", CoinsOf(row.ShopKey), 104).At(-222, 0),
        Kit.Caption("", 27, 270).At(-22, 28).Bind(out row.renwutitle),
        Kit.ProgressBar(out row.LineImage, 262, 34).At(-22, -24).With(Kit.Text("", 22, 200).At(0, 1).Bind(out row.lineText)),
        Kit.Button("Claim", Tone.Green, row.clickR, 146, 74).At(200, 0).Pulsing().Bind(out row.ok),
        Kit.Button("Claim", Tone.Grey, row.clickR, 146, 74).Named("NotYet").At(200, 0).Bind(out row.no),
        Kit.Caption("", 28, 146).At(200, -26).Bind(out row.BtCliamText).With(Kit.Icon("ui/tick", 56).At(0, 50)),
    ]);

    /// <summary>
    /// Reads the same coin column as PackArt.CoinsIn, but as text, which the reward slot takes.
    /// </summary>
    static string CoinsOf(string shopKey) => DataShop.Instance.GetKeyAndType(shopKey, DataShopType.Reward00);
}
