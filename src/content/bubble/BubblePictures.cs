namespace Quorrel.Content;

/// <summary>The picture lists of the bubble board.</summary>
public sealed class BubblePictures : IContentSet
{
    /// <summary>The bubble types 1 to 5, as sprite names spell them.</summary>
    public static readonly string[] Colours = ["red", "yellow", "blue", "green", "purple"];

    // In the order of the bubble table's img column.
    static readonly string[] Kinds =
    [
        .. Colours,
        .. InEveryColour("shifting"),
        "mirror", "air", "stone", "thorn", "glass", "anchor", "big-fish", "fireball", "lightning", "ice", "wood", "crab-den",
        .. InEveryColour("fish"),
        "big-fish", "bomb", "arrow", "rainbow",
        .. InEveryColour("plus"),
        .. InEveryColour("minus"),
        "dye", "pearl", "laser", "bedrock",
    ];

    static readonly string[] Tops = ["cloud", "chain", "padlock", "web"];

    public void Register() => Catalog.AddTemplate("managers/ResManage", () => new Node().With<ResManage>(pictures =>
    {
        pictures.bubbles = [.. Kinds.Select(name => Sprite.Named($"bubble/kinds/{name}"))];
        pictures.bubbleTops = [.. Tops.Select(name => Sprite.Named($"bubble/tops/{name}"))];
    }));

    static IEnumerable<string> InEveryColour(string family) => Colours.Select(colour => $"{family}-{colour}");
}
