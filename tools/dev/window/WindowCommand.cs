/*
 * Plays a list of steps from the command line on the real game in a virtual screen. Run copies the
 * save into the screen's data folder before the game starts, performs the steps in order, then
 * quits the game and reports its errors. A malformed step is noticed only when its turn comes,
 * after the earlier ones have played.
 */
using System.Threading;

namespace Quorrel.Dev;

public sealed class WindowCommand : ICommand
{
    public string Name => "window";

    public string Arguments => "[save DIR] [wait SECONDS | click X,Y | drag X,Y,X,Y | key NAME | size WIDTHxHEIGHT | snap FILE.png] ...";

    public string Summary => "Works the real game on a virtual screen, from an empty save, or with save first from the data files in DIR, written back there when it quits. X,Y is as in a shot: y down.";

    public int Run(string[] arguments)
    {
        string? save = arguments is ["save", var folder, ..] ? Path.GetFullPath(folder) : null;
        using var screen = new VirtualScreen(1920, 1440);
        string data = Path.Combine(screen.Folder, Host.ProductName);
        if (save is not null)
            Folders.CopyFiles(save, data);
        using var game = new RunningGame(screen);
        // Steps are pairs of words, after the optional save pair. An odd word at the end makes a
        // chunk of one, which no step matches.
        foreach (string[] step in arguments.Skip(save is null ? 0 : 2).Chunk(2))
        {
            switch (step)
            {
                case ["wait", var text] when float.TryParse(text, out float seconds):
                    Thread.Sleep(TimeSpan.FromSeconds(seconds));
                    break;
                case ["click", var text] when Numbers(text) is [var x, var y]:
                    // The argument counts y down from the top, so it is turned over: 0 becomes
                    // Screen.Height.
                    game.Click(new Vector2(x, Screen.Height - y));
                    break;
                case ["drag", var text] when Numbers(text) is [var x, var y, var toX, var toY]:
                    game.Drag(new Vector2(x, Screen.Height - y), new Vector2(toX, Screen.Height - toY));
                    break;
                case ["key", var key]:
                    game.PressKey(key);
                    break;
                case ["size", var text] when Numbers(text) is [var width, var height]:
                    game.Resize(width, height);
                    break;
                case ["snap", var file]:
                    using (var picture = screen.Capture(game.Viewport.Area))
                        Sheets.Save(picture, file);
                    break;
                default:
                    throw new UsageException($"Unknown step: {string.Join(' ', step)}");
            }
        }
        var (exitCode, errors) = game.Quit();
        Console.Error.Write(errors);
        // Copied only after the game has quit; if a step throws, DIR stays as it was.
        if (save is not null)
            Folders.CopyFiles(data, save);
        // Any error output gives 1, even when the game itself exits with 0.
        return errors.Length > 0 ? 1 : exitCode;
    }

    /// <summary>
    /// Both "12,34" and "12x34" give [12, 34]. One part that is no integer empties the result, so
    /// the step matches no case.
    /// </summary>
    static int[] Numbers(string text) => text.Split(',', 'x') is var parts && parts.All(part => int.TryParse(part, out _))
        ? Array.ConvertAll(parts, int.Parse)
        : [];
}
