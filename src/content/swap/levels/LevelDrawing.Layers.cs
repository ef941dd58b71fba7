/*
 * Translates the drawn layers into the JSON grid that the board loads. TranslateGrid checks keys
 * against the data tables, numbers the cells of large pieces and animals, and lets Grid call one
 * text function per layer for each board cell. TranslateLocks and TranslateDrops do the same for
 * padlocks and drop lists. It relies on the layers having been read already, and reports a bad
 * cell by throwing that layer's Fault, which names the place.
 */
using System.Text.Json.Nodes;

namespace Quorrel.Content;

public sealed partial class LevelDrawing
{
    /// <summary>
    /// Vacant is a floor without a piece, so HasFloor accepts it; the two gaps and the spawner are
    /// no floor, and overlays may mark nothing there.
    /// </summary>
    public const string Vacant = "_", SolidGap = "#", OpenGap = "~", Spawner = "v";

    /// <summary>
    /// After a colour: a row special, a column special, a bomb and a plane, in the order of the level's numbers.
    /// </summary>
    public const string SpecialMarks = "-|*+";

    const string Nothing = LevelManagerold.Nothing;
    const string Padlock = "NSUOX", Cannon = "NWJJ";

    static readonly string[] TwoByTwo = ["CM", "NPANZI", "NBQL", "NYS", "NBP", "NNW", "NTM", "NCX", "NTGH"];
    static readonly string[] SpawnedSpecials = ["SKILL", "SKILLX", "SKILLHV", "SKILL_1", "SKILL_2", "SKILL_3", "SKILL_4"];

    /// <summary>
    /// Contains has to be asked as well, because a layer reads as blank beyond its edges and a
    /// blank counts as floor.
    /// </summary>
    public bool HasFloor(Cell cell) => Board.Contains(cell) && Board[cell] is not (SolidGap or OpenGap or Spawner);

    static string NameOf(int row) => DataKey.Instance.GetKeyAndType("Level_" + row, DataKeyType.OutKey);

    static bool IsPiece(string key) => DataGameObj.Instance.dDataObj.ContainsKey(key) || IsFilledGift(key);

    /// <summary>
    /// Matches exactly four characters, NFDA to NFDE, and lets them pass without a row in the piece
    /// table.
    /// </summary>
    static bool IsFilledGift(string key) => key is ['N', 'F', 'D', >= 'A' and <= 'E'];

    /// <summary>
    /// Extents are rows first, then columns. A cannon's last character sets its direction: NWJJ1 is
    /// two high and one wide, while an ending other than 1 or 2 makes it one high and two wide.
    /// </summary>
    static (int Rows, int Cols) ExtentOfPiece(string key) =>
        TwoByTwo.Contains(key) ? (2, 2)
        : key.StartsWith("NCD") ? (3, 3)
        : key.StartsWith(Cannon) ? key[^1] is '1' or '2' ? (2, 1) : (1, 2)
        : (1, 1);

    static (int Rows, int Cols) ExtentOfAnimal(string key) => CollectObj.Extent(
        DataGameCollect.Instance.GetKeyAndType_Int(key, DataGameCollectType.i_Num),
        DataGameCollect.Instance.GetKeyAndType_Int(key, DataGameCollectType.i_Direction));

    /// <summary>
    /// Compares the key alone, without its slash details, and stops at the first unknown one in
    /// reading order.
    /// </summary>
    static void RequireKeys(DrawnLayer layer, string kind, Func<string, bool> isKnown)
    {
        foreach (var cell in layer.Marked.Where(cell => !isKnown(layer[cell])))
            throw layer.Fault(cell, $"is not {kind}");
    }

    JsonObject TranslateGrid()
    {
        RequireKeys(covers, "a cover", DataGameTop.Instance.dDataObj.ContainsKey);
        RequireKeys(tiles, "a tile", DataGameDown.Instance.dDataObj.ContainsKey);
        // This check must precede NumberParts, which looks up each animal's size in the same
        // table. Board keys are checked later, in PieceText, since the board also holds gaps and
        // other signs that are no pieces.
        RequireKeys(buried, "a buried animal", DataGameCollect.Instance.dDataObj.ContainsKey);
        var (pieceParts, animalParts) = (Board.NumberParts(ExtentOfPiece), buried.NumberParts(ExtentOfAnimal));
        var grid = new JsonObject
        {
            [NameOf(10)] = new JsonObject { [NameOf(11)] = Board.Cols, [NameOf(12)] = Board.Rows },
            [NameOf(13)] = Grid(FloorText),
            [NameOf(14)] = Grid(CoverText),
            [NameOf(15)] = Grid(cell => tiles[cell] == DrawnLayer.Blank ? Nothing : tiles[cell]),
            [NameOf(16)] = Grid(cell => PieceText(cell, pieceParts.GetValueOrDefault(cell))),
            // The loader counts every cell that names an animal, so only the top left one does.
            [NameOf(17)] = Grid(cell => (animalParts.GetValueOrDefault(cell) == 1 ? buried[cell] : Nothing) + "#0"),
            [NameOf(18)] = Grid(PortalText),
        };
        if (spawns.Rows > 0)
            grid["TopDownData"] = new JsonArray(new JsonArray([.. spawns.Cells.Select(cell => SpawnText(cell))]));
        return grid;
    }

    // Above the drawn rows an empty key lets the column's other sources speak.
    JsonObject TranslateDrops() => new() { ["obj"] = Grid(cell => drops.Contains(cell) ? SuppliedKey(drops, cell) ?? "@" : "") };

    /// <summary>
    /// Cells come in reading order, so each chunk of Cols cells is one row, top row first. The grid
    /// has the board's size even for a layer that was left out, whose cells read as blank.
    /// </summary>
    JsonArray Grid(Func<Cell, string> textOf) =>
        [.. Board.Cells.Chunk(Board.Cols).Select(row => new JsonArray([.. row.Select(cell => textOf(cell))]))];

    /// <summary>
    /// The portal exit is tested before Vacant, so an empty floor with an exit becomes W and not K.
    /// </summary>
    string FloorText(Cell cell) => Board[cell] switch
    {
        SolidGap => Nothing,
        OpenGap => "E",
        Spawner => "D",
        _ when portals[cell].StartsWith("out") => "W",
        Vacant => "K",
        _ => "X",
    };

    /// <summary>
    /// Gives four fields parted by #, with @ where a field is not set. The part is the cell's
    /// number within its piece, from 1 in reading order.
    /// </summary>
    string PieceText(Cell cell, int part)
    {
        string key = Board[cell];
        if (key == DrawnLayer.Blank)
            return "@#@#@#@";
        if (key == Vacant || !HasFloor(cell))
            return "@#@#@#G";
        // Takes only two-character keys, so longer ones fall through. For "A*" the mark has index
        // 2, which gives "A#@#3#@".
        if (key is [>= 'A' and <= 'F', var mark] && SpecialMarks.Contains(mark))
            return $"{key[0]}#@#{SpecialMarks.IndexOf(mark) + 1}#@";
        if (!IsPiece(key))
            throw Board.Fault(cell, "is not a piece");
        // Details are read from each cell by itself, so both cells of a cannon must carry the same
        // ones to agree. "NWJJ1/20" on the upper cell gives "NWJJ1#1#20#1".
        if (key.StartsWith(Cannon))
            return $"{key}#{part}#{Board.Number(cell, 1, "a charge", 1, 99, 10)}#{Board.Number(cell, 2, "an order", 1, 5, 1)}";
        if (key != "NYS")
            return $"{key}#{(ExtentOfPiece(key) == (1, 1) ? "@" : part)}#@#@";
        // Each of the four cells names its own flask: "NYS/C" on the second cell gives
        // "NYS#2#@#2".
        return Board.Detail(cell, 1) is [>= 'A' and <= 'E' and var flask]
            ? $"{key}#{part}#@#{flask - 'A'}"
            : throw Board.Fault(cell, "needs its flask's colour, A to E, after a slash");
    }

    /// <summary>
    /// Rows count upwards, so Shifted(1, 0) is the cell above. A CL2 needs a curtain there and a
    /// CL1 must have none. A locked cover such as NSUOA needs the padlock NSUOXA somewhere in the
    /// layer.
    /// </summary>
    string CoverText(Cell cell) => covers[cell] switch
    {
        DrawnLayer.Blank => Nothing,
        "CL2" when !covers[cell.Shifted(1, 0)].StartsWith("CL") => throw covers.Fault(cell, "hangs from no CL1"),
        "CL1" when covers[cell.Shifted(1, 0)].StartsWith("CL") => throw covers.Fault(cell, "hangs from another curtain"),
        ['N', 'S', 'U', 'O', var colour] when !covers.Marked.Any(other => covers[other] == Padlock + colour) =>
            throw covers.Fault(cell, $"has no padlock {Padlock}{colour} to open it"),
        var key => key,
    };

    /// <summary>
    /// Returns one object inside an array, empty when no padlock is drawn. "NSUOXA/12/3" becomes
    /// the entry NSUOXA with "12-3-0".
    /// </summary>
    JsonArray TranslateLocks()
    {
        JsonObject locks = [];
        foreach (var cell in covers.Marked.Where(cell => covers[cell].StartsWith(Padlock)))
        {
            int count = covers.Number(cell, 1, "a count", 1, 999);
            int right = covers.Number(cell, 2, "half cells to the right", 0, 9, 0);
            int down = covers.Number(cell, 3, "half cells down", 0, 9, 0);
            if (!locks.TryAdd(covers[cell], $"{count}-{right}-{down}"))
                throw covers.Fault(cell, "is a second padlock of its colour");
        }
        return [locks];
    }

    /// <summary>
    /// An entrance becomes B and an exit A, each with its number: in3 gives "B#3", provided that
    /// out3 is drawn.
    /// </summary>
    string PortalText(Cell cell) => portals[cell] switch
    {
        DrawnLayer.Blank => Nothing + "#0",
        ['i', 'n', >= '1' and <= '9' and var number] => PortalEnd(cell, $"B#{number}", $"out{number}"),
        ['o', 'u', 't', >= '1' and <= '9' and var number] => PortalEnd(cell, $"A#{number}", $"in{number}"),
        _ => throw portals.Fault(cell, "is not one of in1 to in9 and out1 to out9"),
    };

    string PortalEnd(Cell cell, string text, string otherEnd) =>
        portals.Marked.Any(other => portals[other] == otherEnd) ? text : throw portals.Fault(cell, $"has no {otherEnd}");

    // The board gives a key with a chance of v + 1 in a hundred for the value v.
    string SpawnText(Cell cell) =>
        SuppliedKey(spawns, cell) is { } key
            ? $"{key}#{spawns.Number(cell, 1, "a percentage", 1, 100, 100) - 1}"
            : Nothing + "#0";

    /// <summary>
    /// Returns null for a blank so that drops and spawns can each put in their own filler. Specials
    /// and filled gifts are accepted before the table is asked whether a key can drop.
    /// </summary>
    static string? SuppliedKey(DrawnLayer layer, Cell cell) => layer[cell] switch
    {
        DrawnLayer.Blank => null,
        var key when SpawnedSpecials.Contains(key) || IsFilledGift(key) => key,
        var key when DataGameObj.Instance.IsOn(key, DataGameObjType.b_Drop) => key,
        _ => throw layer.Fault(cell, "is not a piece that can fall"),
    };
}
