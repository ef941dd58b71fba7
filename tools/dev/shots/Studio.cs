using SkiaSharp;

namespace Quorrel.Dev;

/// <summary>Takes pictures of whichever game is running, for one shot.</summary>
public sealed class Studio(StillCamera camera, string folder, string shotName)
{
    readonly DrawList list = new();

    /// <summary>What goes on the contact sheets.</summary>
    public List<(string Caption, SKBitmap Thumbnail)> Taken { get; } = [];

    /// <summary>Writes the screen as it is now to "SHOT.png", or "SHOT-label.png".</summary>
    public void Snap(string label = "")
    {
        using SKBitmap screen = Capture();
        Sheets.Save(screen, PathOf(label));
        Taken.Add((NameOf(label), Sheets.Thumbnail(screen)));
    }

    /// <summary>Plays on, and writes one picture of several moments side by side: the way to look at a movement.</summary>
    public void Strip(TestGame game, string label = "strip", int moments = Sheets.Capacity, float secondsApart = 0.1f)
    {
        List<(string Caption, SKBitmap Thumbnail)> cells = [];
        for (int i = 0; i < moments; i++)
        {
            if (i > 0)
                game.Run(secondsApart);
            using SKBitmap screen = Capture();
            cells.Add(($"{i * secondsApart:0.00} s", Sheets.Thumbnail(screen)));
        }
        Sheets.Write(PathOf(label), cells);
        cells.ForEach(cell => cell.Thumbnail.Dispose());
    }

    string NameOf(string label) => label.Length == 0 ? shotName : $"{shotName}-{label}";

    string PathOf(string label) => Path.Combine(folder, NameOf(label).Replace('/', '-') + ".png");

    SKBitmap Capture()
    {
        Stage.Draw(list);
        return camera.Take(list);
    }
}
