/*
 * Pairs the keys of covers, tiles and buried things with their pictures and stores them in arrays
 * indexed by type. The type of each key is looked up in that layer's own data table, so the tables
 * must be readable when FillLayerSprites runs. FillLayerEffects then works from the cover and tile
 * arrays made here.
 */
using static Quorrel.Content.SwapArt;

namespace Quorrel.Content;

public sealed partial class SwapResources
{
    /// <summary>The grille behind every padlock, which has no row in the cover table.</summary>
    const int LockFrameType = 26;

    static void FillLayerSprites(MyResources resources)
    {
        resources.topSprites = ByType(
            CoverPictures(), key => DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.type));
        // The array reaches only as far as the highest type among the covers, so one of them must
        // have type 26 or more, or this would throw.
        resources.topSprites[LockFrameType] = Layer("lock-frame");
        resources.downSprites = ByType(
            TilePictures(), key => DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.type));
        resources.collectSprites = ByType(
            BuriedPictures(), key => DataGameCollect.Instance.GetKeyAndType_Int(key, DataGameCollectType.type));
    }

    /// <summary>
    /// Each lock colour adds two keys that differ by an X: colour 1 is yellow with the letter B, so
    /// NSUOXB shows padlock-yellow and NSUOB shows locked-yellow.
    /// </summary>
    static IEnumerable<(string, Sprite)> CoverPictures() =>
    [
        ("B", Layer("bubble")), ("B2", Layer("slime-2")), ("B1", Layer("slime-1")), ("NHTOP", Layer("foam")),
        ("NWK", Layer("porthole")), ("NTS", Layer("chain-2")), ("NTS1", Layer("chain-1")),
        ("CL1", Layer("curtain-top")), ("CL2", Layer("curtain")),
        .. Colours.Take(LockColours).Select((name, colour) => ($"NSUOX{KeyOfColour(colour)}", Layer($"padlock-{name}"))),
        .. Colours.Take(LockColours).Select((name, colour) => ($"NSUO{KeyOfColour(colour)}", Layer($"locked-{name}"))),
    ];

    static IEnumerable<(string, Sprite)> TilePictures() =>
    [
        ("ICE3", Layer("ice-3")), ("ICE2", Layer("ice-2")), ("ICE1", Layer("ice-1")), ("NDC2", Layer("grass-2")),
        ("NDC1", Layer("grass-1")), ("NZC1", Layer("petals")), ("D", Layer("bare")), ("NDD1", Layer("sand")),
    ];

    /// <summary>
    /// In the keys, H marks the wide form and V the tall one.
    /// </summary>
    static IEnumerable<(string, Sprite)> BuriedPictures() =>
    [
        ("C1", Layer("buried-1")), ("C2H", Layer("buried-2-wide")), ("C2V", Layer("buried-2-tall")), ("C4", Layer("buried-4")),
        ("C6H", Layer("buried-6-wide")), ("C6V", Layer("buried-6-tall")), ("C9", Layer("buried-9")),
    ];
}
