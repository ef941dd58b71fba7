namespace Quorrel.Dev;

/// <summary>Lets the bot play with moves to spare, and derives each level's moves and star scores from what it needed.</summary>
public sealed class TuneBubbleCommand : ICommand
{
    const int AmpleMoves = 80;
    const int FewestMoves = 16;
    const int FewestEasyMoves = 22;
    const int EasyLevels = 12;

    /// <summary>How hard the levels of a wave are, from a breather at 0 to its crest at 1.</summary>
    static readonly float[] Wave = [0, 0.25f, 0.5f, 0.3f, 0.65f, 0.45f, 1];

    public string Name => "tune-bubble";

    public string Arguments => "FROM TO [TRIES [SEED]]";

    public string Summary => "Rewrites the moves and star scores in the sources of bubble levels from the bot's play.";

    public int Run(string[] arguments)
    {
        var range = LevelRange.Parse(arguments, defaultTries: 16);
        return range.OnAllCores(level => Tune(level, [.. range.Seeds.Select(seed => Measure(level, seed))]));
    }

    static Play Measure(int level, int seed)
    {
        using var game = TestGame.AtLevel(level, AmpleMoves, seed);
        var director = BubbleBoard.Director;
        int fewest = AmpleMoves;
        game.Stepped += () => fewest = director.AwaitsShot ? Math.Min(fewest, director.iMoveNum) : fewest;
        var result = game.PlayBoard();
        return new(AmpleMoves - fewest + 1, AmpleMoves - result.MovesLeft, result.Score - ShootOutScore(result.MovesLeft));
    }

    static (bool Passed, string Line) Tune(int level, Play[] tries)
    {
        int[] needed = [.. tries.Select(play => play.Needed).Order()];
        // The bot aims better than people do, so even a crest leaves it some room.
        float hardness =
            level <= EasyLevels ? 0 : (0.15f + 0.85f * Wave[level % Wave.Length]) * MathF.Min(1, 0.35f + level / 90f);
        float allowed =
            Quantile(needed, float.Lerp(0.8f, 0.55f, hardness)) * float.Lerp(1.25f, 1, hardness) + float.Lerp(5, 1, hardness);
        int moves = Math.Max(level <= EasyLevels ? FewestEasyMoves : FewestMoves, (int)allowed);
        int[] scores =
            [.. tries.Where(play => play.Needed <= moves).Select(play => play.Score + ShootOutScore(moves - play.Spent)).Order()];
        int first = Rounded(tries.Min(play => play.Score) * 0.4f);
        int third = Math.Max(Rounded(Quantile(scores, 0.4f) * 0.6f), 3 * first);
        string line = $"moves {moves} stars {first} {Rounded(float.Lerp(first, third, 0.4f))} {third}";
        string source = Checkout.PathOf($"assets/levels/bubble/{level:000}.txt");
        File.WriteAllLines(source, File.ReadAllLines(source).Select(old => old.StartsWith("moves ") ? line : old));
        return (needed[0] < AmpleMoves, $"{line,-36} the bot needed {string.Join(' ', needed)}");
    }

    static int ShootOutScore(int movesLeft) => 1000 * movesLeft * (movesLeft + 1) / 2;

    static int Quantile(int[] sorted, float share) => sorted[(int)MathF.Round(share * (sorted.Length - 1))];

    static int Rounded(float score) => Math.Max(1, (int)MathF.Round(score / 100)) * 100;

    /// <param name="Needed">The fewest moves with which it would have gone the same way.</param>
    /// <param name="Spent">Less those that bubbles gave back.</param>
    /// <param name="Score">Without the shoot-out.</param>
    sealed record Play(int Needed, int Spent, int Score);
}
