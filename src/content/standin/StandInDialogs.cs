/*
 * Builds each dialog as a canvas with a backdrop and its own content, whose buttons call Accept or
 * Decline on the StandInDialog that the content function receives. Purchase and Video then set
 * callbacks for the outcome, while the other two report nothing. StandIn queues these builders,
 * takes the component from the built node and steps it until it ends. Only the two films end by
 * themselves, because Film alone sets a duration.
 */
namespace Quorrel.Content;

/// <summary>
/// What the stand-in shows. Its cards are drawn from the game's kit, but on a bare cream sheet under a blue ribbon, so that
/// nobody takes them for one of the game's popups.
/// </summary>
public static class StandInDialogs
{
    /// <summary>
    /// Counted in real time; once they have passed, the dialog ends as accepted.
    /// </summary>
    public const float VideoSeconds = 4, InterstitialSeconds = 5;

    const int SortingOrder = 30000;
    const float CardWidth = 620;

    /// <summary>
    /// Waits for the player without a time limit. Escape declines just as Cancel does, so
    /// onCancelled runs for both.
    /// </summary>
    public static Node Purchase(string shopKey, string price, Action onBought, Action onCancelled) => Dialog(dialog =>
    [
        Card("Pretend purchase", height: 640).With(
            Showcase(Kit.Icon(PackArt.PictureOf(shopKey), 170), width: 220).At(-150, 104),
            Kit.Title(Kit.Raw(price), 64, 280).Named("Price").At(124, 104),
            Note("This store is simulated. No money is charged.").At(0, -76),
            Kit.Button("Cancel", Tone.Blue, dialog.Decline).Named("Cancel").At(-140, -220),
            Kit.Button("Buy", Tone.Green, dialog.Accept).Named("Confirm").At(140, -220)),
    ]).Set<StandInDialog>(dialog => (dialog.OnAccepted, dialog.OnDeclined) = (onBought, onCancelled));

    /// <summary>
    /// Has no callbacks, so OK and Escape both do no more than close it.
    /// </summary>
    public static Node ReviewNotice() => Dialog(dialog =>
    [
        Card("Thank you!", height: 640).With(
            Showcase(Kit.Icon("cat/cheer", 186), width: CardWidth - 90).At(0, 104),
            Note("On a phone, the store would open here for your review.").At(0, -80),
            Kit.Button("OK", Tone.Green, dialog.Accept).Named("Confirm").At(0, -220)),
    ]);

    /// <summary>
    /// Only acceptance has a callback, so onFinished runs when the time is up, and skipping or
    /// pressing Escape ends the film silently.
    /// </summary>
    public static Node Video(Action onFinished) => Dialog(dialog =>
    [
        Film(dialog, VideoSeconds, reef: 3, "Watch to the end for your reward"),
        Kit.Button("Skip video", Tone.Blue, dialog.Decline, width: 220, height: 84).Named("Cancel").At(230, 570),
    ]).Set<StandInDialog>(dialog => dialog.OnAccepted = onFinished);

    public static Node Interstitial() => Dialog(dialog =>
    [
        Film(dialog, InterstitialSeconds, reef: 6, "A short break"),
        Kit.CloseButton(dialog.Decline).Named("Cancel").At(295, 570),
    ]);

    static Node Dialog(Func<StandInDialog, IEnumerable<Node>> content) =>
        new Node(nameof(StandInDialog)).With<Canvas>(canvas => canvas.SortingOrder = SortingOrder)
            .With(Kit.Backdrop()).Holding(content);

    static Node Card(Words title, float height) => Kit.Sheet(CardWidth, height).With<Entrance>().With(
        Kit.Ribbon(title, CardWidth - 40, Tone.Blue).Anchored(0.5f, 1).At(0, -6));

    static Node Showcase(Node picture, float width) =>
        Kit.Picture("economy/shop/showcase", width, 210).With(Kit.Rays(200), picture.Bobbing(4));

    static Node Note(Words text) => Kit.Paragraph(text, CardWidth - 80, 140, 32);

    /// <summary>A school of fish leaps over the cheering cat.</summary>
    static Node Film(StandInDialog dialog, float seconds, int reef, Words caption)
    {
        const int fishCount = 7;
        Node[] school = [.. Enumerable.Range(0, fishCount).Select(_ => Kit.Icon("decor/clownfish", 130))];
        var film = Kit.Box("Film", Kit.Reef(reef), Kit.Rays(700).At(0, -90), Kit.Picture("title/logo").At(0, 390).Scaled(0.7f))
            .With(Kit.Icon("cat/cheer", 380).At(0, -150).Bobbing(18, 0.7f))
            .With(school)
            .With(Kit.Bar(680, 210).At(0, -510).With(
                Kit.Text(caption, 36, 620).At(0, 58),
                Kit.ProgressBar(out var progress, 580, 38).At(0, 4),
                Kit.Text("Simulated advertisement", 26, 620).At(0, -50)));
        // This both ends the dialog and gives Animate its scale: with the default of infinity the
        // share would stay at 0 and nothing would move.
        dialog.Seconds = seconds;
        dialog.Animate = share =>
        {
            // The share runs from 0 to 1 and can pass 1 slightly on the last frame, since it is
            // shown before the end is checked.
            progress.FillAmount = share;
            // Each fish makes 0.4 leaps a second, and the seven are a seventh of a leap apart.
            // Halfway through a film of 4 seconds the first term is 0.8, so fish 0 is at 0.8 of
            // its leap, while fish 2 is at 1.086 and wraps to 0.086, already on its next one.
            foreach (var (place, fish) in school.Index())
                Leap(fish, (share * seconds * 0.4f + (float)place / fishCount) % 1);
        };
        return film;
    }

    static void Leap(Node fish, float share)
    {
        // Runs from -1 to 1, which takes the fish from x 450 to -450 along a parabola: y is -230
        // at both ends and 190 in the middle. The turn goes from -60 to 60, with a quick wiggle of
        // up to 8 on top.
        float across = 2 * share - 1;
        fish.At(-450 * across, 190 - 420 * across * across).Turned(60 * across + 8 * MathF.Sin(share * 40));
    }
}
