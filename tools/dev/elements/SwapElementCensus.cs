using System.Text.Json.Nodes;

namespace Quorrel.Dev;

/// <summary>
/// Every element and stage that the swap board builds from a level's text, as its tables name them, the first of the
/// levels shown to it that places each one, and how that level makes it known to the player.
/// </summary>
public sealed class SwapElementCensus
{
    /// <summary>The one element that no table names: a pair of portal ends.</summary>
    public const string Portal = "portal";

    const string Nothing = LevelManagerold.Nothing, AnyColour = "@";

    /// <summary>How a first level makes an element known: a goal that counts it, or a lesson on the level.</summary>
    public const string ByGoal = "goal", ByLesson = "lesson", Unexplained = "UNEXPLAINED";

    /// <summary>From the element's name, as in "piece NMB3", to the first level that places it; 0 while none has.</summary>
    readonly OrderedDictionary<string, int> firstLevels = [];

    /// <summary>From the element's name to how its first level makes it known.</summary>
    readonly Dictionary<string, string> debuts = [];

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

    /// <summary>The placed elements that neither a goal nor a lesson of their first level makes known.</summary>
    public IEnumerable<string> UnexplainedDebuts => firstLevels.Keys.Where(element => DebutOf(element) == Unexplained);

    /// <summary>The first level that places the element, or 0.</summary>
    public int FirstLevelOf(string element) => firstLevels[element];

    /// <summary>How the element's first level makes it known, or "" while none places it.</summary>
    public string DebutOf(string element) => debuts.GetValueOrDefault(element, "");

    /// <summary>The levels counted, when the census was made of a range of them.</summary>
    public SwapLevelsMet? Met { get; private init; }

    /// <summary>Scans the game's packaged levels as the swap board plays them. The tables must be loaded.</summary>
    public static SwapElementCensus OfEveryLevel() =>
        Of(SwapLevelsMet.InTheGame, SwapLevels.DrawingOf, SwapLesson.ByLevel.ContainsKey);

    /// <summary>Scans the levels that a player meets on the swap board, and no other.</summary>
    public static SwapElementCensus Of(SwapLevelsMet met, Func<int, LevelDrawing> drawingOf, Func<int, bool> hasLesson)
    {
        var census = new SwapElementCensus { Met = met };
        foreach (int level in met.Levels)
            census.Scan(level, drawingOf(level), hasLesson(level));
        return census;
    }

    /// <summary>
    /// Counts what the level places, in the texts that the board loads. Levels come in rising order. A lesson on the level
    /// is trusted to explain whatever the level places first and no goal counts.
    /// </summary>
    public void Scan(int level, LevelDrawing drawing, bool hasLesson = false)
    {
        var goals = drawing.Goals.Select(goal => goal.Key).ToHashSet();
        foreach (string element in PlacedBy(drawing).Where(firstLevels.ContainsKey))
        {
            if (firstLevels[element] != 0)
                continue;
            firstLevels[element] = level;
            debuts[element] = IsCounted(element, goals, drawing.Kind) ? ByGoal : hasLesson ? ByLesson : Unexplained;
        }
    }

    /// <summary>
    /// Each element with its first level and how that makes it known, those that none places, the unexplained debuts, and
    /// last the tally.
    /// </summary>
    public IEnumerable<string> Report()
    {
        if (Met is not null)
            yield return Met.ToString();
        foreach (var (element, level) in firstLevels)
            yield return $"{element,-14} {(level > 0 ? $"level {level,-5} {DebutOf(element)}" : "NOT PLACED")}";
        if (Unplaced.Any())
            yield return "No level places " + string.Join(", ", Unplaced) + ".";
        var unexplained = UnexplainedDebuts.ToList();
        yield return unexplained.Count == 0
            ? "Every debut is a goal or a lesson."
            : $"{unexplained.Count} debuts neither a goal nor a lesson: {string.Join(", ", unexplained)}.";
        yield return $"{Placed} of {Count} elements placed";
    }

    /// <summary>
    /// Whether one of the goals counts the element: by its own key or the goal key of its table, a cover by its last stage,
    /// any tile where sand must cover every cell. A level of buried animals counts them and the tiles over them, one of
    /// captives the covers that hold them.
    /// </summary>
    static bool IsCounted(string element, HashSet<string> goals, LevelsType kind)
    {
        string key = element[(element.IndexOf(' ') + 1)..];
        return element switch
        {
            _ when element.StartsWith(Piece("")) =>
                goals.Contains(key) || goals.Contains(DataGameObj.Instance.GetKeyAndType(key, DataGameObjType.clearkey)),
            _ when element.StartsWith(Cover("")) =>
                kind == LevelsType._3 || goals.Contains(LevelDrawing.LastStageOfCover(key)),
            _ when element.StartsWith(Tile("")) => kind == LevelsType._2 || goals.Contains(DownObj.SpreadingKey)
                || goals.Contains(DataGameDown.Instance.GetKeyAndType(key, DataGameDownType.clearkey)),
            _ when element.StartsWith(Buried("")) => kind == LevelsType._2,
            _ => false,
        };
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
