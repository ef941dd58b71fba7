/*
 * Tables the themes that composed levels are built from, each with the level of its debut, the
 * traits that decide its company and the action that draws it. SwapComposer picks from All by
 * Debut, Traits and Kind, and the Sketch constructor then runs Draw for each chosen theme in turn,
 * the lead first, so a later theme finds only the cells left free. Names also serve as keys when
 * the composer orders its choices, so renaming a theme can change which levels get it. DebutAt
 * takes the first match, so no two themes should share a debut.
 */
using static Quorrel.Bake.Trait;

namespace Quorrel.Bake;

/// <summary>One thing that a swap level can be about.</summary>
/// <param name="Debut">The level that shows it first: an easy one that the map plays on the swap board.</param>
/// <param name="Draw">Puts it on a sketch, with its goals.</param>
public sealed record Theme(string Name, int Debut, Trait Traits, Action<Sketch> Draw)
{
    /// <summary>
    /// SwapComposer accepts a second theme only if it has this kind. A lead of another kind further
    /// requires it to have Hinders: beside Clownfish, of kind "fish", Crates pass that test and
    /// Seagrass does not.
    /// </summary>
    public const string ListKind = "list";

    /// <summary>The level that shows portals first. They belong to layouts, not to a theme.</summary>
    public const int PortalDebut = 50;

    /// <summary>
    /// Must stay above All, as must Shark: static initialisers run from top to bottom, and All
    /// would otherwise hold null in their places. The composer leaves both out of its ordinary
    /// choice of leads and gives them no company.
    /// </summary>
    public static Theme Doubloons { get; } = new("Doubloons", 32, Leads, sketch => sketch.Doubloons()) { Kind = "doubloons" };

    /// <summary>
    /// Unlike other debuts, this one does not lead the level after it as well. It is due again
    /// every 60 levels, but a fresh debut goes first: 210 belongs to Sandcastles and 270 to
    /// Submarines, so the next level it can lead is 330.
    /// </summary>
    public static Theme Shark { get; } = new("Shark", 150, Leads, sketch => sketch.Harvest(2, 14, 5)) { Kind = "boss" };

    /// <summary>The whole curve, in the order in which a player meets it.</summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new("Harvest", 4, Staple, sketch => sketch.Harvest(sketch.IsLead ? 3 : 1, 18, 6)),
        new("Seagrass", 7, Staple | Tiles, sketch => sketch.Grass()),
        new("Crates", 8, Staple | Hinders, sketch => sketch.Fill("NMB1", "NMB1", "NMB2", "NMB3", "NMBMAX")),
        new("Clownfish", 13, Staple | Columns, sketch => sketch.Sinkers("H", lowestRow: 1)) { Kind = "fish" },
        new("Sand Dollars", 24, Loose, sketch => sketch.Shower("NJD", 5, "NJD")),
        new("Thaw", 26, Staple | Tiles, sketch => sketch.Buried()) { Kind = "buried" },
        new("Chains", 30, Staple | Hinders, sketch => sketch.Cover("NTS1", "NTS1", "NTS")),
        Doubloons,
        new("Slime", 36, Staple | Hinders, sketch => sketch.Cover("B1", "B1", "B2")),
        new("Dressers", 37, None, sketch => sketch.Blocks("NPANZI")),
        new("Sand", 38, Staple | Tiles, sketch => sketch.Sand()) { Kind = "sand" },
        new("Rocks", 42, Hinders | Stubborn, sketch => sketch.Sparse("NST1", "NST1", "NST1", "NST2", "NST3")),
        new("Anchors", 43, Columns, sketch => sketch.Sinkers("NXN")),
        new("Octopuses", 44, None, sketch => sketch.Captives()) { Kind = "captives" },
        new("Post", 48, Columns, sketch => sketch.Sources("NE", "NE", 8, 4)),
        new("Berries", 54, None, sketch => sketch.Blocks("CM")) { Kind = "berries" },
        new("Urns", 56, Loose, sketch => sketch.Shower("NHP1", 3, "NHP1", "NHP2")),
        new("Chests", 60, None, sketch => sketch.Fill("S4", "S3", "S2", "S1")) { Kind = "chests" },
        new("Puffers", 62, Loose, sketch => sketch.Shower("NPIG", 5, "NPIG")),
        new("Foam", 66, Hinders, sketch => sketch.Cover("NHTOP", "NHTOP")),
        new("Kegs", 72, None, sketch => sketch.Patches("NNT", "NNT2")),
        new("Lifebuoys", 78, Loose, sketch => sketch.Fill("MB", "MB")) { Kind = "buoys" },
        new("Painted Crates", 84, Hinders | Stubborn, sketch => sketch.PaintedCrates()),
        new("Oysters", 90, Loose, sketch => sketch.Shower("NZZ1", 2, "NZZ2", "NZZ3")),
        new("Kelp", 96, Tiles, sketch => sketch.Curtains()),
        new("Gifts", 102, Leads | Stubborn, sketch => sketch.Sparse("NST1", "NST1", "NST2", "NST3").Helpers("NFD")),
        new("Flasks", 108, None, sketch => sketch.Racks()),
        new("Goldfish", 114, Loose, sketch => sketch.Fill("YU1", "YU2", "YU3")) { Kind = "bowls" },
        new("Polyps", 120, None, sketch => sketch.Patches("NBZ", "NBZ2")),
        new("Baskets", 126, Tiles, sketch => sketch.Blocks("NCX").Goal("NDC1", 0)),
        new("Eels", 132, None, sketch => sketch.Eels("NDJ")),
        new("Portholes", 138, Hinders, sketch => sketch.Cover("NWK", "NWK")),
        new("Turtles", 144, Columns | Loose | Tiles, sketch => sketch.Sources("NNG", "NNG", 3, 2)),
        Shark,
        new("Staghorn", 156, None, sketch => sketch.Fill("SJ5", "SJ2", "SJ1")),
        new("Padlocks", 162, Tiles | FirstColours, sketch => sketch.Locks()),
        new("Geodes", 168, Loose, sketch => sketch.Shower("NBS1", 3, "NBS1", "NBS2")),
        new("Safes", 174, Stubborn, sketch => sketch.Blocks("NTM")),
        new("Lilies", 180, Tiles | Loose, sketch => sketch.Sparse("NZHUA1", "NZHUA2").Goal("NZC1", 0)),
        new("Cannons", 186, Leads, sketch => sketch.Cannons().Targets("NMB1", "NMB2", "NMB3", "NMBMAX")),
        new("Jellyfish", 192, Columns | Stubborn, sketch => sketch.Sinkers("NQW")),
        new("Barrels", 198, Loose, sketch => sketch.Blocks("NTGH", goal: "TGH1")),
        new("Sardines", 204, Columns, sketch => sketch.Sources("NGT", "NGT", 8, 4)),
        new("Sandcastles", 210, Tiles, sketch => sketch.Apart("MFG1", "MFG3")),
        new("Seahorses", 216, Loose, sketch => sketch.Shower("NYZ", 5, "NYZ")),
        new("Mines", 222, FirstColours | Stubborn, sketch => sketch.Blocks("NBP")),
        new("Watering Cans", 228, Columns | Tiles, sketch => sketch.Sources("NYC", "NDC1", 4, 3)),
        new("Hermit Crabs", 234, Loose, sketch => sketch.Crabs()),
        new("Cool Boxes", 240, Stubborn, sketch => sketch.Blocks("NBQL")),
        new("Orbs", 246, Leads | Columns, sketch => sketch.Harvest(3, 22, 7).Helpers("MQ")),
        new("Sponges", 252, None, sketch => sketch.Fill("SJ10", "SJ7", "SJ6")),
        new("Holds", 258, Columns, sketch => sketch.Holds()),
        new("Lanterns", 264, Loose | Stubborn, sketch => sketch.Sparse("NDL1", "NDL1")),
        new("Submarines", 270, Columns | Stubborn, sketch => sketch.Sources("NFEID", "NFEID", 3, 2)),
        new("Anglerfish", 276, FirstColours | Stubborn, sketch => sketch.Anglers()),
        new("Hats", 282, Leads | Columns | Loose | Tiles | FirstColours, sketch => sketch.Sources("NMAOZI", "E", 6, 4)),
        new("Iron Eels", 288, Stubborn, sketch => sketch.Eels("NXDJ")),
    ];

    /// <summary>The kind of level that it makes. Only those of the list kind can be a second theme.</summary>
    public string Kind { get; init; } = ListKind;

    /// <summary>
    /// Sketch asks this of the lead alone and then writes "goals: all" instead of the list of keys
    /// and counts. With Clownfish in the lead, goals that a second theme adds are therefore not
    /// written out, though they still count towards the limit in Fits.
    /// </summary>
    public bool HasSingleGoal => Kind is not (ListKind or "boss" or "doubloons");

    /// <summary>
    /// One shared flag is enough when several are passed, and None always gives false. GoTogether
    /// relies on this: a lead without any Exclusive trait passes None, which rules out no second
    /// theme.
    /// </summary>
    public bool Has(Trait traits) => (Traits & traits) != None;
}
