namespace Quorrel.Bake;

/// <summary>What a letter of a bubble level source stands for.</summary>
/// <param name="Code">Its code in the level file.</param>
/// <param name="Colour">The letter of the colour that it matches, if any.</param>
/// <param name="Pops">Whether plain shots can pop it; the others go only by falling or by a special.</param>
public sealed record BubbleLetter(int Code, char? Colour = null, bool Pops = true)
{
    public const string Colours = "rybgp";

    public const char Link = '=';
    public const char Padlock = '$';

    public static BubbleLetter Air { get; } = new(11);

    public static BubbleLetter Anchor { get; } = new(14);

    public static BubbleLetter BigCentre { get; } = new(24, Pops: false);

    public static BubbleLetter BigPart { get; } = new(15, Pops: false);

    public static BubbleLetter AnyColour { get; } = new(36);

    public static IReadOnlyDictionary<string, BubbleLetter> All { get; } = new Dictionary<string, BubbleLetter>(
    [
        .. InEveryColour("", 0),
        .. InEveryColour("%", 5),
        .. InEveryColour("+", 30),
        .. InEveryColour("-", 50),
    ])
    {
        ["R"] = new(20, 'r'),
        ["Y"] = new(21, 'y'),
        ["B"] = new(22, 'b'),
        ["G"] = new(23, 'g'),
        ["y!"] = new(35, 'y'),
        ["m"] = new(10),
        ["s"] = new(12, Pops: false),
        ["^"] = new(13, Pops: false),
        ["f"] = new(16),
        ["z"] = new(17),
        ["i"] = new(18),
        ["w"] = new(19),
        ["v"] = new(26),
        ["c"] = new(27, Pops: false),
        ["d"] = new(28),
        ["l"] = new(29),
        ["X"] = new(37, Pops: false),
        ["o"] = Air,
        ["a"] = Anchor,
        ["@"] = BigCentre,
        ["O"] = BigPart,
        ["?"] = AnyColour,
    };

    /// <summary>The marks of the top layers, with their codes.</summary>
    public static IReadOnlyDictionary<char, int> Tops { get; } = new Dictionary<char, int>
    {
        ['~'] = 25,
        ['*'] = 41,
        [')'] = 45,
        ['('] = 46,
        [Padlock] = 47,
        [Link] = 48,
        ['&'] = 49,
    };

    public bool IsFish => Code is >= 20 and <= 24;

    static IEnumerable<KeyValuePair<string, BubbleLetter>> InEveryColour(string suffix, int firstCode) =>
        Colours.Select((colour, index) => KeyValuePair.Create(colour + suffix, new BubbleLetter(firstCode + index, colour)));
}
