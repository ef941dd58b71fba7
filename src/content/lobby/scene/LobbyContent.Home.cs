/*
 * Builds the button layer of the home page: a left and a right column of medal buttons, the cat's
 * stand, and the row of three large buttons at the bottom. HomeButtons assembles them from the
 * small makers below it and passes their clicks on to the given LevelSceneUI. While building, it
 * also binds nodes and components into that object's fields, so a bind left out leaves its field
 * unset. The three groups are named Left, Right and Main, and the clips from Clearing move them by
 * those names.
 */
namespace Quorrel.Content;

// The home page's buttons stand at its edges, and leave the middle to the scene and its fish.
public sealed partial class LobbyContent
{
    /// <summary>
    /// Columns are laid out at full size and then shrunk: a 140-wide caption becomes 140 * 0.82 =
    /// 114.8, so at x = 294 it reaches 294 + 57.4 = 351.4 from the middle.
    /// </summary>
    const float MedalSide = 120, ColumnX = 294, ColumnScale = 0.82f;

    /// <summary>Wider than a medal, as far as the screen's edge lets a caption under the outer columns reach.</summary>
    const float CaptionWidth = 140;

    /// <summary>Large enough to be read after the columns' shrinking.</summary>
    const float CaptionSize = 27;

    /// <summary>
    /// The clip player follows LevelSceneUI.SceneAtRest: when it turns off, "away" plays; when it
    /// turns on again, "back" plays, but only from "away".
    /// </summary>
    static Node HomeButtons(LevelSceneUI lobby) => Page("Buttons",
            Kit.Box("Left",
                Column([.. Chests(), CrownButton(lobby),
                    Feature("Event", "lobby/signs/flag", lobby.clickhuodong100).Hidden().Bind(out lobby.hd100obj)])
                        .At(-ColumnX, 548),
                new Node("Pet").Sized(120, 150).At(-ColumnX + 14, -282).With(Kit.Box("Feet", PetAvatar(lobby)).At(0, -72))
                    .Pressable(lobby.clickzhangyu)),
            Kit.Box("Right",
                Column(
                [
                    Feature("Daily gift", "lobby/signs/calendar", lobby.ClickSignUI)
                        .With(RedDot().Bind(out lobby.redPoint_SignObj)),
                    Feature("Free", "icons/gift", lobby.ClickFreeUI).Hidden().Bind(out lobby.freeObj),
                    LobbyWidgets.PiggyBank(), LobbyWidgets.GoldenPiggyBank(), LobbyWidgets.Offer(1), LobbyWidgets.Offer(2),
                ]).At(ColumnX, 548),
                Column(AquariumButtons(lobby)).At(ColumnX, -102)),
            MainButtons(lobby))
        .With<Group>().Bind(out lobby.panelGroup)
        .Playing(ClipSet.AtRest(Clearing("away", Curve.Line(0, 1, Ease.InBack)), Clearing("back", Curve.Line(1, 0, Ease.OutBack)))
            .Off(LevelSceneUI.SceneAtRest, "away").On(LevelSceneUI.SceneAtRest, "back", from: "away"))
        .Do(buttons => lobby.mapani = buttons.Need<ClipPlayer>());

    /// <summary>
    /// The curve's share scales the shifts: at 0.5, Left gets -80, Right 80 and Main -150. The back
    /// easings overshoot, so the groups dip inward before leaving and swing past their places on
    /// return.
    /// </summary>
    static Clip Clearing(string name, Curve gone) => new Clip(name, 0.4f)
        .X("Left", gone.Map(share => -160 * share)).X("Right", gone.Map(share => 160 * share))
        .Y("Main", gone.Map(share => -300 * share));

    /// <summary>
    /// The box must keep the name Main, which Clearing looks for. Its red dot is placed anew at
    /// (62, 52), as this button is wider than a medal.
    /// </summary>
    static Node MainButtons(LevelSceneUI lobby) => Kit.Box("Main",
        Captioned("Decorate", "lobby/signs/brush", Tone.Gold, lobby.ClickOpenStarMapPanel).At(-266, 0)
            .With(RedDot().At(62, 52).Bind(out lobby.TaskTip)),
        Kit.BlankButton(Tone.Green, lobby.ClcikOpenPlayUI, 350, 124).Named("Level").Bind(out lobby.levelBtAnim).With(
            Kit.Text("", Tone.Green, 52).Inset(28, 8, 28, 22).Bind(out lobby.levelText),
            Star().At(-150, 44), Star().At(156, -22)).Pulsing(0.02f),
        Captioned("Map", "lobby/signs/map", Tone.Blue, () => lobby.ChangePage(LobbyPage.LevelMap, init: false)).At(266, 0))
        .At(0, -432);

    /// <summary>
    /// Both Feed buttons run the same two handlers. The second gets its own name, since Feature
    /// would call both Feed, and starts hidden without leaving a gap.
    /// </summary>
    static Node[] AquariumButtons(LevelSceneUI lobby) =>
    [
        Feature("Tasks", "lobby/signs/tasks", lobby.ClickFishrenwu).With(RedDot().Bind(out lobby.tiphongdianrenwufish)),
        Feature("Feed", "lobby/signs/feed", lobby.clickdownweiyu).OnClick(lobby.GoToFish).Bind(out lobby.downweiyu),
        Feature("Feed", "lobby/signs/feed", lobby.clickdownweiyu).Named("FeedHungry").OnClick(lobby.GoToFish).Pulsing()
            .With(RedDot()).Hidden().Bind(out lobby.downweiyutip),
    ];

    /// <summary>Hangs from its top; a hidden button leaves no gap.</summary>
    static Node Column(IEnumerable<Node> buttons) =>
        Kit.Grid(1, MedalSide, 150, buttons).Pivoted(0.5f, 1).Scaled(ColumnScale)
            .Set<CellLayout>(layout => layout.FitsHeight = true);

    static Node Medal(string icon) =>
        new Node("Medal").Sized(MedalSide).With(Kit.Picture("economy/shop/medallion"), Kit.Icon(icon, 96));

    /// <summary>
    /// The caption doubles as the node's name, so rewording it also renames the node.
    /// </summary>
    static Node Feature(string caption, string icon, Action onClick) =>
        Medal(icon).Named(caption).With(Kit.Text(caption, CaptionSize, CaptionWidth).At(0, -56)).Pressable(onClick);

    static Node Captioned(string caption, string icon, Tone tone, Action onClick) =>
        Kit.BlankButton(tone, onClick, 148, 116).Named(caption)
            .With(Kit.Icon(icon, 88).At(0, 28), Kit.Text(caption, tone, 25, 126).At(0, -26));

    /// <summary>
    /// Placed for a 120-pixel medal: the 44-pixel dot spans 20 to 64 from the centre and overhangs
    /// the corner by 4. A later At replaces this place.
    /// </summary>
    static Node RedDot() => Kit.Icon("ui/alert", 44).Named("RedDot").At(42, 42).Pulsing(0.1f);

    static Node Star() => Kit.Icon("fx/spark", 34).With<MainStarAnim>();
}
