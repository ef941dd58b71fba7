/*
 * Sends real X input through xdotool to a GameWindow on a virtual screen and checks what the
 * game's Input reports. WindowEvents.Pump runs on Stepping, so events arrive before the step that
 * the Stepped handlers then observe. Each stage sends input and runs the game until its effect
 * shows, so the stages depend on their order.
 */
using System.Runtime.InteropServices;
using System.Threading;
using Quorrel.Desktop;
using Quorrel.Dev;

namespace Quorrel.Tests.Desktop;

public sealed class WindowInputTests
{
    [Fact]
    public void Real_clicks_wheel_and_keys_reach_the_game_through_the_letterbox()
    {
        using var screen = new VirtualScreen();
        // The X library reads the native environment, which .NET only copies.
        Environment.SetEnvironmentVariable("DISPLAY", screen.Display);
        setenv("DISPLAY", screen.Display, overwrite: 1);
        using var game = TestGame.Empty();
        // Created after DISPLAY is set, so that the window opens on the virtual screen.
        using var window = new GameWindow(useGraphicsCard: false);
        var switches = new List<bool>();
        var events = new WindowEvents(window) { FullScreenSwitched = switches.Add };
        int switchKeysSeen = 0, entersSeen = 0;
        game.Stepping += events.Pump;
        // Counted after the steps, because a key press seen in one step may be gone when RunUntil
        // returns.
        game.Stepped += () => (switchKeysSeen, entersSeen) =
            (switchKeysSeen + (Input.KeyPressed(Key.F11) ? 1 : 0), entersSeen + (Input.KeyPressed(Key.Enter) ? 1 : 0));
        game.Stepped += () => Thread.Sleep(5);

        // SDL restores the first size when it learns that the window has appeared.
        game.Run(0.5f);
        screen.PlaceWindow(1000, 640);
        // A left edge of 320 leaves 360 of the 1000 pixels for the picture, between two bars.
        game.RunUntil(() => window.Viewport.Area.Left == 320);
        // The first click lands in the left bar, the second 50 pixels inside the picture.
        screen.Xdotool("mousemove", "100", "40", "click", "1", "mousemove", "370", "40", "click", "1");
        game.RunUntil(() => Input.Pressed);
        // One window pixel is two game units and y grows upwards: (370 - 320) * 2 = 100 and (640 -
        // 40) * 2 = 1200.
        Assert.Equal(new Vector2(100, 1200), Input.Pointer);
        Assert.True(Input.Held);
        game.RunUntil(() => Input.Released);

        // X reports a wheel turn upwards as button 4.
        screen.Xdotool("click", "4");
        game.RunUntil(() => Input.Wheel > 0);
        screen.Xdotool("key", "Escape");
        game.RunUntil(() => Input.KeyPressed(Key.Escape));
        Assert.False(Host.QuitRequested);

        // Full screen is switched by the window alone, and a plain Enter still reaches the game.
        screen.Xdotool("key", "F11", "key", "alt+Return", "key", "Return");
        // Enter was sent last, so once it is counted the two switching keys have been handled as
        // well.
        game.RunUntil(() => entersSeen > 0);
        Assert.Equal([true, false], switches);
        Assert.Equal((0, 1), (switchKeysSeen, entersSeen));
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
