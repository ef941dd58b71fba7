namespace Quorrel.Content;

public static partial class Kit
{
    /// <summary>Registers the recipe that the panel manager opens for this class.</summary>
    public static void AddPanel<T>(Func<Node> recipe) where T : MyUIBase =>
        Catalog.AddTemplate(MyUiManager.TemplatePath(typeof(T).Name), recipe);

    /// <summary>A framed panel over a backdrop. Its content is placed from the middle of the frame.</summary>
    /// <param name="onClose">What the close button does instead of closing; an answer of null leaves the button out.</param>
    /// <param name="cat">A picture that looks over the ribbon.</param>
    public static Node Popup<T>(Words title, float height, Func<T, IEnumerable<Node>> content,
        Func<T, Action?>? onClose = null, string? cat = null, float width = FrameWidth) where T : MyUIBase, new() =>
        Panel<T>(panel =>
        [
            PopupFrame(title, height, onClose is null ? panel.Close : onClose(panel), cat, width, content(panel))
                .With<Entrance>(),
        ]);

    /// <summary>The frame of a popup, with the picture that looks over its ribbon; for a menu that makes its own entrance.</summary>
    public static Node PopupFrame(Words title, float height, Action? onClose, string? cat, float width,
        IEnumerable<Node> content) =>
        Box("Popup").At(0, cat is null ? 0 : -50)
            .With(cat is null ? [] : [Icon(cat, 250).Named("Cat").At(0, height / 2 + 108)])
            .With(Frame(title, height, onClose, width).With(content));

    /// <summary>A panel without a frame, whose content has the whole screen. Without a backdrop it lets the pointer by.</summary>
    public static Node Panel<T>(Func<T, IEnumerable<Node>> content, bool backdrop = true) where T : MyUIBase, new() =>
        new Node(typeof(T).Name).Stretched().With<T>(panel =>
        {
            if (backdrop)
                panel.Node.With(Backdrop().Set<ImageView>(shade => panel.bg = shade));
            panel.Node.With(Box("Content").Stretched().Bind(out panel.rect).With(content(panel)));
        });
}
