namespace Quorrel.Content;

// Every text shrinks to fit its box, so give it the width that it may take in the longest language.
public static partial class Kit
{
    const float TextWidth = 480;
    const float LineHeight = 1.6f;

    /// <summary>One white line with a dark outline, for standing on art.</summary>
    public static Node Text(Words text, float size = 32, float width = TextWidth) =>
        Text(text, Outlined(size, Palette.Navy), width);

    /// <summary>One white line, outlined to match the button or ribbon under it.</summary>
    public static Node Text(Words text, Tone tone, float size = 32, float width = TextWidth) =>
        Text(text, Outlined(size, Palette.OutlineOf(tone)), width);

    public static Node Text(Words text, TextStyle style, float width = TextWidth)
    {
        var node = new Node("Text").Sized(width, style.Size * LineHeight);
        var label = node.Add(new Label { Text = text.Text, Style = style });
        if (!text.IsId)
            return node;
        if (!DataMathLangauge.Instance.dDataObj.ContainsKey(text.Text))
            Catalog.ReportMissing("text id", text.Text);
        return node.With<languagetext>(localizer => localizer.texts = [label]);
    }

    /// <summary>A text that is shown as it stands: a name, or one that is already translated.</summary>
    public static Words Raw(string text) => new(text, IsId: false);

    /// <summary>One brown line, for standing on cream.</summary>
    public static Node Caption(Words text, float size = 30, float width = TextWidth) =>
        Text(text, new TextStyle { Size = size, Color = Palette.Brown }, width);

    /// <summary>Brown text on cream that breaks into lines.</summary>
    public static Node Paragraph(Words text, float width = TextWidth, float height = 130, float size = 30) =>
        Caption(text, size).Sized(width, height).Wrapped();

    /// <summary>A large golden headline.</summary>
    public static Node Title(Words text, float size = 72, float width = 660) =>
        Text(text, Outlined(size, Palette.Rust) with { Color = Palette.PaleGold }, width);

    public static TextStyle Outlined(float size, Color outline) =>
        new() { Size = size, Outline = outline, OutlineWidth = MathF.Max(2, size * 0.09f), ShadowDrop = size * 0.06f };
}
