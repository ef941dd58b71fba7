namespace Quorrel.Content;

// Buttons are silent: what a click does decides how it sounds.
public static partial class Kit
{
    /// <summary>A button's face is this much of its height above its middle, because of the lip below.</summary>
    const float FaceLift = 0.06f;

    public static Node Button(Words text, Tone tone, Action? onClick = null, float width = 250, float height = 100) =>
        BlankButton(tone, onClick, width, height).Named(NameOf(text)).With(ButtonText(text, tone, height, indent: 0));

    /// <summary>A button with a picture before its text: a price, or a video to watch.</summary>
    public static Node Button(Words text, string icon, Tone tone, Action? onClick = null,
        float width = 290, float height = 100) =>
        BlankButton(tone, onClick, width, height).Named(NameOf(text)).With(
            Icon(icon, height * 0.62f).Anchored(0, 0.5f + FaceLift).At(height * 0.52f, 0),
            ButtonText(text, tone, height, indent: height * 0.66f));

    public static Node IconButton(string icon, Tone tone, Action? onClick = null, float side = 100) =>
        BlankButton(tone, onClick, side, side).With(Icon(icon, side * 0.68f).Anchored(0.5f, 0.5f + FaceLift));

    public static Node RoundButton(string icon, Tone tone, Action? onClick = null, float side = 92) =>
        Face("round", tone, onClick, side, side).With(Icon(icon, side * 0.6f).Anchored(0.5f, 0.54f));

    public static Node CloseButton(Action? onClick) => RoundButton("ui/close", Tone.Pink, onClick, 84).Named("Close");

    /// <summary>A button with nothing on it yet.</summary>
    public static Node BlankButton(Tone tone, Action? onClick, float width, float height) =>
        Face("button", tone, onClick, width, height).Set<ImageView>(face => face.BorderScale = MathF.Min(1, height / 100));

    /// <summary>A switch that shows "on" at first. Its owner shows one of the two nodes at a time, or only shows and hides
    /// "off", which lies over "on".</summary>
    public static Node Toggle(Action? onClick, out Node on, out Node off) =>
        Box("Toggle", Picture("ui/switch-on").Bind(out on), Picture("ui/switch-off").Hidden().Bind(out off))
            .Sized(108, 64).Pressable(onClick);

    /// <summary>A sign and its switch in a hollow, as the pause menus and the settings show music and sound. Its owner only
    /// shows and hides <paramref name="off"/>.</summary>
    public static Node SwitchWell(string icon, Words name, Action onClick, out Node off) =>
        Well(244, 124).With(SwitchParts(icon, Toggle(onClick, out _, out off).Named(NameOf(name))));

    /// <summary>A sign and its switch in a hollow, which holds the component that works the switch.</summary>
    public static Node SwitchWell<T>(string icon, Func<T, Node> toggle) where T : Component, new() =>
        Well(244, 124).Holding<T>(owner => SwitchParts(icon, toggle(owner)));

    static Node[] SwitchParts(string icon, Node toggle) => [Icon(icon, 76).At(-62, 0), toggle.At(48, 0)];

    /// <summary>A tab that is lit while <paramref name="chosen"/> is shown.</summary>
    public static Node Tab(Words text, Action? onClick, out Node chosen, float width = 200, float height = 80) =>
        Picture("ui/tab", width, height).Named(NameOf(text))
            .With(Picture("ui/tab-on").Stretched().Hidden().Bind(out chosen), Text(text).Inset(14, 10, 14, 4))
            .Pressable(onClick);

    static string NameOf(Words caption) => caption.IsId ? caption.Text : "Button";

    static Node ButtonText(Words text, Tone tone, float height, float indent) =>
        Text(text, tone, height * 0.44f).Inset(height * 0.18f + indent, height * 0.06f, height * 0.18f, height * 0.18f);

    static Node Face(string family, Tone tone, Action? onClick, float width, float height)
    {
        var node = Picture(ArtOf(family, tone), width, height).Named("Button").Pressable(onClick);
        node.Need<Button>().InteractableChanged += usable =>
        {
            var (before, after) = usable ? (Tone.Grey, tone) : (tone, Tone.Grey);
            node.Need<ImageView>().Sprite = Sprite.Named(ArtOf(family, after));
            foreach (var label in node.AllInTree<Label>().Where(label => label.Style.Outline == Palette.OutlineOf(before)))
                label.Style = label.Style with { Outline = Palette.OutlineOf(after) };
        };
        return node;
    }
}
