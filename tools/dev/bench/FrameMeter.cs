using System.Diagnostics;

namespace Quorrel.Dev;

/// <summary>Draws and times each frame of a game, leaving out whatever the scenario does between frames.</summary>
public sealed class FrameMeter(GameWindow window, Renderer renderer)
{
    const double StallMilliseconds = 50;

    readonly DrawList list = new();
    long frameStart, allocatedAtStart;
    int collectionsAtStart, fullCollectionsAtStart;

    public Timings Update { get; } = new();

    public Timings Frame { get; } = new();

    /// <summary>The frame's parts after the update: filling the draw list, turning it into shapes, painting, showing.</summary>
    public Timings List { get; } = new();

    public Timings Shapes { get; } = new();

    public Timings Paint { get; } = new();

    public Timings Present { get; } = new();

    /// <summary>Tiles painted anew, where the painting is done in software.</summary>
    public Timings Tiles { get; } = new();

    /// <summary>Bytes allocated by the engine and the game, up to a filled draw list.</summary>
    public Timings Allocation { get; } = new();

    public int Stalls { get; private set; }

    /// <summary>What the scenario says it is doing, for <see cref="Slowest"/>.</summary>
    public static string Doing { get; set; } = "";

    /// <summary>The slowest frames that counted, each with its parts and what the scenario was doing.</summary>
    public IEnumerable<string> Slowest(int count) => slowest.OrderByDescending(frame => frame.Milliseconds).Take(count)
        .Select(frame => frame.ToString());

    readonly List<SlowFrame> slowest = [];

    public MemoryPeak Memory { get; } = new();

    /// <summary>When set, hears of the methods compiled in the frames that count.</summary>
    public CompileLog? Compiles { get; init; }

    public void Measure(Scenario scenario)
    {
        using TestGame game = scenario.Start();
        Stage.Draw(list);
        window.Show(list, renderer);
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;
        scenario.Play(game);
    }

    /// <summary>
    /// One full-screen picture and no game, painted and shown anew in every frame. Two pictures take turns, for the painter
    /// would not hand on pixels that are the same as the last frame's.
    /// </summary>
    public void MeasureBareWindow(int frames)
    {
        using Picture one = Picture.Filled(Screen.Width, Screen.Height, 0xFF2BB5E0);
        using Picture other = Picture.Filled(Screen.Width, Screen.Height, 0xFF26A3CA);
        for (int i = 0; i < frames; i++)
        {
            Picture picture = i % 2 == 0 ? one : other;
            BeginFrame();
            (window.Surface as SoftwareSurface)?.Invalidate();
            IPainter painter = window.Surface.Begin(out Viewport viewport);
            Corner At(Vector2 uv) => new(viewport.ToWindow(uv * Screen.Size), uv, Vector4.One);
            painter.Parallelogram(new Brush(picture, false, viewport.Area), At(Vector2.Zero), At(Vector2.UnitX), At(Vector2.One));
            long paintStart = Stopwatch.GetTimestamp();
            int tiles = (window.Surface as SoftwareSurface)?.Paint() ?? 0;
            Paint.Add(Since(paintStart));
            long presentStart = Stopwatch.GetTimestamp();
            window.Surface.Present();
            Present.Add(Since(presentStart));
            Tiles.Add(tiles);
            Frame.Add(Since(frameStart));
        }
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    void BeginFrame()
    {
        SDL.SDL3.SDL_PumpEvents();
        (allocatedAtStart, frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        (collectionsAtStart, fullCollectionsAtStart) = (GC.CollectionCount(0), GC.CollectionCount(2));
        Compiles?.BeginFrame();
    }

    void EndFrame()
    {
        double update = Since(frameStart);
        long listStart = Stopwatch.GetTimestamp();
        Stage.Draw(list);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        long shapesStart = Stopwatch.GetTimestamp();
        IPainter painter = window.Surface.Begin(out Viewport viewport);
        renderer.Draw(list, painter, viewport);
        long paintStart = Stopwatch.GetTimestamp();
        int tiles = (window.Surface as SoftwareSurface)?.Paint() ?? 0;
        long presentStart = Stopwatch.GetTimestamp();
        window.Surface.Present();
        long end = Stopwatch.GetTimestamp();
        double frame = Stopwatch.GetElapsedTime(frameStart, end).TotalMilliseconds;
        // After the frame's own time is taken: reading the resident memory is no part of showing.
        Memory.Sample();
        if (LoadingObj.instance.IsAlive())
            return;
        double listing = Stopwatch.GetElapsedTime(listStart, shapesStart).TotalMilliseconds;
        double shaping = Stopwatch.GetElapsedTime(shapesStart, paintStart).TotalMilliseconds;
        double painting = Stopwatch.GetElapsedTime(paintStart, presentStart).TotalMilliseconds;
        double showing = Stopwatch.GetElapsedTime(presentStart, end).TotalMilliseconds;
        Update.Add(update);
        Allocation.Add(allocated);
        Frame.Add(frame);
        List.Add(listing);
        Shapes.Add(shaping);
        Paint.Add(painting);
        Present.Add(showing);
        Tiles.Add(tiles);
        Stalls += frame > StallMilliseconds ? 1 : 0;
        Compiles?.EndFrame();
        slowest.Add(new SlowFrame(slowest.Count, frame, update, listing, shaping, painting, showing, tiles,
            GC.CollectionCount(0) - collectionsAtStart, GC.CollectionCount(2) - fullCollectionsAtStart, Doing));
    }

    readonly record struct SlowFrame(
        int Number, double Milliseconds, double Update, double List, double Shapes, double Paint, double Show, int Tiles,
        int Collections, int FullCollections, string Doing)
    {
        public override string ToString() => $"frame {Number,5} {Milliseconds,6:0.0} ms: update {Update:0.0}, draw list {List:0.0}, "
            + $"shapes {Shapes:0.0}, paint {Paint:0.0} ({Tiles} tiles), show {Show:0.0}, collections {Collections} "
            + $"({FullCollections} full); {Doing}";
    }
}
