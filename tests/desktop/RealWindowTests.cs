using Quorrel.Desktop;
using Quorrel.Dev;
using SkiaSharp;

namespace Quorrel.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        var start = RunningGame.Command(screen);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        var (exitCode, output) = Processes.Capture(start);
        Assert.NotEqual(0, exitCode);
        Assert.Contains("needs a display", Assert.Single(output.Trim().Split('\n')));
    }
}
