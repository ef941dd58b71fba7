/*
 * Turns the text of one bubble level into the JSON of its level file. ToJson makes an instance for
 * that level, reads every line into its fields, checks the whole and only then serialises it. A
 * line that starts with a setting's name is a setting; other lines are rows of cells, numbered
 * from the top in the order they come. Line numbers are kept with cells and settings so that a
 * later check can point at the source.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorrel.Bake;

/// <summary>A bubble level as drawn in assets/levels/bubble; docs/bubble-kinds.md describes the format.</summary>
public sealed partial class BubbleLevelSource
{
    const int Rows = 180;
    const int Columns = 11;

    readonly string file;
    /// <summary>
    /// Holds no entry for ".", while air is a bubble like the others and does have one.
    /// </summary>
    readonly Dictionary<(int Row, int Column), BubbleCell> cells = [];
    /// <summary>
    /// Also tells which settings have appeared, which is how a second line for the same one is
    /// caught.
    /// </summary>
    readonly Dictionary<string, int> lineOfSetting = [];
    int rowCount;
    bool goalIsFish;
    int goal;
    int moves;
    int[] stars = [];
    /// <summary>
    /// Stays in force if the source has no "weights" line.
    /// </summary>
    int[] weights = [20, 20, 20, 20, 20];
    string firstColours = "";

    BubbleLevelSource(string file) => this.file = file;

    /// <summary>The JSON of the level file. Throws a <see cref="BakeException"/> at the first broken rule.</summary>
    public static string ToJson(string file, int level, IEnumerable<string> lines)
    {
        var source = new BubbleLevelSource(file);
        foreach (var (index, text) in lines.Index())
            source.Read(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), index + 1);
        source.Check(level);
        return source.Serialise();
    }

    /// <summary>
    /// Even rows have 11 cells and odd rows 10.
    /// </summary>
    static int WidthOf(int row) => Columns - row % 2;

    void Read(string[] words, int line)
    {
        // Blank lines and comments take no row number, though they still count as lines in faults.
        if (words is [] or [['#', ..], ..])
            return;
        // A misspelt setting is taken for a row, and so is reported as a row with wrong cells.
        if (words[0] is not ("goal" or "moves" or "first" or "weights"))
            ReadRow(words, line);
        else if (lineOfSetting.TryAdd(words[0], line))
            ReadSetting(words, line);
        else
            throw Fault(line, $"a second \"{words[0]}\" line");
    }

    void ReadSetting(string[] words, int line)
    {
        switch (words)
        {
            case ["goal", "fish" or "clear", var count]:
                (goalIsFish, goal) = (words[1] == "fish", Number(count));
                break;
            case ["moves", var count, "stars", _, _, _]:
                (moves, stars) = (Number(count), [.. words[3..].Select(Number)]);
                break;
            case ["weights", _, _, _, _, _]:
                weights = [.. words[1..].Select(Number)];
                break;
            // A bare "first" is accepted too and leaves no first colours.
            case ["first", .. var colours]
                when colours.All(word => word is [var letter] && BubbleLetter.Colours.Contains(letter)):
                firstColours = string.Concat(colours);
                break;
            default:
                throw Fault(line, "expected \"goal fish|clear N\", \"moves N stars N N N\", \"weights N N N N N\" "
                    + $"or \"first\" with letters out of {BubbleLetter.Colours}");
        }

        // Refuses signs, separators and values too big for an int, so "-5", "1,000" and "0" all
        // end in the fault.
        int Number(string word) =>
            int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0
            ? number
            : throw Fault(line, $"\"{word}\" is not a number above 0");
    }

    void ReadRow(string[] words, int line)
    {
        // The first row gets number 0. The count is raised before the test, so at most 179 rows
        // pass.
        int row = rowCount++;
        // A shot needs a free row to land in.
        if (rowCount >= Rows)
            throw Fault(line, $"a level has fewer than {Rows} rows");
        if (words.Length != WidthOf(row))
            throw Fault(line, $"row {row} needs {WidthOf(row)} cells, not {words.Length}");
        foreach (var (column, word) in words.Index().Where(cell => cell.Item != "."))
        {
            // No letter ends in a top mark, so the last character settles it: "r%~" is the letter
            // "r%" under the top '~'. Only one mark is taken off, so "r~*" is no bubble.
            char? top = BubbleLetter.Tops.ContainsKey(word[^1]) ? word[^1] : null;
            if (!BubbleLetter.All.TryGetValue(top is null ? word : word[..^1], out var letter))
                throw Fault(line, $"\"{word}\" is no bubble");
            cells[(row, column)] = new BubbleCell(row, column, letter, top, line);
        }
    }

    string Serialise()
    {
        // Places in gailvlist count from 1 in the order of Colours, so "r b" is written as "13".
        // The sort is stable, which keeps the other bubbles in reading order.
        var level = new Dictionary<string, object>
        {
            ["qiucount"] = moves,
            ["taskcountall"] = goalIsFish ? goal : 0,
            ["qiucountall"] = goalIsFish ? cells.Count : goal,
            ["gailvlist"] = string.Concat(firstColours.Select(colour => BubbleLetter.Colours.IndexOf(colour) + 1)),
            // Random bubbles come last, as they can only take colours that were placed before them.
            ["bubble"] = cells.Values.OrderBy(cell => cell.Letter == BubbleLetter.AnyColour)
                .Select(cell => Entry(cell, cell.Letter.Code)),
            ["sub"] = cells.Values.Where(cell => cell.Top is not null)
                .Select(cell => Entry(cell, BubbleLetter.Tops[cell.Top!.Value])),
        };
        foreach (var (index, score) in stars.Index())
            level[$"xingxing{index + 1}"] = score;
        foreach (var (index, weight) in weights.Index())
            level[$"gailv{index + 1}"] = weight;
        return JsonSerializer.Serialize(level);

        // Here x is the row and y the column, not the other way round.
        static object Entry(BubbleCell cell, int code) => new { key = code, x = cell.Row, y = cell.Column };
    }

    BakeException Fault(int line, string reason) => new(file, line, reason);
}
