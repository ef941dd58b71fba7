using System.Text.Json.Nodes;

namespace Quorrel.Dev;

/// <summary>
/// Every element and stage that the swap board builds from a level's text, as its tables name them, and the first of the
/// levels shown to it that places each one.
/// </summary>
public sealed class SwapElementCensus
{
    /// <summary>The one element that no table names: a pair of portal ends.</summary>
    public const string Portal = "portal";

    const string Nothing = LevelManagerold.Nothing, AnyColour = "@";

    /// <summary>From the element's name, as in "piece NMB3", to the first level that places it; 0 while none has.</summary>
    readonly OrderedDictionary<string, int> firstLevels = [];

    /// <summary>Reads the element tables, which must be loaded.</summary>
    public SwapElementCensus()
    {
        foreach (string element in Elements())
            firstLevels.Add(element, 0);
    }

    public int Count => firstLevels.Count;

    /// <summary>The levels that place some element first, in order.</summary>
    public IEnumerable<int> FirstLevels => firstLevels.Values.Where(level => level > 0).Distinct().Order();

    public int Placed => firstLevels.Values.Count(level => level > 0);

    public IEnumerable<string> Unplaced => firstLevels.Where(entry => entry.Value == 0).Select(entry => entry.Key);

    /// <summary>The first level that places the element, or 0.</summary>
    public int FirstLevelOf(string element) => firstLevels[element];

    /// <summary>Scans the game's packaged levels. The tables must be loaded.</summary>
    public static SwapElementCensus OfEveryLevel()
    {
        var census = new SwapElementCensus();
        for (int level = 1; level <= SwapLevels.Count; level++)
            census.Scan(level, SwapLevels.DrawingOf(level));
        return census;
    }

    /// <summary>Counts what the level places, in the texts that the board loads. Levels come in rising order.</summary>
    public void Scan(int level, LevelDrawing drawing)
    {
        foreach (string element in PlacedBy(drawing).Where(firstLevels.ContainsKey))
        {
            if (firstLevels[element] == 0)
                firstLevels[element] = level;
        }
    }

    /// <summary>Each element with its first level, then those that none places, then the tally.</summary>
    public IEnumerable<string> Report()
    {
        foreach (var (element, level) in firstLevels)
            yield return $"{element,-14} {(level > 0 ? $"level {level}" : "NOT PLACED")}";
        if (Unplaced.Any())
            yield return "No level places " + string.Join(", ", Unplaced) + ".";
        yield return $"{Placed} of {Count} elements placed";
    }

    /// <summary>
    /// A piece row that only lends a cover of the same key its goal icon is not an element of its own. The colours share
    /// keys with covers too, and are pieces.
    /// </summary>
    static IEnumerable<string> Elements() =>
    [
        .. DataGameObj.Instance.dDataObj.Keys
            .Where(key => Obj.IsColourKey(key) || !DataGameTop.Instance.dDataObj.ContainsKey(key)).Select(Piece),
        .. DataGameTop.Instance.dDataObj.Keys.Select(Cover),
        .. DataGameDown.Instance.dDataObj.Keys.Select(Tile),
        .. DataGameFloor.Instance.dDataObj.Keys.Select(Floor),
        .. DataGameCollect.Instance.dDataObj.Keys.Select(Buried),
        Portal,
    ];

    static string Piece(string key) => "piece " + key;

    static string Cover(string key) => "cover " + key;

    static string Tile(string key) => "tile " + key;

    static string Floor(string key) => "floor " + key;

    static string Buried(string key) => "buried " + key;

    static IEnumerable<string> PlacedBy(LevelDrawing drawing)
    {
        var level = JsonNode.Parse(drawing.Json)!;
        var grid = level[NameOf(9)]!;
        // A solid gap is the floor "N", where every other layer takes it for nothing.
        foreach (string key in Keys(grid[NameOf(13)]))
            yield return Floor(key);
        foreach (var (layer, name) in new (int, Func<string, string>)[] { (14, Cover), (15, Tile), (17, Buried) })
        {
            foreach (string key in Keys(grid[NameOf(layer)]).Where(key => key != Nothing))
                yield return name(key);
        }
        if (Keys(grid[NameOf(18)]).Any(key => key != Nothing))
            yield return Portal;
        foreach (string key in level[NameOf(8)]!.AsObject().Where(colour => (int)colour.Value! > 0).Select(colour => colour.Key))
            yield return Piece(key);
        var dropped = drawing.DropsJson == "" ? [] : Keys(JsonNode.Parse(drawing.DropsJson)!["obj"]);
        foreach (string key in Keys(grid[NameOf(16)]).Concat(dropped).Concat(Keys(grid["TopDownData"])))
        {
            if (key is not ("" or AnyColour or Nothing))
                yield return Piece(key);
        }
    }

    /// <summary>The key of every cell of a layer: the first of its fields.</summary>
    static IEnumerable<string> Keys(JsonNode? rows) =>
        rows?.AsArray().SelectMany(row => row!.AsArray()).Select(cell => ((string)cell!).Split('#')[0]) ?? [];

    static string NameOf(int row) => DataKey.Instance.GetKeyAndType("Level_" + row, DataKeyType.OutKey);
}
