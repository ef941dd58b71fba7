/*
 * Picks the scenarios whose names start with the prefix and measures them one after another with a
 * shared renderer, printing a row for each. Measure listens to the game's Stepped event and, while
 * the game stands still between steps, fills the list and makes the shapes the given number of
 * times. The first repetition is recorded apart from the quickest, since it alone meets what the
 * step has changed. Painting is finished once per frame, outside the timed part.
 */
using System.Diagnostics;

namespace Quorrel.Dev;

/// <summary>
/// Times filling the draw list and turning it into shapes, each frame of a scenario over and over, without a window. The
/// quickest of the repetitions is kept, which a busy machine disturbs far less than one timing a frame.
/// </summary>
public sealed class DrawTimeCommand : ICommand
{
    const int DefaultRepetitions = 15;

    public string Name => "drawtime";

    public string Arguments => "[PREFIX] [--times N]";

    public string Summary => "Times the draw list and the shapes of each bench scenario, repeating every frame.";

    public int Run(string[] arguments)
    {
        int times = DefaultRepetitions;
        int at = Array.IndexOf(arguments, "--times");
        // Refuses the option when it stands last, or when its count is unreadable or below one. At
        // least one repetition is needed, or a frame would record no times.
        if (at >= 0 && (at + 1 >= arguments.Length || !int.TryParse(arguments[at + 1], out times) || times < 1))
            throw new UsageException("--times wants a positive count");
        // The first argument that is neither the option nor its count, wherever they stand:
        // "--times 5 engine" skips places 0 and 1 and finds "engine". With none left, all
        // scenarios are taken.
        string prefix = arguments.Where((_, i) => at < 0 || (i != at && i != at + 1)).FirstOrDefault() ?? "";
        var scenarios = Bench.Scenarios.Where(scenario => scenario.Name.StartsWith(prefix)).ToList();
        if (scenarios.Count == 0)
            throw new UsageException($"No scenario starts with {prefix}");
        using var renderer = new Renderer();
        Bench.PrepareGames(renderer, sound: false, textAhead: true);
        renderer.Pages.Preload();
        Console.WriteLine("Milliseconds, median of frames: the first of the repetitions, which alone finds the nodes moved, "
            + "and the quickest.");
        Console.WriteLine($"{"",-22}{"draw list",18}{"shapes",18}{"commands",10}{"quads",8}{"bytes",8}");
        foreach (Scenario scenario in scenarios)
            Measure(scenario, renderer, times);
        return 0;
    }

    static void Measure(Scenario scenario, Renderer renderer, int times)
    {
        using var screen = new OffScreen();
        using var painter = new SoftwarePainter();
        var list = new DrawList();
        Timings listing = new(), shaping = new(), firstListing = new(), firstShaping = new();
        Timings commands = new(), quads = new(), bytes = new();
        void Frame()
        {
            if (LoadingObj.instance.IsAlive())
                return;
            // Read before the loop, because the first Least adds an entry and the count moves on.
            // All repetitions must go to the same index.
            int frame = listing.Count;
            for (int i = 0; i < times; i++)
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                Stage.Draw(list);
                long listed = Stopwatch.GetTimestamp();
                screen.Begin(painter);
                renderer.Draw(list, painter, screen.Viewport);
                long shaped = Stopwatch.GetTimestamp();
                // Taken from the last repetition, by when lists that grow and are reused have had
                // the chance to reach their size, and before the timings below can allocate.
                if (i == times - 1)
                    bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
                double listTime = Stopwatch.GetElapsedTime(start, listed).TotalMilliseconds;
                double shapesTime = Stopwatch.GetElapsedTime(listed, shaped).TotalMilliseconds;
                if (i == 0)
                {
                    firstListing.Add(listTime);
                    firstShaping.Add(shapesTime);
                }
                listing.Least(frame, listTime);
                shaping.Least(frame, shapesTime);
            }
            painter.Finish();
            commands.Add(list.Commands.Length);
            // Four vertices make a quad.
            quads.Add(list.Vertices.Length / 4);
        }
        using (TestGame game = scenario.Start())
        {
            game.Stepped += Frame;
            scenario.Play(game);
        }
        Console.WriteLine($"{scenario.Name,-22}{firstListing.Median,9:0.000}{listing.Median,9:0.000}"
            + $"{firstShaping.Median,9:0.000}{shaping.Median,9:0.000}{commands.Median,10:0}"
            + $"{quads.Median,8:0}{bytes.Median,8:0}");
    }
}
