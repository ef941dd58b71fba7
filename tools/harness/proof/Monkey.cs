namespace Quorrel.Harness;

/// <summary>
/// Does at random all that a player can do, and then has to get back to the lobby and through a level. The seed decides
/// everything, so a longer run begins with the very acts of a shorter one.
/// </summary>
public sealed partial class Monkey(int seed)
{
    public const int FirstDeveloperSeed = 9000;

    const int ActsReported = 12;

    readonly Random chance = new(seed);
    readonly SortedSet<string> seen = new(StringComparer.Ordinal);
    readonly Queue<string> lastActs = [];
    TestGame game = null!;
    Invariants? invariants;
    double secondsPlayed;
    int firstLevel, acts;

    /// <summary>Told every act, with its time and place.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Told the number of every frame that has run: where a test breaks the game on purpose.</summary>
    public Action<long>? Meddle { get; init; }

    /// <summary>Stands still while the game is caught in an endless loop.</summary>
    public long Frames { get; private set; }

    /// <summary>
    /// These seeds have the developer's tools, which may do anything to the save: only errors and dead ends count.
    /// </summary>
    bool IsDeveloper => seed >= FirstDeveloperSeed;

    public MonkeyReport Run(double minutes)
    {
        try
        {
            Begin();
            while (secondsPlayed < minutes * 60)
                ActOnce();
            ProveWayBack();
            game.Dispose();
            return Report(null);
        }
        catch (Exception error)
        {
            return Report(error is GameFailure ? error.Message : error.ToString());
        }
    }

    public MonkeyReport Report(string? failure) => new(seed,
        $"level {firstLevel} to {Invariants.PassLevel}, {acts} acts, {Frames} frames",
        [.. seen], failure is null ? null : string.Join('\n', [.. lastActs, failure]));

    void Begin()
    {
        game = TestGame.Launch(PrepareSave, seed: seed);
        (invariants, firstLevel) = (IsDeveloper ? null : new Invariants(), Invariants.PassLevel);
        game.SecondsPerFrame = 1 / OneOf(FrameRates);
        game.Stepped += AfterFrame;
        game.Stepping += ApplySettings;
    }

    // Before every frame, since a restart forgets them.
    void ApplySettings() => (Host.Settings.LoopMap, Host.Settings.Debug) = (seed % 5 == 0, IsDeveloper);

    void AfterFrame()
    {
        Frames++;
        secondsPlayed += Clock.RealDelta;
        Meddle?.Invoke(Frames);
        invariants?.CheckProgress();
        if (botsTurnIsOver?.Invoke() == true)
            throw new TurnOver();
    }

    void ActOnce()
    {
        acts++;
        Choose()();
        if (Host.QuitRequested)
            Restart();
        // Mostly too hasty for any animation to end.
        game.Run(OneOf(0, 0, 0.05f, 0.1f, 0.2f, 0.3f, 0.5f, 0.8f, 1.5f));
        invariants?.CheckAll();
        seen.UnionWith(Sights.Now());
        game.Log.Clear();
    }

    void ProveWayBack()
    {
        GoAndStartLevel();
        LetBotPlay("to the end", () => false);
        invariants?.CheckAll();
    }

    void Note(string act)
    {
        string line = $"{secondsPlayed,8:0.00} s  {act}  [{string.Join(' ', Sights.Now())}]";
        Trace?.Invoke(line);
        lastActs.Enqueue(line);
        if (lastActs.Count > ActsReported)
            lastActs.Dequeue();
    }

    T OneOf<T>(params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];
}
