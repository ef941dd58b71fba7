namespace Quorrel.Content;

public static partial class Kit
{
    public const float FrameWidth = 610;

    /// <summary>What a popup's frame keeps clear beside its ribbon, mostly for the close button.</summary>
    const float RibbonMargin = 100, WidestPopupRibbon = 520;

    const int ToastLayers = 3;

    /// <summary>Dims the whole screen and keeps the pointer from it.</summary>
    public static Node Backdrop() => Fill(Screen.Width, Screen.Height).Named("Backdrop").Tinted(Palette.Shade).Touchable();

    /// <summary>A popup's orange frame. Its cream inside ends 32 pixels from the sides and 48 from the bottom.</summary>
    public static Node Frame(float width, float height) => Picture("ui/frame", width, height).Named("Frame").Touchable();

    /// <summary>A frame with a ribbon, which covers its top 70 pixels, and a close button if it can be closed.</summary>
    /// <remarks>The ribbon reaches under the close button by the tip of its tail, which leaves long titles more room.</remarks>
    public static Node Frame(Words title, float height, Action? onClose = null, float width = FrameWidth) =>
        Frame(width, height)
            .With(Ribbon(title, MathF.Min(width - RibbonMargin, WidestPopupRibbon)).Anchored(0.5f, 1).At(0, -14))
            .With(onClose is null ? [] : [CloseButton(onClose).Anchored(1, 1).At(-24, -26)]);

    /// <summary>The title stays within the band, a few pixels clear of the tails that hang from its ends.</summary>
    /// <param name="tone">Pink, as every popup has it, or blue for the store's own sheet.</param>
    public static Node Ribbon(Words title, float width = 480, Tone tone = Tone.Pink) =>
        Picture(tone == Tone.Pink ? "ui/ribbon" : ArtOf("ribbon", tone), width, 112).Named("Ribbon")
            .With(Text(title, tone, 48).Named("Title").Inset(48, 8, 48, 28));

    /// <summary>A raised cream card.</summary>
    public static Node Sheet(float width, float height) => Picture("ui/sheet", width, height);

    /// <summary>A hollow in a cream surface.</summary>
    public static Node Well(float width, float height) => Picture("ui/well", width, height);

    /// <summary>The navy bar of a board's top and bottom.</summary>
    public static Node Bar(float width, float height) => Picture("ui/bar", width, height);

    /// <summary>
    /// The navy plate of a line that goes by itself. Its body is laid more than once: that looks the same while it stands,
    /// and keeps it dark under its white words while it fades, even over the brightest picture.
    /// </summary>
    public static Node Toast(float width, float height) =>
        Bar(width, height).Named("Toast").With(Enumerable.Range(1, ToastLayers - 1).Select(_ => Bar(width, height).Stretched()));

    /// <summary>A speech bubble whose tail points down from a share of its width.</summary>
    public static Node Speech(Words text, float width, float height, float tailAt = 0.5f) =>
        Picture("ui/speech", width, height).With(
            Picture("ui/speech-tail").Anchored(tailAt, 0).At(0, -4),
            Paragraph(text, size: 28).Inset(22, 12, 22, 16));

    /// <summary>A window onto <paramref name="content"/>, which hangs from its top and scrolls when it is the taller.</summary>
    public static Node Scroll(float width, float height, Node content) =>
        new Node("Scroll").Sized(width, height)
            .With(new Node("Viewport").Stretched().With<ClipMask>().With(content.Anchored(0.5f, 1).Pivoted(0.5f, 1)))
            .With<ScrollView>(view => view.Content = content);

    /// <summary>Rows of equal height. More can be spawned under the scroll view's content at any time.</summary>
    public static Node ScrollList(float width, float height, float rowHeight, params IEnumerable<Node> rows) =>
        Scroll(width, height, Grid(1, width, rowHeight, rows).Named("Content").Sized(width, 0)
            .Set<CellLayout>(layout => layout.FitsHeight = true));

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Rays(float side = 520) => Picture("fx/rays", side, side).Tinted(Palette.PaleGold).Spinning();

    /// <summary>A whole living screen for a canvas. Numbers past the last reef begin again at 1.</summary>
    public static Node Reef(int number = 1) => Picture(ReefArt(number)).Named("Reef").With<ReefLife>();

    /// <summary>The same among world sprites, behind them all, filling a camera of the default size.</summary>
    public static Node WorldReef(int number = 1, int sortingOrder = -1000) =>
        Reef(number).Scaled(1 / Screen.PixelsPerUnit).With<SortScope>(scope => scope.SortingOrder = sortingOrder);

    public static string ReefArt(int number)
    {
        const int reefs = 8;
        return $"bg/reef-{(Math.Max(number, 1) - 1) % reefs + 1}";
    }
}
