using Quorrel.Bake;

namespace Quorrel.Dev;

/// <summary>
/// Makes one swap level as long as its place on the curve asks, and derives its moves and stars from the bot's play.
/// </summary>
public sealed class SwapTuner(SwapLevelSources sources, int level, int tries)
{
    const int AmpleMoves = 60, Probes = 3, MostAdjustments = 5;

    /// <summary>Far from the seeds of the levels command, so that its wins are not the plays that were tuned on.</summary>
    const int FirstSeed = 1001;

    const int OpeningLevels = 20, FewestMoves = 14, FewestOpeningMoves = 18, MostMoves = 45, ReplaySlack = 2;

    /// <summary>The moves of a doubloon level, and those that a person makes without hurry in the shark's minute.</summary>
    const int DoubloonMoves = 15, SharkMoves = 12;

    readonly Dictionary<(int Colours, int Toughness), List<int>> measured = [];

    Grade Grade => SwapComposer.GradeOf(level);

    /// <summary>How far the game has come towards its full difficulty.</summary>
    float Maturity => Math.Min(1, level / 250f);

    float WantedMoves => SwapComposer.DebutAt(level) is not null ? 12
        : float.Lerp(0.8f, 1, Maturity) * Grade switch { Grade.Easy => 15, Grade.Normal => 19, _ => 24 };

    public (bool Passed, string Line) Tune()
    {
        var start = sources.Table[level - 1];
        var kind = KindOf(start);
        if (kind == LevelsType._11)
            return Report(start with { Moves = DoubloonMoves, TwoStars = 0, ThreeStars = Score(1), Needed = DoubloonMoves }, []);
        var row = sources.IsComposed(level) ? Adjusted(start, kind == LevelsType._10 ? 0.8f * SharkMoves : WantedMoves) : start;
        int[] needs = [.. Needs(row, tries).Order()];
        int usual = Quantile(needs, 0.5f), moves = kind == LevelsType._10 ? SharkMoves : Allowance(needs);
        int spare = Math.Max(3, moves - Quantile(needs, 0.4f));
        return Report(row with { Moves = moves, TwoStars = Score(spare / 2 + 1), ThreeStars = Score(spare), Needed = usual },
            needs);
    }

    static int Score(int leftoverMoves) => 100 * leftoverMoves * (leftoverMoves + 1) / 2;

    static int Quantile(int[] sorted, float share) => sorted[(int)MathF.Round(share * (sorted.Length - 1))];

    (bool, string) Report(Tuning row, int[] needs) => (row.Needed < MostMoves,
        $"{row.Line[5..]} | {Grade,-6} {(sources.IsComposed(level) ? sources.Drawing(row).Split('\n')[2] : "drawn")}; "
        + $"needed {string.Join(' ', needs)}");

    LevelsType KindOf(Tuning row)
    {
        using var tables = TestGame.Empty();
        return new LevelDrawing(sources.Drawing(row)).Kind;
    }

    /// <summary>The bot overlooks no move, as people do, so even a hard level leaves it some room.</summary>
    int Allowance(int[] needs)
    {
        // Few tries tell little of the worst cases, so the mean has its say too.
        float mean = (float)needs.Average(), unlucky = (Quantile(needs, 0.8f) + 1.25f * mean) / 2;
        // A hard level may be won by a little luck, but never only by it.
        float hard = Math.Max(mean, Quantile(needs, 0.5f)) + 1;
        float allowed = Grade switch { Grade.Easy => 1.2f * unlucky + 3, Grade.Normal => unlucky + 2, _ => hard }
            + 4 * (1 - Maturity);
        return (level >= SwapLevels.FirstReplayed ? ReplaySlack : 0)
            + Math.Clamp((int)MathF.Round(level <= OpeningLevels ? Math.Max(allowed, needs[^1] + 4) : allowed),
                level <= OpeningLevels ? FewestOpeningMoves : FewestMoves, MostMoves);
    }

    /// <summary>Walks towards the wanted length, and settles for the nearest that it has seen.</summary>
    Tuning Adjusted(Tuning row, float wanted)
    {
        List<(Tuning Row, float Error)> seen = [];
        while (seen.Count < MostAdjustments && !seen.Exists(step => step.Row == row))
        {
            float error = ErrorOf(row, Probes);
            seen.Add((row, Math.Abs(error) < 0.3f ? error = ErrorOf(row, tries) : error));
            if (Math.Abs(error) < 0.2f)
                break;
            int toughness = row.Toughness - Math.Sign(error) * (Math.Abs(error) > 0.45f ? 2 : 1);
            row = (row.Colours, row.Toughness, error) switch
            {
                (5, <= 1, > 0.3f) => row with { Colours = 4, Toughness = 3 },
                (4, >= Tuning.Toughest - 1, < -0.3f) => row with { Colours = 5, Toughness = 3 },
                _ => row with { Toughness = Math.Clamp(toughness, 0, Tuning.Toughest) },
            };
        }

        // Too long is worse than too short.
        return seen.MinBy(step => Math.Max(1.3f * step.Error, -step.Error)).Row;

        float ErrorOf(Tuning tried, int count) => MathF.Log((float)Needs(tried, count).Average() / wanted);
    }

    List<int> Needs(Tuning row, int count)
    {
        measured.TryAdd((row.Colours, row.Toughness), []);
        var needs = measured[(row.Colours, row.Toughness)];
        while (needs.Count < count)
            needs.Add(Play(row, FirstSeed + needs.Count));
        return needs;
    }

    int Play(Tuning row, int seed)
    {
        string drawing = sources.Drawing(row with { Moves = AmpleMoves });
        try
        {
            string tutorial() => SwapLesson.ByLevel.GetValueOrDefault(level)?.Tutorial ?? "";
            using var game = SwapBot.Hurried(TestGame.AtSwapLevel(level,
                () => MyDataes.SwapLevels = new DrawnLevelSource(new(drawing), tutorial()), seed));
            SwapBot.PlayToOutcome(game);
            return GameUI.instance.isWin ? DataManageres.alreadyMoveStep : AmpleMoves;
        }
        catch (GameFailure failure)
        {
            throw new GameFailure($"with {row.Colours} colours, toughness {row.Toughness} and seed {seed}: {failure.Message}");
        }
    }
}
