using System.Diagnostics;

namespace Quorrel.Dev;

public sealed class BenchCommand : ICommand
{
    const int BareFrames = 300;
    const string GpuOption = "--gpu";

    public string Name => "bench";

    public string Arguments => $"[PREFIX] [{GpuOption}]";

    public string Summary => "Times frames in a real window beside a bare one; on a virtual screen if there is no display.";

    public int Run(string[] arguments)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return RunOnVirtualScreen(arguments);

        string prefix = arguments.FirstOrDefault(argument => argument != GpuOption) ?? "";
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_RENDER_VSYNC, "0"u8);
        using var window = new GameWindow(useGraphicsCard: arguments.Contains(GpuOption));
        using var renderer = new Renderer();
        TestGame.ProcessBegun += _ => TextMeasure.Measure = TextBlock.Measure;
        renderer.Pages.Preload();

        Console.WriteLine($"{window.Viewport.Area.Width} x {window.Viewport.Area.Height}, milliseconds: median, 99th percentile");
        Console.WriteLine(
            $"{"",-24}{"update",14}{"frame",14}{"worst",8}{"bare window",14}{"x bare",8}{"bytes/frame",13}{"resident MB",13}");
        foreach (Scenario scenario in Implementations.Of<IBenchSet>().SelectMany(set => set.Scenarios))
        {
            if (!scenario.Name.StartsWith(prefix))
                continue;
            // Measured anew beside each scenario, so that both meet the same load on the machine.
            FrameMeter bare = new(window, renderer), meter = new(window, renderer);
            bare.MeasureBareWindow(BareFrames);
            meter.Measure(scenario);
            Report(scenario.Name, meter, bare);
        }
        return 0;
    }

    static void Report(string name, FrameMeter meter, FrameMeter bare) => Console.WriteLine(
        $"{name,-24}{meter.Update}{meter.Frame}{meter.Frame.Percentile(100),8:0.0}{bare.Frame}"
        + $"{meter.Frame.Median / bare.Frame.Median,8:0.0}{meter.Allocation.Median,13}{Environment.WorkingSet >> 20,13}");

    int RunOnVirtualScreen(string[] arguments)
    {
        using var screen = new VirtualScreen();
        using var bench = Process.Start(screen.Command("dotnet", [typeof(BenchCommand).Assembly.Location, Name, .. arguments]))!;
        bench.WaitForExit();
        return bench.ExitCode;
    }
}
