/*
 * Works in two modes. A plain call prints the heading and has Bench.EachAlone start the program
 * again for each scenario that matches the prefix. Those runs carry the --alone option and the
 * scenario's whole name, and go to Measure, which prints its rows below the first process's
 * heading. The column widths in the heading and in Measure must therefore change together.
 */
using System.Diagnostics;

namespace Quorrel.Dev;

public sealed class BenchCommand : ICommand
{
    const int BareFrames = 300;
    const string GpuOption = "--gpu";
    const string CompilesOption = "--compiles";
    const string SlowestOption = "--slowest";

    /// <summary>How the command calls itself, with a scenario's whole name.</summary>
    const string AloneOption = "--alone";

    public string Name => "bench";

    public string Arguments => $"[PREFIX] [{GpuOption}] [{CompilesOption}] [{SlowestOption}]";

    public string Summary => "Times frames in a real window beside a bare one; on a virtual screen if there is no display.";

    public int Run(string[] arguments)
    {
        // The first word that is no option: a prefix in a plain call, a whole scenario name in a
        // run alone. Without one, the empty prefix matches every scenario.
        string prefix = arguments.FirstOrDefault(argument => argument is not (GpuOption or CompilesOption or SlowestOption or AloneOption)) ?? "";
        if (arguments.Contains(AloneOption))
        {
            Measure(Bench.Named(prefix), arguments.Contains(GpuOption), arguments.Contains(CompilesOption),
                arguments.Contains(SlowestOption));
            return 0;
        }

        Console.WriteLine("Milliseconds as median and 99th percentile. Frames under the loading overlay do not count.");
        Console.WriteLine($"{"",-22}{"update",14}{"frame",14}{"worst",8}{"stalls",7}{"bare window",14}{"x bare",8}"
            + $"{"bytes/frame",13}{"peak MB",9}{"window",10}{"load",6}");
        // Intersect passes on only the options that were given, each once. If no scenario matches,
        // EachAlone returns 1.
        return Bench.EachAlone(Bench.Scenarios.Where(scenario => scenario.Name.StartsWith(prefix)),
            scenario => [Name, AloneOption, scenario.Name, .. arguments.Intersect([GpuOption, CompilesOption, SlowestOption])]);
    }

    static void Measure(Scenario scenario, bool useGraphicsCard, bool listCompiles, bool listSlowest)
    {
        // Set before the window exists, so that showing a frame does not wait for the display's
        // refresh and the times reflect the work done.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_RENDER_VSYNC, "0"u8);
        using var window = new GameWindow(useGraphicsCard);
        using var renderer = new Renderer();
        // Must precede the scenario, because only games started afterwards get these settings.
        Bench.PrepareGames(renderer, sound: true, textAhead: true);
        renderer.Pages.Preload();

        using CompileLog? compiles = listCompiles ? new CompileLog() : null;
        // Both meters share one window and renderer, so that the comparison is between like and
        // like.
        FrameMeter bare = new(window, renderer), meter = new(window, renderer) { Compiles = compiles };
        meter.Measure(scenario);
        // Last, when nothing is being decoded or compiled any more: a slow bare window would flatter the game.
        bare.MeasureBareWindow(BareFrames);
        PixelRect area = window.Viewport.Area;
        // The "x bare" column divides the medians: 6 ms against 2 ms gives 3. The shift by 20
        // turns bytes into megabytes, so 209715200 prints as 200.
        Console.WriteLine(
            $"{scenario.Name,-22}{meter.Update}{meter.Frame}{meter.Frame.Percentile(100),8:0.0}{meter.Stalls,7}{bare.Frame}"
            + $"{meter.Frame.Median / bare.Frame.Median,8:0.0}{meter.Allocation.Median,13}"
            + $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20,9}{$"{area.Width}x{area.Height}",10}{Machine.Load,6}");
        Console.WriteLine($"{"",-22}median ms: draw list {meter.List.Median:0.00}, shapes {meter.Shapes.Median:0.00}, "
            + $"paint {meter.Paint.Median:0.00} ({meter.Tiles.Median:0} tiles), show {meter.Present.Median:0.00}; "
            + $"bare paint {bare.Paint.Median:0.00}, show {bare.Present.Median:0.00}");
        Console.WriteLine($"{"",-22}{meter.Memory}");
        foreach (string frame in listSlowest ? meter.Slowest(8) : [])
            Console.WriteLine($"{"",4}{frame}");
        // Without the compile option the log is null, and the empty list prints nothing.
        foreach (var (frame, compile) in compiles?.InFrames() ?? [])
            Console.WriteLine($"{"",4}frame {frame,5}{compile.Milliseconds,7:0.00} ms, tier {compile.Tier}: {compile.Method}");
    }
}
