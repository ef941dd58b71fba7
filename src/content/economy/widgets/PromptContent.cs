/*
 * Registers the popup that asks for a rating as a panel, and the toast as a template in the
 * Catalog under the managers' path and its class name. The stars are decoration, as the rating
 * button alone calls the panel.
 */
namespace Quorrel.Content;

/// <summary>The rating prompt, and the older bridge's toast.</summary>
public sealed class PromptContent : IContentSet
{
    const int ToastOrder = 2100;
    const int Stars = 5;

    public void Register()
    {
        Kit.AddPanel<HaoPing1Pane>(RatingPrompt);
        Catalog.AddTemplate(GameContent.Managers + nameof(ADSLoadIng), Toast);
    }

    static Node RatingPrompt() => Kit.Popup<HaoPing1Pane>("Having fun?", height: 800, panel =>
    [
        SupplyShopContent.Showcase(310).At(0, 160).With(Kit.Icon("cat/cheer", 290).Bobbing()),
        .. Enumerable.Range(0, Stars).Select(Star),
        Kit.Paragraph("Tell us what you think of Quorrel!", height: 100, size: 32).At(0, -160),
        Kit.Button("Rate the game", Tone.Green, panel.Click, 320, 108).Named("Rate").At(0, -278).Pulsing(),
    ]);

    /// <summary>
    /// Lays the stars in an arc around the middle one. Place 0 has side -2: size 92, x -204, y -34
    /// and a delay of 0.15 seconds; place 2 has size 104, x 0, y -54 and a delay of 0.31.
    /// </summary>
    static Node Star(int place)
    {
        int side = place - Stars / 2;
        return Kit.Icon("icons/star", 104 - 6 * Math.Abs(side)).At(102 * side, -54 + 5 * side * side).Turned(7 * side)
            .Playing(Motions.PopIn(delay: 0.15f + 0.08f * place));
    }

    /// <summary>
    /// Starts invisible, with its group's alpha at 0; the follower sets the text again when the
    /// language key changes.
    /// </summary>
    static Node Toast() => new Node().With<Canvas>(canvas => canvas.SortingOrder = ToastOrder).Holding<ADSLoadIng>(toast =>
    [
        Kit.Toast(520, 96).At(0, ADSLoadIng.RestY).With<Group>(group => (toast.canvas = group).Alpha = 0).Bind(out toast.IMG).With(
            Kit.Icon("ui/video", 56).At(-206, 3),
            Follower.Of(Kit.Text("", 32, 390).At(30, 3).Bind(out Label text), () => (int)DataMathLangauge.Instance.languageKey,
                _ => text.Text = DataMathLangauge.Instance.GetKeyAndType(quorrelpindleSDK.AdsLoadingText))),
    ]);
}
