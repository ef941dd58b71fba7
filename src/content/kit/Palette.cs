namespace Quorrel.Content;

/// <summary>The colours of assets/art/shared.svg, for text and for tinting white sprites.</summary>
public static class Palette
{
    public static Color Red => Color.Hex(0xf5334f);

    public static Color Yellow => Color.Hex(0xffc61a);

    public static Color Blue => Color.Hex(0x2b9dff);

    public static Color Green => Color.Hex(0x4fc832);

    public static Color Purple => Color.Hex(0xae4df0);

    public static Color Orange => Color.Hex(0xff8324);

    public static Color Pink => Color.Hex(0xff5c9a);

    public static Color Gold => Color.Hex(0xffd23e);

    public static Color PaleGold => Color.Hex(0xfff09a);

    public static Color Rust => Color.Hex(0xb23f05);

    public static Color Cream => Color.Hex(0xfff3dc);

    public static Color Brown => Color.Hex(0x9a4e17);

    public static Color Foam => Color.Hex(0xc8f3ff);

    public static Color Sea => Color.Hex(0x1483cf);

    public static Color Navy => Color.Hex(0x16296b);

    /// <summary>What lies over the screen behind a popup.</summary>
    public static Color Shade => Color.Hex(0x060d33, 0.68f);

    /// <summary>The board colours A to F.</summary>
    public static IReadOnlyList<Color> Pieces => [Red, Yellow, Blue, Green, Purple, Orange];

    /// <summary>The dark edge of a tone's art, which the text on it shares.</summary>
    public static Color OutlineOf(Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x1b6f14,
        Tone.Blue => 0x123f9c,
        Tone.Pink => 0x8f1145,
        Tone.Gold => 0xa85800,
        _ => 0x46557a,
    });
}
