/*
 * Bakes sheets in two stages. Jobs gives one job for each sheet, which packs its symbols into
 * pages, draws them at each scale and writes the images and a list of its sprites. Finish then
 * joins the lists into the manifest, so it must run after the jobs have written theirs. Pages and
 * sprites are drawn in parallel, with results stored by index to keep their order fixed.
 */
using System.Threading.Tasks;

namespace Quorrel.Bake;

/// <summary>
/// Turns each SVG sheet into atlas pages, "art/PAGE@1.png" and "art/PAGE@2.png", and lists all sprites in "art/sprites.txt":
/// name, page, largest scale, x, y, width, height, pivot x and y, the four slice borders, opaque; separated by tabs.
/// </summary>
public sealed class ArtStep : IBakeStep
{
    const string SheetListExtension = ".sprites";

    public IEnumerable<BakeJob> Jobs(ProjectFolder project)
    {
        // The shared sheet and the art code are inputs of every job, as either can change the
        // picture of any sheet.
        string[] common = [project.PathOf(ArtSheet.SharedFile), .. project.Files("tools/bake/art", "*.cs")];
        return
            from file in ArtSheet.FilesIn(project, ArtSheet.Folder)
            let name = ArtSheet.NameOf(project, file)
            select new BakeJob($"art/{name}", [file, .. common], output => Bake(ArtSheet.Load(project, file), name, output));
    }

    public void Finish(ProjectFolder project)
    {
        string folder = Directory.CreateDirectory(Path.Combine(project.Content, "art")).FullName;
        string manifest = Path.Combine(folder, "sprites.txt");
        string sprites = string.Concat(project.Files(folder, "*" + SheetListExtension).Select(File.ReadAllText));
        // An unchanged manifest is not written again, so its file time stays as it was.
        if (!File.Exists(manifest) || File.ReadAllText(manifest) != sprites)
            File.WriteAllText(manifest, sprites);
    }

    static void Bake(ArtSheet sheet, string name, BakeOutput output)
    {
        var pages = AtlasPage.Pack(sheet.Symbols);
        var lists = new string[pages.Count];
        Parallel.For(0, pages.Count, index => lists[index] = Bake(pages[index], $"{name}.{index}", output));
        output.Write($"art/{name}{SheetListExtension}", string.Concat(lists));
    }

    /// <returns>The page's lines of the manifest.</returns>
    static string Bake(AtlasPage page, string name, BakeOutput output)
    {
        // Index 0 holds scale 1, so a scale's texture is found at scale - 1.
        Raster[] textures =
            [.. Enumerable.Range(1, page.MaxScale).Select(scale => new Raster(page.Width * scale, page.Height * scale))];
        var lines = new string[page.Places.Count];
        // The threads paste into the same textures, which relies on the places in a page not
        // overlapping, margins included.
        Parallel.For(0, lines.Length, index =>
        {
            var (symbol, x, y) = page.Places[index];
            using var drawing = symbol.Draw();
            bool opaque = true;
            for (int scale = 1; scale <= page.MaxScale; scale++)
            {
                // Each scale is rendered from the picture itself rather than enlarged from a
                // smaller one.
                var sprite = Raster.Of(drawing.Picture!, symbol.Width, symbol.Height, scale);
                // Places are given at scale 1, so x = 10 becomes 20 in the texture for scale 2.
                textures[scale - 1].Paste(sprite, x * scale, y * scale, AtlasPage.Margin * scale);
                // A single scale with a transparent pixel is enough to make the sprite count as
                // not opaque.
                opaque &= sprite.IsOpaque;
            }
            // Positions and sizes are listed at scale 1, and Slice must give exactly four values
            // or the last column shifts.
            lines[index] = $"{symbol.Name}\t{name}\t{page.MaxScale}\t{x}\t{y}\t{symbol.Width}\t{symbol.Height}\t"
                + $"{symbol.Pivot.X}\t{symbol.Pivot.Y}\t{string.Join('\t', symbol.Slice)}\t{(opaque ? 1 : 0)}\n";
        });
        // Runs after the parallel loop has returned, when the textures are complete.
        for (int scale = 1; scale <= page.MaxScale; scale++)
            output.Write($"art/{name}@{scale}.png", textures[scale - 1].ToPng());
        return string.Concat(lines);
    }
}
