/*
 * Takes the shots of all shot sets and writes their pictures and one or more contact sheets for
 * each feature. Run reads the arguments, picks the shots by prefix, hooks into the games to come,
 * and then works feature by feature, with a Studio for each shot collecting thumbnails for the
 * sheets. Games report errors into the one errors list, which Take clears before a shot and reads
 * after it, so shots must run one at a time.
 */
using SkiaSharp;

namespace Quorrel.Dev;

public sealed class ShotsCommand : ICommand
{
    const int MostErrorsShown = 5;

    /// <summary>In the order of the text table's columns, which count from 1.</summary>
    static readonly (string Code, string Name)[] Languages =
    [
        ("en", "English"), ("zh", "Chinese"), ("fr", "French"), ("es", "Spanish"), ("ru", "Russian"), ("ar", "Arabic"),
        ("de", "German"), ("ja", "Japanese"), ("pt", "Portuguese"), ("id", "Indonesian"), ("ko", "Korean"), ("it", "Italian"),
    ];

    readonly List<string> errors = [];

    public string Name => "shots";

    public string Arguments => "DIR [LANGUAGE] [--only PREFIX]";

    public string Summary => "Draws every scene and panel to PNG files and contact sheets. LANGUAGE is as in ru or Russian.";

    public int Run(string[] arguments)
    {
        // "DIR --only" without a prefix matches the two-argument form, takes "--only" for a
        // language and is turned down by ColumnOf.
        var (folder, language, prefix) = arguments switch
        {
            [var dir] => (dir, "en", ""),
            [var dir, "--only", var only] => (dir, "en", only),
            [var dir, var tongue] => (dir, tongue, ""),
            [var dir, var tongue, "--only", var only] => (dir, tongue, only),
            _ => throw new UsageException(),
        };
        // A folder named like an option is a mistyped option, such as --help.
        if (folder.StartsWith('-'))
            throw new UsageException();
        List<Shot> shots =
            [.. Implementations.Of<IShotSet>().SelectMany(set => set.Shots).Where(shot => shot.Name.StartsWith(prefix))];
        if (shots.Count == 0)
            throw new UsageException($"No shot begins with {prefix}.");
        // An unknown language throws here, before the folder is created. The hook must be in place
        // before the first shot, as it reaches only games begun after it.
        PrepareGames(ColumnOf(language));
        Directory.CreateDirectory(folder);

        using var camera = new StillCamera();
        int failed = 0;
        // The feature is the name up to its first dash or slash: "pet-room" belongs to "pet".
        foreach (var feature in shots.GroupBy(shot => shot.Name.Split('-', '/')[0]))
        {
            List<(string Caption, SKBitmap Thumbnail)> cells = [];
            foreach (Shot shot in feature)
            {
                var studio = new Studio(camera, folder, shot.Name);
                failed += Take(shot, studio) ? 0 : 1;
                cells.AddRange(studio.Taken);
            }
            // With ten cells to a sheet, 23 cells give sheets 1 to 3, the last with three cells.
            foreach (var (index, sheet) in cells.Chunk(Sheets.Capacity).Index())
                Sheets.Write(Path.Combine(folder, $"sheet-{feature.Key}-{index + 1}.png"), sheet);
            // Only now, since the sheets above are drawn from these thumbnails.
            cells.ForEach(cell => cell.Thumbnail.Dispose());
        }
        Console.WriteLine($"{shots.Count} shots in {folder}, {failed} with errors");
        return failed == 0 ? 0 : 1;
    }

    static int ColumnOf(string language)
    {
        // Codes must match exactly but names in any case: "ru" and "russian" both give column 5,
        // "RU" is refused.
        int index = Array.FindIndex(
            Languages, known => language == known.Code || language.Equals(known.Name, StringComparison.OrdinalIgnoreCase));
        return index >= 0
            ? index + 1
            : throw new UsageException($"Languages: {string.Join(' ', Languages.Select(known => known.Code))}");
    }

    void PrepareGames(int languageColumn) => TestGame.ProcessBegun += game =>
    {
        TextMeasure.Measure = TextBlock.Measure;
        MyDataes.DB_LanguageKey = (DataLangaugeType)languageColumn;
        game.ErrorTaker = entry => errors.Add(entry.Severity == Severity.Exception ? entry.StackTrace : entry.Message);
    };

    bool Take(Shot shot, Studio studio)
    {
        errors.Clear();
        try
        {
            shot.Take(studio);
        }
        catch (Exception failure)
        {
            // Put first so that it is among the few errors printed.
            errors.Insert(0, failure.ToString());
            studio.Snap("failed");
        }
        // Repeats are dropped before the limit applies, so an error that recurs takes up one
        // place.
        foreach (string error in errors.Distinct().Take(MostErrorsShown))
            Console.Error.WriteLine($"{shot.Name}: {error}");
        return errors.Count == 0;
    }
}
