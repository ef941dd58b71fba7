namespace Quorrel.Content;

public static partial class Kit
{
    /// <summary>A navy pill with an icon over its left end. With an action it is a button and shows a plus.</summary>
    public static Node Counter(string icon, string text = "0", float width = 190, Action? onAdd = null)
    {
        var pill = Picture("ui/pill", width, 58).Named("Counter").With(
            Text(Raw(text), 30).Inset(50, 3, onAdd is null ? 16 : 46, 7),
            Icon(icon, 72).Named("Icon").Anchored(0, 0.5f).At(14, 1));
        return onAdd is null ? pill : pill.Pressable(onAdd).With(
            Icon("ui/round-green", 54).Named("Plus").Anchored(1, 0.5f).At(-22, 0).With(Icon("ui/plus", 34).At(0, 2)));
    }

    /// <summary>A small pink count for the corner of a button.</summary>
    public static Node Badge(string text = "1", float width = 46) =>
        Picture("ui/badge", width, 44).Named("Badge").With(Text(Raw(text), Tone.Pink, 24).Inset(5, 2, 5, 4));

    public static Node RewardSlot(string icon, string count, float side = 120, bool golden = false) =>
        Picture(golden ? "ui/slot-gold" : "ui/slot", side, side).Named("Reward").With(
            Icon(icon, side * 0.74f).Named("Icon").Anchored(0.5f, 0.56f),
            Text(Raw(count), side * 0.26f, side).Anchored(0.5f, 0.13f));

    /// <summary>A slot that its owner fills.</summary>
    public static Node RewardSlot(out ImageView icon, out Label count, float side = 120, bool golden = false)
    {
        var slot = RewardSlot(RewardArt(0), "", side, golden).Bind(out count);
        icon = slot.Find("Icon")!.Need<ImageView>();
        return slot;
    }

    /// <summary>The icon of a reward type, by its number.</summary>
    public static string RewardArt(int rewardType) => $"icons/reward-{rewardType}";

    /// <summary>
    /// How many times its own height the least fill of a bar is long: a short capsule, which reads as the start of the bar's
    /// liquid and not as one more round token beside the icon over its end.
    /// </summary>
    const float SliverLength = 1.5f;

    /// <summary>
    /// A bar that shows the fill amount of <paramref name="fill"/>, empty at first. Any amount above nothing shows as a short
    /// sliver at least, and larger amounts in proportion.
    /// </summary>
    /// <param name="icon">Stands over the bar's left end, placed from its middle; the fill then begins where it ends.</param>
    public static Node ProgressBar(out ImageView fill, float width, float height = 32, Tone tone = Tone.Green, Node? icon = null)
    {
        float rim = height / 8;
        float start = icon is null ? rim : MathF.Max(rim, icon.AnchoredPosition.X + icon.Size.X / 2 + width / 2);
        return Picture("ui/track", width, height).Named("Progress").Set<ImageView>(track => track.BorderScale = height / 32)
            .With(Picture(ArtOf("fill", tone)).Named("Fill").Inset(start, rim, rim, rim).Bind(out fill)
                .Set<ImageView>(image =>
                    (image.FillAmount, image.BorderScale, image.LeastFill) = (0, height / 32, SliverLength * (height - 2 * rim))))
            .With(icon is null ? [] : [icon]);
    }

    /// <summary>A progress bar driven through a slider that the player cannot move.</summary>
    public static Node Meter(float width, float height = 32, Tone tone = Tone.Green) =>
        ProgressBar(out var fill, width, height, tone).With<Slider>(slider => (slider.Fill, slider.Interactable) = (fill, false));

    public static Node Slider(float width, Tone tone = Tone.Green) =>
        new Node("Slider").Sized(width, 64)
            .With(ProgressBar(out var fill, width, tone: tone).Inset(0, 16, 0, 16), Picture("ui/knob").Bind(out var knob))
            .With<Slider>(slider => (slider.Fill, slider.Handle) = (fill, knob));

    /// <summary>A field for one line of typing.</summary>
    public static Node InputField(Words hint, float width = 380, int limit = 16, Action? onEnter = null) =>
        Picture("ui/input", width, 72).Named("Input").With(
            Caption(hint).Named("Hint").Inset(18, 8, 18, 6).Tinted(Color.White.WithAlpha(0.45f)).Bind(out var placeholder),
            Caption("").Inset(18, 8, 18, 6).Bind(out Label label)
                .With(Picture("ui/white", 3, 38).Named("Caret").Tinted(Palette.Brown).Hidden().Bind(out var caret)))
            .With<TextInput>(input =>
            {
                (input.Label, input.Placeholder, input.Caret, input.Limit) = (label, placeholder, caret, limit);
                input.Submitted += onEnter;
            });
}
