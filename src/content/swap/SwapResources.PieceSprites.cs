/*
 * Gives each piece its picture, in an array indexed by the type that DataGameObj holds for the
 * piece's key. Four lists supply pairs of key and picture, some written out and some built by
 * pattern through Stages and ColouredObstacles. ByType turns the pairs into the array, and serves
 * the layer pictures in the same way. Lit pieces, shadows and specials have arrays of their own
 * that need no table.
 */
using static Quorrel.Content.SwapArt;

namespace Quorrel.Content;

public sealed partial class SwapResources
{
    /// <summary>Crates and cannons come in every colour but orange.</summary>
    const int ObstacleColours = 5;

    static void FillPieceSprites(MyResources resources)
    {
        resources.objSprites = ByType(
            [.. ColourPictures(), .. StagePictures(), .. ItemPictures(), .. DevicePictures()],
            key => DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type));
        // The index is the colour type, and the plain lit picture follows the six colours at index
        // 6.
        resources.objlightSprites = [.. Colours.Select(colour => Piece($"{colour}-lit")), Piece("lit")];
        resources.targetSpritesBg = [.. Colours.Select(colour => Piece($"{colour}-shadow"))];
        resources.skillSprites_H = [Piece("row")];
        resources.skillSprites_V = [Piece("column")];
        resources.skillSprites_X = [Piece("plane")];
        // Both names get the same collection, so replacing an element through one would show in
        // the other.
        resources.skillSprites_L = resources.skillSprites_T = [Piece("bomb")];
        resources.skillSprites_C = Piece("colour-bomb");
    }

    static IEnumerable<(string, Sprite)> ColourPictures() =>
    [
        .. Colours.Select((name, colour) => ($"{KeyOfColour(colour)}", Piece(name))),
        ("G", Piece("colour-bomb")),
        .. Colours.Take(ObstacleColours).SelectMany((name, colour) => ColouredObstacles(name, KeyOfColour(colour))),
    ];

    /// <summary>
    /// For blue, whose letter is C, this gives NMBC2 the sprite crate-blue-2, NMBC1 the sprite
    /// crate-blue-1, and NWJJC1 the sprite cannon-blue.
    /// </summary>
    static IEnumerable<(string, Sprite)> ColouredObstacles(string colour, char letter) =>
        [.. Stages($"crate-{colour}", $"NMB{letter}2", $"NMB{letter}1"), ($"NWJJ{letter}1", Device($"cannon-{colour}"))];

    /// <summary>
    /// The order of the keys decides the sprite, not the digit in them: SJ1 comes first of five and
    /// gets staghorn-5, while SJ5 gets staghorn-1. A key added at the end of a family raises the
    /// sprite number of every key before it by one, so the pictures must be renumbered too.
    /// </summary>
    static IEnumerable<(string, Sprite)> StagePictures() =>
    [
        .. Stages("crate", "NMBMAX", "NMB3", "NMB2", "NMB1"),
        .. Stages("rock", "NST3", "NST2", "NST1"),
        .. Stages("urn", "NHP2", "NHP1"),
        .. Stages("geode", "NBS2", "NBS1"),
        .. Stages("oyster", "NZZ3", "NZZ2", "NZZ1"),
        .. Stages("egg", "NNG2", "NNG1"),
        .. Stages("lily", "NZHUA2", "NZHUA1"),
        .. Stages("staghorn", "SJ1", "SJ2", "SJ3", "SJ4", "SJ5"),
        .. Stages("sponge", "SJ6", "SJ7", "SJ8", "SJ9", "SJ10"),
        .. Stages("gift", "NFD", "NFD2"),
        .. Stages("castle", "MFG3", "MFG2", "MFG1"),
        .. Stages("chest", "S1", "S2", "S3", "S4"),
        .. Stages("bowl", "YU3", "YU2", "YU1"),
    ];

    /// <summary>Keys from the first stage to the last; a sprite's number counts the hits still needed.</summary>
    static IEnumerable<(string, Sprite)> Stages(string family, params string[] keys) =>
        keys.Select((key, stage) => (key, Obstacle($"{family}-{keys.Length - stage}")));

    /// <summary>
    /// Several keys may share a picture, as the two eel beds do, so long as their types differ.
    /// NTS1 and B1 also stand among the covers, but with chain-1 and slime-1; there they are looked
    /// up in another table and land in another array, so the two entries do not clash.
    /// </summary>
    static IEnumerable<(string, Sprite)> ItemPictures() =>
    [
        ("NDL1", Obstacle("lantern-dark")), ("NDL2", Obstacle("lantern-lit")), ("NJD", Obstacle("sand-dollar")),
        ("NPIG", Obstacle("puffer")), ("NYZ", Obstacle("seahorse-bubble")), ("NGB", Obstacle("doubloon")),
        ("MB", Obstacle("lifebuoy")), ("J", Obstacle("octopus")), ("NQW", Obstacle("jellyfish")), ("H", Obstacle("clownfish")),
        ("NXN", Device("anchor")), ("TGH1", Device("bottle")), ("NDJ0", Device("eel-bed")), ("NXDJ0", Device("eel-bed")),

        // Covers whose goal counters look their icon up in the piece table.
        ("NTS1", Layer("chain-2")), ("B1", Layer("slime-2")),
    ];

    /// <summary>These draw themselves from their templates, so the picture is what their goal counter shows.</summary>
    static IEnumerable<(string, Sprite)> DevicePictures() =>
    [
        ("NNT", Device("keg-icon")), ("NNT2", Device("keg-dark")), ("NTM", Device("safe-icon")), ("NCX", Device("basket-icon")),
        ("NNW", Device("hold-icon")), ("NPANZI", Device("plate-icon")), ("NBQL", Device("lolly-icon")),
        ("CM", Device("berry-icon")), ("NTGH", Device("barrel-icon")), ("NBP", Device("mine-icon")),
        ("NYS", Device("flask-icon")), ("NCD1", Device("angler-icon")), ("NBZ", Device("polyp")), ("NBZ2", Device("polyp-pink")),
        ("NDJ1", Device("eel-face")), ("NXDJ1", Device("iron-eel-face")), ("MQ", Device("orb-3")), ("NNG", Obstacle("egg-1")),
        ("NYC", Device("can-1")), ("NMAOZI", Device("hat-3")), ("NE", Device("letter")), ("NGT", Device("sardine")),
        ("NFEID", Device("chart")), ("NHDJ1", Device("crab")), ("NHDJ2", Device("crab")),
    ];

    /// <summary>Puts each picture at the type that its key has in a table. Types that no row has stay blank.</summary>
    static Sprite[] ByType(IEnumerable<(string Key, Sprite Picture)> pictures, Func<string, int> typeOf)
    {
        // Every key needs a type of its own, since ToDictionary throws when two are the same, and
        // Max throws if there are no pictures at all. With types 0, 2 and 5 the result has six
        // places, of which 1, 3 and 4 are blank. A type below 0 would get no place.
        var byType = pictures.ToDictionary(entry => typeOf(entry.Key), entry => entry.Picture);
        return [.. Enumerable.Range(0, byType.Keys.Max() + 1).Select(type => byType.GetValueOrDefault(type, Sprite.Blank))];
    }
}
