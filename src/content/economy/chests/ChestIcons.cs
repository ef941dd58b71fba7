/*
 * Builds the buttons that show how full each chest is. Icon makes the common tree of picture, bar
 * and hidden "Open" overlay, then hands the component, label and fill to a callback that stores
 * them in that chest's own fields and attaches the click. Star can instead attach its click to the
 * overlay, for the win screen.
 */
namespace Quorrel.Content;

/// <summary>The chests' buttons, 112 pixels wide and 116 high; the button that opens one reaches a little wider.</summary>
public static class ChestIcons
{
    /// <param name="onOpen">Makes it the win screen's chest, which takes a click only when it is full.</param>
    public static Node Star(Action? onOpen = null) => Icon<StarBox>("star", (chest, label, fill) =>
    {
        (chest.countText, chest.fillImg, chest.targetTr) = (label, fill, chest.Node);
        // Without onOpen the whole icon takes the click. Otherwise only the overlay does, and it
        // starts hidden. The joined delegate runs ClickStarReward first and onOpen after it.
        if (onOpen is null)
            chest.Node.Pressable(chest.ClickStarReward);
        else
            chest.openBt.Pressable(chest.ClickStarReward + onOpen);
    });

    public static Node Key() => Icon<KeyBox>("key", (chest, label, fill) =>
        (chest.text, chest.image, chest.targetTr) = (label, fill, chest.Node.Pressable(chest.Click)));

    /// <summary>
    /// Unlike the other two, it sets no targetTr.
    /// </summary>
    public static Node Level() => Icon<LevelBox>("level", (chest, label, fill) =>
    {
        (chest.text, chest.image) = (label, fill);
        chest.Node.Pressable(chest.Click);
    });

    /// <summary>
    /// The node is named after its component's type. The picture must keep the name "Chest", which
    /// the wobble uses to find it.
    /// </summary>
    static Node Icon<T>(string kind, Action<T, Label, ImageView> bind) where T : ChestIcon, new() =>
        new Node(typeof(T).Name).Sized(112, 116).With<T>(chest =>
        {
            chest.Node.With(
                Kit.Icon(ChestContent.Art + kind, 108).Named("Chest").At(0, 14),
                Kit.ProgressBar(out var fill, 124, 38).At(0, -42).Bind(out chest.fillObj)
                    .With(Kit.Text("", 27, 110).At(0, 1).Bind(out Label label)),
                Kit.Box("Open").Stretched().Hidden().Bind(out chest.openBt).With(
                    Fx.Twinkles(Fx.Gold, 100, 80, 5).At(0, 14),
                    Kit.Picture("ui/button-green", 140, 46).At(0, -42).Set<ImageView>(face => face.BorderScale = 0.46f)
                        .Pulsing(0.06f)
                        .With(Kit.Text("Open", Tone.Green, 27, 124).At(0, 3))));
            // Comes last because the callbacks use the label, the fill and openBt, which exist
            // only once the tree above is built.
            bind(chest, label, fill);
        }).Playing(ClipSet.AtRest(Motions.Wobble(target: "Chest")).While("Shake", "wobble"));
}
