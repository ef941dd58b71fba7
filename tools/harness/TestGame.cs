namespace Quorrel.Harness;

/// <summary>
/// The whole game without a window, in a fresh process's state, on a clock that the caller steps. An error that is logged
/// and was not expected, and any missing content, throws out of the next step or out of <see cref="Dispose"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Noon, so that no test meets midnight by accident.</summary>
    public static readonly DateTime FirstMoment = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    readonly List<string> failures = [];
    readonly List<string> expected = [];
    readonly int seed;
    bool hasFailed;

    TestGame(int seed)
    {
        this.seed = seed;
        BeginProcess();
    }

    /// <summary>Runs in every new process, before the game does: where a tool plugs in its fonts or its settings.</summary>
    public static event Action<TestGame>? ProcessBegun;

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>When set, takes the errors that would otherwise end the game: for a tool that reports them and goes on.</summary>
    public Action<JournalEntry>? ErrorTaker { get; set; }

    /// <summary>The length of the frames that are stepped from now on. Longer ones make a long play cheaper.</summary>
    public float SecondsPerFrame { get; set; } = FrameSeconds;

    /// <summary>The calendar. It moves with the frames, and whenever a test sets it.</summary>
    public ManualWallClock Wall { get; } = new(FirstMoment);

    public MemorySaveFolder Save { get; } = new();

    /// <summary>Everything logged so far.</summary>
    public List<JournalEntry> Log { get; } = [];

    /// <summary>The engine and the catalog with an empty world, for testing a piece on its own.</summary>
    public static TestGame Empty(int seed = 1) => new(seed);

    /// <summary>
    /// The game as it is launched, at the title or another scene, after <paramref name="prepare"/> filled the save.
    /// </summary>
    public static TestGame Launch(Action? prepare = null, string scene = nameof(SceneType.QuorrelHome), int seed = 1)
    {
        var game = new TestGame(seed);
        prepare?.Invoke();
        GameContent.Boot(scene);
        return game.Step();
    }

    /// <summary>All managers and services over a scene of the caller's own, or an empty one.</summary>
    public static TestGame InScene(Func<IEnumerable<Node>>? roots = null, Action? prepare = null, int seed = 1) =>
        Launch(() =>
        {
            Catalog.AddScene(nameof(TestGame), roots ?? (() => []));
            prepare?.Invoke();
        }, nameof(TestGame), seed);

    /// <summary>Quits, and launches again over the same save after some time away.</summary>
    public TestGame Restart(TimeSpan away = default, string scene = nameof(SceneType.QuorrelHome))
    {
        RestartBare(away);
        GameContent.Boot(scene);
        return Step();
    }

    /// <summary>The same into an empty world, as <see cref="Empty"/> gives.</summary>
    public void RestartBare(TimeSpan away = default)
    {
        Engine.Quit();
        Wall.UtcNow += away;
        BeginProcess();
    }

    public TestGame Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepBy(SecondsPerFrame);
        return this;
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(float seconds)
    {
        Wall.UtcNow += TimeSpan.FromSeconds(seconds);
        Stepping?.Invoke();
        Engine.Step(seconds);
        Stepped?.Invoke();
        ThrowFailures();
    }

    public TestGame Run(float seconds) => Step((int)MathF.Ceiling(seconds / SecondsPerFrame - 0.001f));

    /// <summary>Plays until the condition holds, and fails if it never does.</summary>
    public TestGame RunUntil(Func<bool> condition, float limit = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += SecondsPerFrame)
        {
            if (waited > limit)
                throw Fail($"Waited {limit} s in vain for {what}");
            Step();
        }
        return this;
    }

    /// <summary>Allows errors and missing content whose message holds this text, and requires at least one.</summary>
    public void ExpectError(string text) => expected.Add(text);

    public void Dispose()
    {
        if (hasFailed)
            return;
        Engine.Quit();
        ThrowFailures();
        if (expected.Find(text => !Log.Exists(entry => entry.IsFailure && entry.Message.Contains(text))) is { } unseen)
            throw Fail($"The expected error was never logged: {unseen}");
    }

    void BeginProcess()
    {
        FreshProcess.Begin();
        Journal.Written += Record;
        Catalog.Missing += Journal.Error;
        Clock.Wall = Wall;
        Dice.Seed(seed);
        Prefs.Attach(Save);
        GameContent.Register();
        Native.Side = new StandIn();
        ProcessBegun?.Invoke(this);
    }

    void Record(JournalEntry entry)
    {
        lock (Log)
        {
            Log.Add(entry);
            if (!entry.IsFailure || expected.Exists(entry.Message.Contains))
                return;
            if (ErrorTaker is not null)
                ErrorTaker(entry);
            else
                failures.Add($"{entry.Message}\n{entry.StackTrace}");
        }
    }

    void ThrowFailures()
    {
        if (failures.Count == 0)
            return;
        string first = string.Join('\n', failures.Take(3));
        var failure = Fail($"The game logged {failures.Count} error(s) at {Clock.Time:0.00} s:\n{first}");
        failures.Clear();
        throw failure;
    }

    GameFailure Fail(string message)
    {
        hasFailed = true;
        return new GameFailure(message);
    }
}
