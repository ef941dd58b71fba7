/*
 * Parses a drawn level and keeps both its layers and the texts made from them. The constructor
 * does all the work: ReadLines sorts the lines into settings, legend and drawn rows, ReadLayer and
 * its two variants turn rows into layers, and Translate writes the JSON. Since every line is
 * sorted before a layer is built, the legend may stand anywhere in the drawing. An ill-formed
 * drawing throws from the constructor, so no half-read instance gets out.
 */
using System.Text.RegularExpressions;

namespace Quorrel.Content;

/// <summary>
/// A swap level as a person draws it, and its translation into the texts that the board loads. See docs/swap-levels.md.
/// </summary>
public sealed partial class LevelDrawing
{
    public const int MostColumns = 10, MostRows = 11;

    static readonly string[] LayerNames = ["board", "covers", "tiles", "buried", "portals", "drops", "spawns"];

    static readonly string[] SettingNames =
        ["name", "kind", "moves", "goals", "colours", "stars", "assist", "luck", "shapes", "boss"];

    readonly Dictionary<string, string> settings = [], legend = [];
    /// <summary>
    /// Rows by layer name, top row first. ReadOverlay rewrites its rows in place before they are
    /// parsed.
    /// </summary>
    readonly Dictionary<string, List<string>> drawnLines = [];
    readonly DrawnLayer covers, tiles, buried, portals, drops, spawns;

    /// <exception cref="LevelDrawingException">The drawing is ill-formed.</exception>
    public LevelDrawing(string drawing)
    {
        ReadLines(drawing);
        // The board comes first because the other layers are measured against its size, and the
        // overlays against its floor.
        Board = ReadLayer("board");
        // A layer without rows has 0 columns, so the lower limit on columns also refuses an empty
        // board.
        Require(Board is { Cols: >= 1 and <= MostColumns, Rows: <= MostRows },
            $"A board has 1 to {MostColumns} columns and 1 to {MostRows} rows.");
        (covers, tiles, buried, portals) =
            (ReadOverlay("covers"), ReadOverlay("tiles"), ReadOverlay("buried"), ReadOverlay("portals"));
        (drops, spawns) = (ReadSupply("drops", Board.Rows), ReadSupply("spawns", 1));
        // Needs every layer to be in place, because goals and covers are checked against them.
        Json = Translate().ToJsonString();
        DropsJson = drops.Rows == 0 ? "" : TranslateDrops().ToJsonString();
    }

    /// <summary>The floors and the pieces.</summary>
    public DrawnLayer Board { get; }

    /// <summary>The level's text.</summary>
    public string Json { get; }

    /// <summary>The text of its drop lists; "" when it has none.</summary>
    public string DropsJson { get; }

    static void Require(bool holds, string reason)
    {
        if (!holds)
            throw new LevelDrawingException(reason);
    }

    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Splits at the first = only, so a value may contain another: "x=a=b" gives x and "a=b".
    /// Neither side may be empty.
    /// </summary>
    static (string Name, string Value) Pair(string word, string setting) =>
        word.Split('=', 2) is [not "" and var name, not "" and var value]
            ? (name, value)
            : throw new LevelDrawingException($"{setting}: \"{word}\" should have the form name=value.");

    [GeneratedRegex(@"^(?<name>[a-z]+):\s*(?<value>.*)$")]
    private static partial Regex Heading();

    void ReadLines(string drawing)
    {
        // Lines without a heading belong to the layer named last, at first the board. A setting or
        // legend line in between does not change that.
        string layer = "board";
        // Two slashes begin a remark, while a single one survives to part a key from its details.
        // Blank lines are dropped and so never count as rows.
        foreach (string line in drawing.Split('\n').Select(line => line.Split("//")[0].Trim()).Where(line => line != ""))
        {
            var heading = Heading().Match(line);
            var (name, value) = heading.Success ? (heading.Groups["name"].Value, heading.Groups["value"].Value) : (layer, line);
            if (name == "legend")
                ReadLegend(value);
            else if (SettingNames.Contains(name))
                Require(settings.TryAdd(name, value), $"{name}: is set twice.");
            else
            {
                Require(LayerNames.Contains(name), $"\"{name}:\" is neither a setting nor a layer.");
                // The assignment inside the call switches the current layer. TryAdd fails when the
                // layer already has its list, which is normal for a further row and an error only
                // for a second heading.
                Require(drawnLines.TryAdd(layer = name, []) || !heading.Success, $"{name}: is drawn twice.");
                if (value != "")
                    drawnLines[layer].Add(value);
            }
        }
    }

    void ReadLegend(string entries)
    {
        foreach (var (sign, meaning) in Words(entries).Select(word => Pair(word, "legend")))
            Require(legend.TryAdd(sign, meaning), $"legend: \"{sign}\" has two meanings.");
    }

    DrawnLayer ReadLayer(string name)
    {
        var lines = drawnLines.GetValueOrDefault(name) ?? [];
        // One space within any line makes the whole layer spaced, with keys of any length.
        // Otherwise each character is a sign of its own, so "AB" is two cells. The legend is
        // applied once to each sign, and its meanings are not looked up again.
        bool isSpaced = lines.Exists(line => line.Contains(' '));
        string[] Signs(string line) => isSpaced ? Words(line) : [.. line.Select(sign => sign.ToString())];
        List<string[]> rows =
            [.. lines.Select(line => Signs(line).Select(sign => legend.GetValueOrDefault(sign, sign)).ToArray())];
        // FindIndex gives -1 both for even rows and for no rows at all, so an absent layer passes.
        int ragged = rows.FindIndex(row => row.Length != rows[0].Length);
        Require(ragged < 0, $"{name}, line {ragged + 1}: is not as wide as the first line.");
        return new(name, rows);
    }

    // An overlay may repeat the board's gaps, so that its outline can be seen.
    DrawnLayer ReadOverlay(string name)
    {
        // ToArray takes a copy first, because the list is changed inside the loop.
        foreach (var (index, line) in drawnLines.GetValueOrDefault(name)?.Index().ToArray() ?? [])
            drawnLines[name][index] = line.Replace(SolidGap, DrawnLayer.Blank).Replace(OpenGap, DrawnLayer.Blank);
        var layer = ReadLayer(name);
        Require(layer.Rows == 0 || (layer.Rows, layer.Cols) == (Board.Rows, Board.Cols),
            $"{name}: is not the size of the board.");
        foreach (var cell in layer.Marked.Where(cell => !HasFloor(cell)))
            throw layer.Fault(cell, "lies where the board has no floor");
        return layer;
    }

    /// <summary>
    /// Unlike an overlay, a supply may be lower than the board and may lie over gaps. Rows count
    /// from the bottom, so a short one lines up with the board's lowest rows.
    /// </summary>
    DrawnLayer ReadSupply(string name, int mostRows)
    {
        var layer = ReadLayer(name);
        Require(layer.Rows == 0 || (layer.Cols == Board.Cols && layer.Rows <= mostRows),
            $"{name}: must be as wide as the board and at most {mostRows} high.");
        return layer;
    }
}
