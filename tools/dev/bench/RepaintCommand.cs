using System.Diagnostics;

namespace Quorrel.Dev;

/// <summary>
/// Plays a scenario once while keeping what each frame hands the painter, then paints and shows those frames again and
/// again in a real window. A change to painting or showing is judged on the very same frames, without the play's own
/// noise, and the frames' pixels are summed up in a hash that a change must keep.
/// </summary>
public sealed unsafe class RepaintCommand : ICommand
{
    const string AloneOption = "--alone";
    const int Rounds = 7;

    /// <summary>Enough for every scenario's frames to be kept in memory.</summary>
    const int MostFrames = 900;

    public string Name => "repaint";

    public string Arguments => "[PREFIX] [ROUNDS]";

    public string Summary => "Paints and shows a scenario's frames again and again, and times only that.";

    public int Run(string[] arguments)
    {
        string[] given = [.. arguments.Where(argument => argument != AloneOption)];
        string prefix = given.ElementAtOrDefault(0) ?? "";
        int rounds = Rounds;
        if (given.Length > 1 && (!int.TryParse(given[1], out rounds) || rounds < 1))
            throw new UsageException("ROUNDS wants a positive count");
        if (arguments.Contains(AloneOption))
        {
            Measure(Bench.Named(prefix), rounds);
            return 0;
        }
        Console.WriteLine($"Milliseconds a frame, each frame's least over {rounds} rounds: median and mean, the bare window's paint "
            + "and show and its frame, and the processor's time when one thread does all.");
        Console.WriteLine($"{"",-22}{"shapes",14}{"paint",14}{"show",14}{"both",14}{"tiles",7}{"areas",7}{"bare",14}{"shapes alone",14}{"paint alone",14}  pixels' hash");
        return Bench.EachAlone(Bench.Scenarios.Where(scenario => scenario.Name.StartsWith(prefix)),
            scenario => [Name, AloneOption, scenario.Name, $"{rounds}"]);
    }

    static void Measure(Scenario scenario, int rounds)
    {
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_RENDER_VSYNC, "0"u8);
        using var window = new GameWindow(useGraphicsCard: false);
        using var renderer = new Renderer(patient: true);
        Bench.PrepareGames(renderer, sound: true, textAhead: true);
        renderer.Pages.Preload();
        var recorder = new Recorder();
        Record(scenario, window, renderer, recorder);

        var surface = (SoftwareSurface)window.Surface;
        int frames = recorder.Frames.Count;
        Timings shapes = new(), paint = new(), show = new(), both = new(), tiles = new(), areas = new();
        for (int round = 0; round < rounds; round++)
        {
            surface.Invalidate();
            for (int frame = 0; frame < frames; frame++)
            {
                long begun = Stopwatch.GetTimestamp();
                recorder.Replay(frame, surface.Begin(out _));
                long start = Stopwatch.GetTimestamp();
                int tilesPainted = surface.Paint();
                long painted = Stopwatch.GetTimestamp();
                surface.Present();
                long shown = Stopwatch.GetTimestamp();
                // Every round paints and shows the same, from a forgotten screen: the last one's count.
                if (round == rounds - 1)
                {
                    tiles.Add(tilesPainted);
                    areas.Add(surface.AreasShown);
                }
                shapes.Least(frame, Stopwatch.GetElapsedTime(begun, start).TotalMilliseconds);
                paint.Least(frame, Stopwatch.GetElapsedTime(start, painted).TotalMilliseconds);
                show.Least(frame, Stopwatch.GetElapsedTime(painted, shown).TotalMilliseconds);
                both.Least(frame, Stopwatch.GetElapsedTime(start, shown).TotalMilliseconds);
            }
        }
        FrameMeter bare = new(window, renderer);
        bare.MeasureBareWindow(300);
        var alone = recorder.Alone(window.Viewport, rounds);
        Console.WriteLine($"{scenario.Name,-22}{Figures(shapes)}{Figures(paint)}{Figures(show)}{Figures(both)}{tiles.Median,7}"
            + $"{areas.Median,7}{bare.Paint.Median + bare.Present.Median,7:0.00}{bare.Frame.Median,7:0.00}"
            + $"{Figures(alone.Shapes)}{Figures(alone.Paint)}  {alone.Hash:x16}");
    }

    /// <summary>The median and mean, without the first frame: it paints everything, as no frame of play does.</summary>
    static string Figures(Timings values)
    {
        Timings played = values.From(1);
        return $"{played.Median,7:0.00}{played.Mean,7:0.00}";
    }

    static void Record(Scenario scenario, GameWindow window, Renderer renderer, Recorder recorder)
    {
        var list = new DrawList();
        using TestGame game = scenario.Start();
        game.Stepped += () =>
        {
            Stage.Draw(list);
            if (LoadingObj.instance.IsAlive() || recorder.Frames.Count >= MostFrames)
                return;
            recorder.Frames.Add([]);
            renderer.Draw(list, recorder, window.Viewport);
        };
        scenario.Play(game);
    }

    /// <summary>Keeps the shapes of each frame, and a copy of any picture that is let go meanwhile.</summary>
    sealed class Recorder : IPainter
    {
        readonly Dictionary<Picture, Picture?> pictures = new(ReferenceEqualityComparer.Instance);

        public List<List<(Brush Brush, Corner A, Corner B, Corner C, bool Parallelogram)>> Frames { get; } = [];

        public void Triangle(in Brush brush, in Corner a, in Corner b, in Corner c) => Keep(brush, a, b, c, false);

        public void Parallelogram(in Brush brush, in Corner a, in Corner b, in Corner c) => Keep(brush, a, b, c, true);

        public void Replay(int frame, IPainter painter)
        {
            foreach (var (brush, a, b, c, parallelogram) in Frames[frame])
            {
                Brush kept = brush with { Picture = pictures[brush.Picture] ?? brush.Picture };
                if (parallelogram)
                    painter.Parallelogram(kept, a, b, c);
                else
                    painter.Triangle(kept, a, b, c);
            }
        }

        /// <summary>
        /// Paints every frame off the screen on this thread alone, and hashes its pixels. Each frame's least time on the
        /// processor, over the rounds, is a measure of the work that no other program's load changes much.
        /// </summary>
        public (ulong Hash, Timings Shapes, Timings Paint) Alone(Viewport viewport, int rounds)
        {
            int width = viewport.Area.Right, height = viewport.Area.Bottom;
            using var frame = new Picture(width, height);
            Timings shapes = new(), paint = new();
            ulong hash = 0;
            for (int round = 0; round < rounds; round++)
            {
                using var painter = new SoftwarePainter(threads: 1);
                for (int i = 0; i < Frames.Count; i++)
                {
                    double begun = Bench.ThreadMilliseconds();
                    painter.Begin(frame.Pixels, width, height, width);
                    Replay(i, painter);
                    double start = Bench.ThreadMilliseconds();
                    painter.Finish();
                    double end = Bench.ThreadMilliseconds();
                    shapes.Least(i, start - begun);
                    paint.Least(i, end - start);
                    var pixels = (ulong*)frame.Pixels;
                    for (int at = 0; round == 0 && at < width * height / 2; at++)
                        hash = (hash ^ pixels[at]) * 0x100000001B3;
                }
            }
            return (hash, shapes, paint);
        }

        void Keep(in Brush brush, in Corner a, in Corner b, in Corner c, bool parallelogram)
        {
            Frames[^1].Add((brush, a, b, c, parallelogram));
            lock (pictures)
            {
                if (pictures.TryAdd(brush.Picture, null))
                    brush.Picture.Disposing += Copy;
            }
        }

        void Copy(Picture picture)
        {
            lock (pictures)
                pictures[picture] = Copied(picture);
        }

        static Picture Copied(Picture picture)
        {
            var copy = new Picture(picture.Width, picture.Height);
            new Span<uint>(picture.Pixels, picture.Width * picture.Height).CopyTo(new Span<uint>(copy.Pixels, copy.Width * copy.Height));
            copy.SurveyBlocks();
            return copy;
        }
    }
}
