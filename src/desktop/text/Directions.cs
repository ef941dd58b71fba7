namespace Quorrel.Desktop;

/// <summary>
/// Mixes right-to-left writing with numbers and Latin words. Each character gets a level, as in Unicode's bidirectional
/// algorithm: odd levels run right to left. A text with any right-to-left letter runs that way as a whole.
/// </summary>
public static class Directions
{
    const byte RightToLeft = 1;
    const byte Embedded = 2;

    public static byte[] Levels(string text)
    {
        byte[] levels = new byte[text.Length];
        if (!text.Any(letter => Scripts.Of(letter) == Script.RightToLeft))
            return levels;

        int lastLatin = -1;
        for (int i = 0; i < text.Length; i++)
        {
            bool latin = char.IsLetter(text[i]) && Scripts.Of(text[i]) != Script.RightToLeft;
            levels[i] = latin || InNumber(text, i) ? Embedded : RightToLeft;
            if (levels[i] == Embedded && (latin || lastLatin >= 0))
            {
                // Spaces and marks inside a Latin phrase belong to it.
                if (lastLatin >= 0)
                    levels.AsSpan(lastLatin..i).Fill(Embedded);
                lastLatin = i;
            }
            else if (text[i] == '\n' || Scripts.Of(text[i]) == Script.RightToLeft)
                lastLatin = -1;
        }
        return levels;
    }

    /// <summary>Turns one line from reading order into left-to-right order.</summary>
    public static void Reorder<T>(List<T> line, Func<T, int> levelOf)
    {
        for (int level = Embedded; level >= RightToLeft; level--)
        {
            for (int start = 0; start < line.Count; start++)
            {
                int end = start;
                while (end < line.Count && levelOf(line[end]) >= level)
                    end++;
                line.Reverse(start, end - start);
                start = end;
            }
        }
    }

    static bool InNumber(string text, int i)
    {
        bool before = i > 0 && char.IsDigit(text[i - 1]), after = i + 1 < text.Length && char.IsDigit(text[i + 1]);
        return text[i] switch
        {
            '.' or ',' or ':' or '/' => before && after,
            '%' or '$' or '+' or '-' or '×' => before || after,
            var letter => char.IsDigit(letter),
        };
    }
}
