/*
 * Writes an SVG with two charts of the tuning table: a bar for each of the first levels above, and
 * lines through the means of whole bands of levels below, in one colour per grade. Write assembles
 * the file from text made by the helpers. Each chart must give its axes and its data the same
 * baseline and level count, or they no longer line up.
 */
using Quorrel.Bake;

namespace Quorrel.Dev;

/// <summary>Draws the difficulty of the swap levels: the share of its moves that the bot needs in each.</summary>
public static class SwapCurvePicture
{
    const int Left = 50, Width = 1140, Height = 220, CloseUp = 190, Band = 50;

    /// <summary>
    /// Indexed by the number of the Grade, so a further grade needs an ink here too.
    /// </summary>
    static readonly string[] Inks = ["#3aa655", "#3b82d6", "#e0457b"];

    public static void Write(string path, IReadOnlyList<Tuning> table)
    {
        var legend = Enum.GetValues<Grade>().Select(grade => Text(950 + 80 * (int)grade, 24, $"{grade}", Inks[(int)grade]));
        File.WriteAllLines(path,
        [
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1220 590" font-family="sans-serif" font-size="14">""",
            """<rect width="1220" height="590" fill="#fff"/>""",
            .. legend,
            .. Axes(260, $"The share of a level's moves that the bot needs: levels 1 to {CloseUp}", CloseUp, 10),
            .. Enum.GetValues<Grade>().Select(grade => Stroke(grade, 4, table.Take(CloseUp).Where(row => IsOf(grade, row))
                .Select(row => $"M{X(row.Level, CloseUp)} 260v{-(int)(Height * Share(row))}"))),
            .. Axes(555, $"All levels, as means of {Band}", table.Count, 100),
            .. Enum.GetValues<Grade>().Select(grade => Stroke(grade, 3, table.Chunk(Band).Select((band, index) =>
                $"{(index == 0 ? 'M' : 'L')}{X(band[Band / 2].Level, table.Count)} "
                + $"{555 - (int)(Height * band.Where(row => IsOf(grade, row)).Average(Share))}"))),
            "</svg>",
        ]);
    }

    // Doubloon levels cannot be lost, and are the ones that give stars for nothing.
    static bool IsOf(Grade grade, Tuning row) => SwapComposer.GradeOf(row.Level) == grade && row.TwoStars > 0;

    /// <summary>
    /// 30 needed of 40 moves gives 0.75, a bar 165 high. The cap keeps a row that needs more than
    /// it has within the chart.
    /// </summary>
    static float Share(Tuning row) => Math.Min(1, (float)row.Needed / row.Moves);

    /// <summary>
    /// Multiplies before the integer division, which would otherwise give 0 below the last level:
    /// 95 of 190 lands at 620.
    /// </summary>
    static int X(int level, int levels) => Left + Width * level / levels;

    static string Text(int x, int y, string text, string ink = "#333") => $"""<text x="{x}" y="{y}" fill="{ink}">{text}</text>""";

    /// <summary>
    /// All steps share one path: those with M start a new bar, those with L carry the line on.
    /// </summary>
    static string Stroke(Grade grade, int width, IEnumerable<string> steps) =>
        $"""<path fill="none" stroke="{Inks[(int)grade]}" stroke-width="{width}" d="{string.Concat(steps)}"/>""";

    /// <summary>
    /// The 100% line lies Height above the bottom, which is the baseline of the data.
    /// </summary>
    static IEnumerable<string> Axes(int bottom, string title, int levels, int step) =>
    [
        Text(Left, bottom - Height - 16, title),
        .. Enumerable.Range(0, 5).Select(quarter => Text(6, bottom + 5 - Height * quarter / 4, $"{25 * quarter}%")
            + $"""<path stroke="#ddd" d="M{Left} {bottom - Height * quarter / 4}h{Width}"/>"""),
        string.Concat(Enumerable.Range(1, levels / step)
            .Select(tick => Text(X(tick * step, levels) - 12, bottom + 20, $"{tick * step}"))),
    ];
}
