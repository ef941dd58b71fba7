/*
 * Cuts a text into runs that share level, format and face, shapes each, and gathers them into
 * words that end at a newline or where Scripts allows a break. Break then only measures and deals
 * out those finished words, so a new width needs no new shaping.
 */
namespace Quorrel.Desktop;

/// <summary>A text shaped once into words, which can then be broken into lines at any width.</summary>
public sealed class ShapedText
{
    readonly List<Word> words = [];
    /// <summary>
    /// A null is remembered too: no preferred font covers that script, and FaceAt goes letter by
    /// letter.
    /// </summary>
    readonly Dictionary<(Script, bool Bold), Face?> faces = [];
    readonly RichText rich;
    readonly string text;
    readonly bool isJapanese;

    public ShapedText(RichText rich)
    {
        (this.rich, text) = (rich, rich.Letters);
        isJapanese = Scripts.IsJapanese(text);
        byte[] levels = Directions.Levels(text);
        List<GlyphRun> runs = [];
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + 1;
            if (text[start] != '\n')
            {
                while (end < text.Length && levels[end] == levels[start] && Continues(end))
                    end++;
                runs.Add(FaceAt(start).Shape(text, start, end - start, rich.Formats[start], levels[start]));
            }
            bool endsLine = text[start] == '\n';
            // A word stays open before a newline so that the newline closes it: "ab\ncd" gives
            // "ab", which ends its line, and "cd". A newline with nothing before it makes a word
            // without runs, which keeps the blank line.
            if (endsLine || end == text.Length || (text[end] != '\n' && MayBreakBefore(end)))
            {
                words.Add(new Word(runs, rich.Formats[start].Size, endsLine));
                runs = [];
            }
        }
    }

    /// <summary>Fills each line greedily. A word wider than the width gets a line to itself.</summary>
    public List<TextLine> Break(float width)
    {
        const float Slack = 0.01f;
        List<TextLine> lines = [];
        TextLine? line = null;
        foreach (Word word in words)
        {
            if (line is null || line.WidthWith(word.Runs) > width + Slack)
                lines.Add(line = new TextLine());
            line.Add(word.Runs, word.Size);
            if (word.EndsLine)
                line = null;
        }
        return lines;
    }

    bool MayBreakBefore(int i) => Scripts.MayBreakBetween(text[i - 1], text[i], isJapanese);

    /// <summary>
    /// A low surrogate stays with its other half. Each space becomes a run of its own, because
    /// Face.Shape sets IsSpace from the first character alone. Needs i of at least 1.
    /// </summary>
    bool Continues(int i) => char.IsLowSurrogate(text[i])
        || (text[i] is not ('\n' or ' ') && text[i - 1] != ' ' && !MayBreakBefore(i)
            && rich.Formats[i] == rich.Formats[i - 1] && FaceAt(i) == FaceAt(i - 1));

    Face FaceAt(int i)
    {
        (Script script, bool bold) = (Scripts.Of(text[i]), rich.Formats[i].Bold);
        // The font named in the format wins if it has the letter, then one face for the whole
        // script. Latin and symbols skip that step and are looked up singly.
        if (rich.Formats[i].Font is { } family && Fonts.Named(family, bold) is { } chosen && chosen.Has(text[i]))
            return chosen;
        if (!faces.TryGetValue((script, bold), out Face? face) && script is not (Script.Latin or Script.Symbol))
            faces[(script, bold)] = face = Fonts.ForScript(text, script, bold);
        return face ?? Fonts.ForLetter(char.IsSurrogatePair(text, i) ? char.ConvertToUtf32(text, i) : text[i], bold);
    }

    sealed record Word(List<GlyphRun> Runs, float Size, bool EndsLine);
}
