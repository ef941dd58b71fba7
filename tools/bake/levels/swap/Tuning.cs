namespace Quorrel.Bake;

/// <summary>A row of the tuning table. A level that is drawn by hand takes only its moves and stars from it.</summary>
/// <param name="Toughness">From 0 to <see cref="Toughest"/>: how much of the layout is filled, and how thickly.</param>
/// <param name="Needed">The moves in which the bot usually wins.</param>
public sealed record Tuning(int Level, int Colours, int Toughness, int Moves, int TwoStars, int ThreeStars, int Needed)
{
    public const int Toughest = 6;

    public const string Heading =
        "// level colours toughness moves two-stars three-stars bot-needs; `./tool tune-swap` writes this table.";

    /// <summary>One move left over.</summary>
    const int OneStarScore = 100;

    public string Line => $"{Level,4} {Colours} {Toughness} {Moves,2} {TwoStars,5} {ThreeStars,5} {Needed,2}";

    /// <summary>The lines that complete a drawing.</summary>
    public string Settings => $"moves: {Moves}\nstars: {Math.Min(OneStarScore, TwoStars)} {TwoStars} {ThreeStars}\n";

    public static Tuning? Parse(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => int.TryParse(word, out int number) ? number : -1)
            .ToArray()
        is [> 0 and var level, >= 4 and <= 5 and var colours, >= 0 and <= Toughest and var toughness, var moves, var two,
            var three, var needed]
            ? new(level, colours, toughness, moves, two, three, needed)
            : null;
}
