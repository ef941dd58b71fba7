/*
 * Runs the built game as a separate process on a virtual screen and judges it by captured pixels,
 * exit codes and files. Painting happens in the other process, so the first look after a start or
 * a resize goes through WaitUntil.
 */
using System.Text.Json;
using Quorrel.Desktop;
using Quorrel.Dev;
using SkiaSharp;

namespace Quorrel.Tests.Desktop;

public sealed class RealWindowTests : IDisposable
{
    readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_shows_in_a_letterboxed_window_and_saves_when_it_quits(bool useGraphicsCard)
    {
        string data = Directory.CreateDirectory(Path.Combine(screen.Folder, Host.ProductName)).FullName;
        // Written before the game starts, so that it starts with the chosen way of drawing. The
        // variable's name becomes the key in the file.
        File.WriteAllText(Path.Combine(data, SettingsFile.Name), JsonSerializer.Serialize(new { useGraphicsCard }));
        using var game = new RunningGame(screen);
        game.WaitUntil(() => IsPainted(new PixelRect(0, 0, 720, 1280)));

        game.Resize(1000, 640);
        // At 640 high, the 720 × 1280 screen shrinks to 360 wide, which leaves (1000 - 360) / 2 =
        // 320 on either side: the game fills 320 to 680.
        game.WaitUntil(() => IsPainted(new PixelRect(680 - 40, 0, 680, 640)) && IsBlack(new PixelRect(0, 0, 320, 640)));
        Assert.True(IsBlack(new PixelRect(680, 0, 1000, 640)));

        var second = Processes.Capture(RunningGame.Command(screen));
        Assert.NotEqual(0, second.ExitCode);
        Assert.Contains("already running", second.Output);

        game.PressKey("Escape");
        // Escape must not end the game, so the process has to be still running after half a
        // second.
        Assert.False(game.Process.WaitForExit(TimeSpan.FromSeconds(0.5)));
        Assert.Equal((0, ""), game.Quit());
        // Checked only after Quit has returned.
        Assert.True(File.Exists(Path.Combine(data, "prefs.json")));
    }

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

    /// <summary>
    /// A window filled with one colour does not count as painted; it takes more than 50 different
    /// ones.
    /// </summary>
    bool IsPainted(PixelRect area) => ColorsIn(area).Count > 50;

    bool IsBlack(PixelRect area) => ColorsIn(area).SetEquals([SKColors.Black]);

    HashSet<SKColor> ColorsIn(PixelRect area)
    {
        using SKBitmap picture = screen.Capture(area);
        return [.. picture.Pixels];
    }
}
