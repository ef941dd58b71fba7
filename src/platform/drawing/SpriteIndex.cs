/*
 * Parses the tab-separated list on first use of the dictionary and keeps the result; the two
 * built-in sprites do not depend on it.
 */
using System.Globalization;
using System.Text;

namespace Quorrel.Platform;

/// <summary>The content build's list of sprites.</summary>
[SurvivesRestart]
static class SpriteIndex
{
    const string File = "art/sprites.txt";

    public static Sprite Solid { get; } = new("solid", null, 1, new(default, Vector2.One), new(0.5f), default, true);

    /// <summary>
    /// Its empty area makes the draw list drop its quads.
    /// </summary>
    public static Sprite Blank { get; } = new("blank", null, 1, default, default, default, false);

    /// <summary>
    /// A null read gives an empty index; a repeated name throws.
    /// </summary>
    public static Dictionary<string, Sprite> ByName => field ??= Encoding.UTF8.GetString(PackagedAssets.Read(File) ?? [])
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => Parse(line.Split('\t')))
        .ToDictionary(sprite => sprite.Name);

    /// <summary>
    /// Needs 14 cells. Corner (10, 20) and size (30, 40) give an area ending at (40, 60).
    /// </summary>
    static Sprite Parse(string[] cells)
    {
        float At(int column) => float.Parse(cells[column], CultureInfo.InvariantCulture);
        var corner = new Vector2(At(3), At(4));
        return new Sprite(cells[0], cells[1], (int)At(2), new(corner, corner + new Vector2(At(5), At(6))), new(At(7), At(8)),
            new(At(9), At(10), At(11), At(12)), At(13) != 0);
    }
}
