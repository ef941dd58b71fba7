/*
 * Reads the drawing's settings, fills in defaults for those left out, and puts the whole level
 * text together. Translate joins the grid, the star scores, the colour weights and the rules,
 * which in turn hold the moves, goals and locks. Goals given as "all" are counted from the layers,
 * so these must have been read first. The properties parse the stored text at each access, and a
 * value that breaks a rule throws a LevelDrawingException.
 */
using System.Text.Json.Nodes;

namespace Quorrel.Content;

public sealed partial class LevelDrawing
{
    const string All = "all";

    /// <summary>The word for each kind of level, from kind 1, with the key of its single goal.</summary>
    static readonly (string Word, string Goal)[] Kinds =
    [
        ("sand", "NDD1"), ("buried", "C1"), ("captives", "J"), ("fish", "H"), ("chests", "S4"),
        ("berries", "CM"), ("bowls", "YU1"), ("buoys", "MB"), ("list", ""), ("boss", ""), ("doubloons", ""),
    ];

    /// <summary>The obstacles that count for more than one.</summary>
    static readonly Dictionary<string, int> GoalUnits = new()
    {
        ["NPANZI"] = 10,
        ["NBQL"] = 10,
        ["NBP"] = 8,
        ["NYS"] = 4,
        ["NTGH"] = 4,
        ["NCD1"] = 9,
        ["NCD2"] = 9,
        ["NCD3"] = 9,
        ["NCD4"] = 9,
    };

    public LevelsType Kind
    {
        get
        {
            string word = Setting("kind", "list");
            // Takes a number or a word. "fish" has index 3 and so is kind 4; an unknown word has
            // index -1, becomes 0 and fails the check below.
            int kind = int.TryParse(word, out int number) ? number : Array.FindIndex(Kinds, kind => kind.Word == word) + 1;
            Require(kind >= 1 && kind <= Kinds.Length,
                $"kind: \"{word}\" is none of {string.Join(", ", Kinds.Select(kind => kind.Word))}.");
            return (LevelsType)kind;
        }
    }

    public int Moves => Number("moves", Setting("moves", "30"), least: 1);

    /// <summary>The colours that spawn, with their weights.</summary>
    public IReadOnlyList<(string Key, int Weight)> Colours => Weights("colours", "ABCDE", "ABCDEF");

    /// <summary>A count of 0 leaves it to the board to count a single goal's items.</summary>
    public IReadOnlyList<(string Key, int Count)> Goals
    {
        get
        {
            // For a kind with a fixed goal the setting is only a count, not a list: "kind: fish"
            // with "goals: 12" gives H with 12.
            if (Kinds[(int)Kind - 1].Goal is not "" and var single)
                return [(single, SingleGoalCount(single, Setting("goals", All)))];
            var goals = Words(Setting("goals", "")).Select(word => Pair(word, "goals")).Select(ListedGoal).ToList();
            Require(goals.Count > 0, "goals: this kind of level needs a list, such as A=20 NMB1=all.");
            Require(goals.Count <= SwapHud.MostGoals, $"goals: there is room for {SwapHud.MostGoals}.");
            Require(goals.DistinctBy(goal => goal.Key).Count() == goals.Count, "goals: a key is listed twice.");
            return goals;
        }
    }

    /// <summary>
    /// Text that does not parse, a number too large for an int and one below the least all end in
    /// the same exception.
    /// </summary>
    static int Number(string setting, string text, int least = 0) => int.TryParse(text, out int number) && number >= least
        ? number
        : throw new LevelDrawingException($"{setting}: \"{text}\" is not a whole number of at least {least}.");

    /// <summary>
    /// Keys must be distinct here. Weights refuses a repeated letter, and the goals are passed in
    /// one at a time.
    /// </summary>
    static JsonObject Counts(IEnumerable<(string Key, int Count)> counts) =>
        new(counts.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Count)));

    string Setting(string name, string otherwise) => settings.GetValueOrDefault(name, otherwise);

    /// <summary>Reads "ABC" or "A=3 BC=2".</summary>
    List<(string Key, int Weight)> Weights(string setting, string otherwise, string letters)
    {
        // A word without = gives each of its letters the weight 1. "A=3 BC=2" becomes A 3, B 2 and
        // C 2, since a value applies to every letter before it.
        var weights = Words(Setting(setting, otherwise))
            .Select(word => word.Contains('=') ? Pair(word, setting) : (Name: word, Value: "1"))
            .SelectMany(entry =>
                entry.Name.Select(letter => (Key: letter.ToString(), Weight: Number(setting, entry.Value, least: 1))))
            .ToList();
        // Intersect yields each permitted letter once, so the counts agree only if no letter is
        // foreign or repeated. "AAB" has three weights but two distinct letters, and is refused.
        Require(weights.Count > 0 && weights.Select(entry => entry.Key[0]).Intersect(letters).Count() == weights.Count,
            $"{setting}: takes each of the letters {letters} at most once, and at least one.");
        return weights;
    }

    JsonObject Translate()
    {
        var grid = TranslateGrid();
        int[] stars = [.. Words(Setting("stars", "100 600 1500")).Select(score => Number("stars", score))];
        // Equal scores pass, and only the third must be above zero, so "0 0 1" is accepted.
        Require(stars is [var one, var two, > 0 and var three] && one <= two && two <= three,
            "stars: takes three rising scores.");
        var level = new JsonObject
        {
            ["name"] = Setting("name", ""),
            [NameOf(2)] = TranslateRules(),
            [NameOf(5)] = stars[0],
            [NameOf(6)] = stars[1],
            [NameOf(7)] = stars[2],
            [NameOf(8)] = Counts(Colours),
            [NameOf(9)] = grid,
        };
        // The entry is left out altogether without the setting. A setting that is present but
        // empty is refused by Weights.
        if (settings.ContainsKey("shapes"))
            level["gemSpawnChanceskill"] = Counts(Weights("shapes", "", "XHVTCS"));
        return level;
    }

    /// <summary>
    /// Each goal becomes its own one-entry object in the target array, which keeps the order in
    /// which the goals were listed.
    /// </summary>
    JsonObject TranslateRules()
    {
        var locks = TranslateLocks();
        // Kinds from 9 up are the list, boss and doubloon levels, whose Goals come from a written
        // list.
        Require(locks[0]!.AsObject().Count == 0 || Kind >= LevelsType._9,
            "covers: only levels with a list of goals can feed locks.");
        return new()
        {
            [NameOf(3)] = Moves,
            [NameOf(4)] = (int)Kind,
            ["nd"] = Number("assist", Setting("assist", "30")),
            ["crush3"] = Number("luck", Setting("luck", "5")),
            ["bosstime"] = Number("boss", Setting("boss", "5"), least: 1),
            ["target"] = new JsonArray([.. Goals.Select(goal => Counts([goal]))]),
            ["suodata"] = locks,
        };
    }

    /// <summary>
    /// A written count wins. With "all", kinds 1, 4, 7 and 8 are counted from the drawing, and the
    /// others return 0.
    /// </summary>
    int SingleGoalCount(string key, string count) =>
        count != All ? Number("goals", count, least: 1)
        : Kind is LevelsType._1 or LevelsType._4 or LevelsType._7 or LevelsType._8 ? CountDrawn(key)
        : 0;

    (string Key, int Count) ListedGoal((string Key, string Count) goal)
    {
        // A goal may name a piece, a cover or a tile; a key found only among the buried animals is
        // refused.
        bool isKnown = IsPiece(goal.Key) || DataGameTop.Instance.dDataObj.ContainsKey(goal.Key)
            || DataGameDown.Instance.dDataObj.ContainsKey(goal.Key);
        Require(isKnown, $"goals: \"{goal.Key}\" is not a key.");

        // Baskets and lilies raise these goals as they break.
        int least = goal.Key is "NDC1" or "NZC1" ? 0 : 1;
        return (goal.Key, goal.Count == All ? CountDrawn(goal.Key) : Number("goals", goal.Count, least));
    }

    /// <summary>The goal units that are drawn on the board and in the drop lists.</summary>
    int CountDrawn(string goal)
    {
        // The spreading tile counts the floor cells that it does not cover yet: 60 floor cells
        // with 4 of them covered make 56. Any other goal adds up the pieces, the drop lists, the
        // covers by their last stage, and the tiles by their clearkey.
        int count = goal == DownObj.SpreadingKey
            ? Board.Cells.Count(cell => HasFloor(cell) && tiles[cell] != goal)
            : UnitsIn(Board, goal) + UnitsIn(drops, goal) + covers.Marked.Count(cell => LastStageOfCover(covers[cell]) == goal)
                + tiles.Marked.Count(cell => DataGameDown.Instance.GetKeyAndType(tiles[cell], DataGameDownType.clearkey) == goal);
        Require(count > 0, $"goals: no \"{goal}\" is drawn, so it needs a count.");
        return count;
    }

    /// <summary>
    /// Only part 1 of each piece is taken, so a piece of four cells counts once and not four times.
    /// It then adds its GoalUnits, looked up by the piece's own key: two NPANZI that clear this
    /// goal make 20. Pieces that can neither be destroyed nor drop are skipped.
    /// </summary>
    static int UnitsIn(DrawnLayer layer, string goal)
    {
        var table = DataGameObj.Instance;
        bool Counts(string key) => table.GetKeyAndType(key, DataGameObjType.clearkey) == goal
            && (table.IsOn(key, DataGameObjType.can_Des) || table.IsOn(key, DataGameObjType.b_Drop));
        return layer.NumberParts(ExtentOfPiece).Where(part => part.Value == 1).Select(part => layer[part.Key])
            .Where(Counts).Sum(key => GoalUnits.GetValueOrDefault(key, 1));
    }

    /// <summary>The stage of a cover that its goal counts.</summary>
    public static string LastStageOfCover(string key) =>
        DataGameTop.Instance.GetKeyAndType(key, DataGameTopType.s_NextLevel) is not "" and var next
            ? LastStageOfCover(next)
            : key;
}
