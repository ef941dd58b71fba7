using System.Diagnostics;

namespace Quorrel.Dev;

/// <summary>Draws and times each frame of a game, leaving out whatever the scenario does between frames.</summary>
public sealed class FrameMeter(GameWindow window, Renderer renderer)
{
    const double StallMilliseconds = 50;

    readonly DrawList list = new();
    long frameStart, allocatedAtStart;

    public Timings Update { get; } = new();

    public Timings Frame { get; } = new();

    /// <summary>Bytes allocated by the engine and the game, up to a filled draw list.</summary>
    public Timings Allocation { get; } = new();

    public int Stalls { get; private set; }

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

    /// <summary>One full-screen picture and no game, painted and shown anew in every frame.</summary>
    public void MeasureBareWindow(int frames)
    {
        using var picture = Picture.Filled(Screen.Width, Screen.Height, 0xFF2BB5E0);
        for (int i = 0; i < frames; i++)
        {
            BeginFrame();
            (window.Surface as SoftwareSurface)?.Invalidate();
            IPainter painter = window.Surface.Begin(out Viewport viewport);
            Corner At(Vector2 uv) => new(viewport.ToWindow(uv * Screen.Size), uv, Vector4.One);
            painter.Parallelogram(new Brush(picture, false, viewport.Area), At(Vector2.Zero), At(Vector2.UnitX), At(Vector2.One));
            window.Surface.Present();
            Frame.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
        }
    }

    void BeginFrame()
    {
        SDL.SDL3.SDL_PumpEvents();
        (allocatedAtStart, frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Compiles?.BeginFrame();
    }

    void EndFrame()
    {
        double update = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        Stage.Draw(list);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        window.Show(list, renderer);
        double frame = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        if (LoadingObj.instance.IsAlive())
            return;
        Update.Add(update);
        Allocation.Add(allocated);
        Frame.Add(frame);
        Stalls += frame > StallMilliseconds ? 1 : 0;
        Compiles?.EndFrame();
    }
}
