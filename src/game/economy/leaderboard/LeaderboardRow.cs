using System.Globalization;

namespace Quorrel.Game;

public sealed record LeaderboardRow(string Id, string Name, int Level)
{
    /// <summary>Reads rows of "id,name,,level" joined by bars, and skips any that is not one.</summary>
    public static IEnumerable<LeaderboardRow> ReadAll(string text)
    {
        foreach (string row in text.Split('|'))
        {
            if (row.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var id, var name, var third, ..]
                && int.TryParse(third, CultureInfo.InvariantCulture, out int level))
                yield return new LeaderboardRow(id, name, level);
        }
    }

    public override string ToString() => $"{Id},{Name},,{Level}";
}
