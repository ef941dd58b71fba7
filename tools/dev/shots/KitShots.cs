/*
 * Shows the UI kit on four pages, built from the kit's own functions with fixed sample text and no
 * game logic behind them. Page opens an empty game, puts the pieces on a canvas over the chosen
 * reef, and snaps after one second. Controls, Popup and Scripts each return the pieces of one
 * page, while ListRow and Sample build their repeated parts.
 */
namespace Quorrel.Dev;

/// <summary>Every piece of the UI kit, in every script that the game is translated into.</summary>
public sealed class KitShots : IShotSet
{
    /// <summary>
    /// The last page passes no pieces, so that the reef can be judged by itself.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Page("kit-controls", reef: 1, Controls),
        Page("kit-popup", reef: 3, Popup),
        Page("kit-scripts", reef: 4, Scripts),
        Page("kit-reef", reef: 2, () => []),
    ];

    /// <summary>
    /// Takes a function and not finished nodes, so the pieces are built after the game has been
    /// opened and not when the list of shots is read.
    /// </summary>
    static Shot Page(string name, int reef, Func<Node[]> pieces) => new(name, studio =>
    {
        using var game = TestGame.Empty();
        new Node("Kit").With<Canvas>().With(Kit.Reef(reef)).With(pieces()).Enter();
        game.Run(1);
        studio.Snap();
    });

    /// <summary>
    /// States that normally follow from use are set by hand here. One button is disabled, the meter
    /// and slider get values of 0.7 and 0.4, and one tab is marked as chosen. The second toggle has
    /// its parts switched to off, while the first stays as built. One button has a text too long
    /// for its width, and the two input fields show a hint and a typed name.
    /// </summary>
    static Node[] Controls() =>
    [
        Kit.Counter("icons/heart", "5  Full", 210, () => { }).At(-225, 580),
        Kit.Counter("icons/coin", "2 350", 220, () => { }).At(30, 580),
        Kit.Counter("icons/star", "27", 150).At(260, 580),
        Kit.Title(Kit.Raw("Splendid!")).At(0, 470),
        Kit.Button(Kit.Raw("Play"), Tone.Green, width: 330, height: 116).At(-170, 350),
        Kit.Button(Kit.Raw("Free"), "ui/video", Tone.Blue).At(175, 350),
        Kit.Button("900", "icons/coin", Tone.Gold, width: 220, height: 84).At(-230, 235),
        Kit.Button(Kit.Raw("Far too long a text"), Tone.Pink, width: 220, height: 84).At(0, 235),
        Kit.Button(Kit.Raw("Claim"), Tone.Green, width: 170, height: 64).At(220, 235)
            .Set<Button>(button => button.Interactable = false),
        Kit.Row(112,
            Kit.IconButton("icons/hammer", Tone.Gold).With(Kit.Badge("3").At(36, -34)),
            Kit.IconButton("ui/lock", Tone.Grey),
            Kit.IconButton("ui/pause", Tone.Blue),
            Kit.RoundButton("ui/gear", Tone.Blue),
            Kit.RoundButton("ui/music", Tone.Green),
            Kit.CloseButton(null)).At(0, 120),
        Kit.Bar(680, 120).At(0, -10).With(
            Kit.Meter(290).At(-165, 4).Set<Slider>(meter => meter.Value = 0.7f),
            Kit.Slider(270, Tone.Blue).At(160, 4).Set<Slider>(slider => slider.Value = 0.4f)),
        Kit.Tab(Kit.Raw("Friends"), null, out var chosen).At(-210, -130).Do(_ => chosen.Active = true),
        Kit.Tab(Kit.Raw("World"), null, out _).At(0, -130),
        Kit.Toggle(null, out _, out _).At(170, -125),
        Kit.Toggle(null, out var on, out var off).At(290, -125).Do(_ => (on.Active, off.Active) = (false, true)),
        Kit.Sheet(680, 240).At(0, -286).With(
            Kit.InputField(Kit.Raw("Your name"), 290).At(-170, 56),
            Kit.InputField("", 290).At(-170, -44).Set<TextInput>(input => input.Text = "Ginger"),
            Kit.ScrollList(310, 200, 80, Enumerable.Range(1, 5).Select(ListRow)).At(160, 4)),
        Kit.Speech(Kit.Raw("Match three or more bubbles to pop them!"), 420, 120, tailAt: 0.15f).At(110, -490),
        Kit.Picture("cat/happy").Scaled(0.75f).At(-210, -530),
    ];

    /// <summary>
    /// A row is 72 high and the list gives it 80, which leaves a gap of 8. Five rows need 400 in a
    /// list 200 high, so there is something to scroll.
    /// </summary>
    static Node ListRow(int rank) =>
        Kit.Well(300, 72).With(Kit.Icon("icons/trophy", 54).At(-105, 0), Kit.Caption(Kit.Raw($"Rank {rank}")));

    /// <summary>
    /// Public, unlike the other page builders, so a change to this layout also reaches any other
    /// class that uses it.
    /// </summary>
    public static Node[] Popup() =>
    [
        Kit.Backdrop(),
        Kit.Picture("cat/peek").At(0, 395),
        Kit.Frame(Kit.Raw("Level 12"), 740, () => { }).With(
            Kit.Rays(380).At(0, 200),
            Kit.Row(130, Kit.Icon("icons/star", 110), Kit.Icon("icons/star", 140), Kit.Icon("icons/star-empty", 110)).At(0, 205),
            Kit.Paragraph(Kit.Raw("Win the level at the first try to open the chest and take these prizes."), height: 100)
                .At(0, 75),
            Kit.Well(510, 160).At(0, -70).With(Kit.Row(155,
                Kit.RewardSlot(Kit.RewardArt(0), "250"),
                Kit.RewardSlot(Kit.RewardArt(4), "x2", golden: true),
                Kit.RewardSlot(Kit.RewardArt(9), "1h"))),
            Kit.Button(Kit.Raw("Play"), Tone.Green, width: 320, height: 112).At(0, -245)),
    ];

    /// <summary>
    /// Wells 144 high at steps of 158 leave 14 between them, and the six take 948 of the frame's
    /// 1080. A seventh language would not fit without a smaller step.
    /// </summary>
    static Node[] Scripts() =>
    [
        Kit.Frame(Kit.Raw("Languages"), 1080, width: 690).With(Kit.Grid(1, 0, 158,
            Sample("Jouer", "Éclate trois bulles de la même couleur."),
            Sample("Играть", "Соберите три пузыря одного цвета."),
            Sample("ابدأ اللعب", "اجمع 3 فقاعات من نفس اللون لتفجيرها."),
            Sample("开始游戏", "连接三个相同颜色的泡泡即可消除。"),
            Sample("プレイ", "同じ色のバブルを3つそろえて消そう。"),
            Sample("게임 시작", "같은 색 버블 세 개를 맞춰 터뜨리세요.")).At(0, -14)),
    ];

    /// <summary>
    /// The button spans x from -285 to -55 and the paragraph from -45 to 285, so the two stay 10
    /// apart inside a well 600 wide.
    /// </summary>
    static Node Sample(string action, string sentence) => Kit.Well(600, 144).With(
        Kit.Button(Kit.Raw(action), Tone.Green, width: 230).At(-170, 0),
        Kit.Paragraph(Kit.Raw(sentence), 330, 124).At(120, 0));
}
