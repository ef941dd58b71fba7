/*
 * Plays a scenario once per run, then prints what was gathered. Play hangs its Frame step on the
 * game's Stepped event: a frame fills the draw list, turns it into shapes, paints them and files
 * the times under the frame's number. In the first run Attribute also draws the graphics one by
 * one into the list alone, Summarise reduces them to hashed items, and those are compared with the
 * items of the frame before. Differences mark tiles and feed the tallies that Report sorts. The
 * list alone and the tile arrays are reused, so they must be read before the next graphic or frame
 * overwrites them.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorrel.Dev;

/// <summary>
/// Plays a bench scenario without a window and tells, frame by frame, how many tiles the software painter repainted, and
/// which graphics changed their shapes and over how many tiles: the way to find what keeps the screen busy.
/// </summary>
public sealed unsafe class ChurnCommand : ICommand
{
    const int Shown = 60;

    /// <summary>
    /// Rounded up, so that a tile partly over the edge still counts: a width of 100 with tiles 32
    /// wide would give 131 / 32 = 4 columns, where plain division would lose the last one.
    /// </summary>
    const int Columns = (Screen.Width + SoftwarePainter.TileWidth - 1) / SoftwarePainter.TileWidth;
    const int Rows = (Screen.Height + SoftwarePainter.TileHeight - 1) / SoftwarePainter.TileHeight;

    /// <summary>Every this many frames the pixels are kept or compared.</summary>
    const int FramesApart = 10;

    readonly DrawList list = new(), alone = new();
    /// <summary>
    /// The items of the frame before and of this one. Attribute fills now, compares it with last,
    /// and copies it over at its end.
    /// </summary>
    readonly Dictionary<Graphic, Item[]> last = [], now = [];
    readonly Dictionary<string, Tally> tallies = [];
    /// <summary>
    /// The two tile counts gain an entry per counted frame of the first run, so painted.Count is
    /// also the frame number. The milliseconds are filed by frame index, and later runs may lower
    /// them.
    /// </summary>
    readonly Timings painted = new(), estimated = new(), paintMilliseconds = new(), listMilliseconds = new(), shapeMilliseconds = new();
    /// <summary>
    /// Marks laid out row by row. Mark sets both arrays, but dirty gathers a whole frame while mine
    /// is cleared for each graphic or part being tallied.
    /// </summary>
    readonly bool[] dirty = new bool[Columns * Rows], mine = new bool[Columns * Rows];

    public string Name => "churn";

    public string Arguments => "SCENARIO [--frames] [--dear] [--runs N] [--parts TEXT] [--keep DIR] [--against DIR]";

    public string Summary => "Counts the tiles repainted each frame of a bench scenario, and what changed in them. "
        + "--dear turns each graphic into shapes alone, and names the dearest in frames where that is slow; --runs times each frame's painting so many times, and keeps the quickest; --parts tells apart the quads of the "
        + "graphics so labelled; --keep writes every few frames' pixels, and --against compares them with those kept.";

    const double DearMilliseconds = 4;

    readonly List<(string Label, double Milliseconds)> dearest = [];
    string? parts, keep, against;
    bool dear;
    int framesDiffering;
    long pixelsDiffering;

    public int Run(string[] arguments)
    {
        if (arguments is not [var name, ..])
            throw new UsageException();
        bool everyFrame = arguments.Contains("--frames");
        dear = arguments.Contains("--dear");
        // The word right after the option, or null when the option is missing or stands last.
        string? After(string option) => arguments.SkipWhile(argument => argument != option).Skip(1).FirstOrDefault();
        (parts, keep, against) = (After("--parts"), After("--keep"), After("--against"));
        // A missing or unreadable count gives one run, and so does zero or a negative number.
        int runs = int.TryParse(After("--runs"), out int asked) ? Math.Max(1, asked) : 1;
        if (keep is not null)
            Directory.CreateDirectory(keep);
        Scenario scenario = Bench.Named(name);
        using (var screen = new OffScreen())
        {
            for (int run = 0; run < runs; run++)
                Play(scenario, screen, first: run == 0, everyFrame);
        }
        Report(runs);
        return 0;
    }

    /// <summary>The first run counts tiles and graphics; every run times the frames, and each frame's quickest counts.</summary>
    void Play(Scenario scenario, OffScreen screen, bool first, bool everyFrame)
    {
        // As a window draws, when it comes to what is slow: sharp pages are then decoded in the background.
        using var renderer = new Renderer(patient: !dear);
        // On one thread, so that the painting's milliseconds measure its work rather than how busy the machine is.
        using var painter = new SoftwarePainter(threads: 1);
        // Starts from zero in each run, so that Least sets a frame against the same frame of the
        // earlier runs. This holds as long as the scenario steps alike each time.
        int counted = 0;
        using (Bench.PrepareGames(renderer, sound: false, textAhead: false))
        {
            using TestGame game = scenario.Start();
            // Drawn before any step is heard of, and not counted: it gives the first counted frame
            // something to be compared with. Without it every graphic would seem new in that
            // frame.
            Frame(false);
            game.Stepped += () => Frame(true);
            scenario.Play(game);
        }

        void Frame(bool counts)
        {
            long listStart = Stopwatch.GetTimestamp();
            Stage.Draw(list);
            long shapesStart = Stopwatch.GetTimestamp();
            screen.Begin(painter);
            // Here the shapes' time also covers filling the list of each graphic, so it is more
            // than the sum of the times in dearest.
            if (dear)
                DrawEach(renderer, painter, screen.Viewport);
            else
                renderer.Draw(list, painter, screen.Viewport);
            long start = Stopwatch.GetTimestamp();
            // The paint is measured in this thread's own time, which is right only while the
            // painter works on this thread alone. The list and the shapes are measured by the
            // clock.
            double cpuStart = Bench.ThreadMilliseconds();
            painter.Finish();
            double milliseconds = Bench.ThreadMilliseconds() - cpuStart;
            double listing = Stopwatch.GetElapsedTime(listStart, shapesStart).TotalMilliseconds;
            double shaping = Stopwatch.GetElapsedTime(shapesStart, start).TotalMilliseconds;
            // The frame has not been added to painted yet, hence the one added to its number.
            if (dear && first && counts && shaping > DearMilliseconds)
            {
                Console.WriteLine($"frame {painted.Count + 1,5}: shapes {shaping:0.0} ms, of which "
                    + string.Join(", ", dearest.OrderByDescending(pair => pair.Milliseconds).Take(4)
                        .Select(pair => $"{pair.Label} {pair.Milliseconds:0.0}")));
            }
            // Comes after the times are taken, so its work is not in them, and before the return
            // below, so that frames left out of the count still become the ones to compare with.
            if (first)
                Attribute(counts);
            if (!counts || LoadingObj.instance.IsAlive())
                return;
            // With 2.0 ms in the first run and 1.5 ms in the second, this frame ends up with 1.5.
            // The three parts are lowered separately, so they may come from different runs.
            paintMilliseconds.Least(counted, milliseconds);
            listMilliseconds.Least(counted, listing);
            shapeMilliseconds.Least(counted, shaping);
            counted++;
            if (!first)
                return;
            painted.Add(painter.TilesPainted);
            // The tiles Attribute has just marked, to be set against those the painter really
            // repainted.
            estimated.Add(dirty.Count(tile => tile));
            if (everyFrame)
                Console.WriteLine($"frame {painted.Count,4}: {painter.TilesPainted,3} tiles, {milliseconds,6:0.00} ms");
            if (painted.Count % FramesApart == 0)
                KeepOrCompare(screen.Span, painted.Count);
        }
    }

    /// <summary>Fills the list of one graphic alone, as the stage would; false if it is not seen at all.</summary>
    bool DrawAlone(in PlacedGraphic placed, out float alpha)
    {
        // Worked out before the drawing, so it is set even when the result is false.
        alpha = placed.Graphic.Alpha * placed.Placement.Alpha;
        alone.Clear();
        return Stage.Draw(alone, placed);
    }

    /// <summary>Turns each graphic into shapes by itself, timing each.</summary>
    void DrawEach(Renderer renderer, SoftwarePainter painter, Viewport viewport)
    {
        dearest.Clear();
        foreach (ref readonly var placed in Stage.Arrange())
        {
            Graphic graphic = placed.Graphic;
            if (!DrawAlone(placed, out float alpha))
                continue;
            // The list is already filled here, so the time is that of the shapes alone.
            long start = Stopwatch.GetTimestamp();
            renderer.Draw(alone, painter, viewport);
            dearest.Add((LabelOf(graphic), Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }
    }

    void KeepOrCompare(ReadOnlySpan<uint> frame, int number)
    {
        string name = $"frame-{number:0000}";
        if (keep is not null)
        {
            // Bare pixels of four bytes in the machine's own order, with no header, which is what
            // lets a later run cast them straight back.
            File.WriteAllBytes(Path.Combine(keep, name + ".raw"), MemoryMarshal.AsBytes(frame));
            // A viewable picture for one in six of the kept frames: 60, 120, 180 and so on.
            if (number % (FramesApart * 6) == 0)
            {
                using var bitmap = new SkiaSharp.SKBitmap(Screen.Width, Screen.Height, SkiaSharp.SKColorType.Bgra8888,
                    SkiaSharp.SKAlphaType.Opaque);
                // The span lies over the bitmap's own memory and takes its length from the frame,
                // so the frame must not hold more pixels than the bitmap.
                frame.CopyTo(new Span<uint>((void*)bitmap.GetPixels(), frame.Length));
                Sheets.Save(bitmap, Path.Combine(keep, name + ".png"));
            }
        }
        // This frame has been written to the keep directory by now. If both options name the same
        // directory, it is compared with itself and nothing differs.
        string earlier = Path.Combine(against ?? "", name + ".raw");
        if (against is null || !File.Exists(earlier))
            return;
        ReadOnlySpan<uint> old = MemoryMarshal.Cast<byte, uint>(File.ReadAllBytes(earlier));
        int differing = 0, most = 0;
        for (int i = 0; i < Math.Min(old.Length, frame.Length); i++)
        {
            if (old[i] == frame[i])
                continue;
            differing++;
            // Goes through the three lower bytes and leaves out the top one. 0xFF102030 against
            // 0xFF122030 differs by 2, found at shift 16.
            for (int shift = 0; shift < 24; shift += 8)
                most = Math.Max(most, Math.Abs((int)(old[i] >> shift & 0xFF) - (int)(frame[i] >> shift & 0xFF)));
        }
        if (differing == 0)
            return;
        if (keep is not null && number % (FramesApart * 6) == 0)
            SaveDifference(old, frame, Path.Combine(keep, name + "-differs.png"));
        framesDiffering++;
        pixelsDiffering += differing;
        Console.WriteLine($"{name}: {differing} pixels differ, by up to {most}");
    }

    /// <summary>The earlier frame, faded, with the pixels that changed in red.</summary>
    static void SaveDifference(ReadOnlySpan<uint> old, ReadOnlySpan<uint> frame, string path)
    {
        using var bitmap = new SkiaSharp.SKBitmap(Screen.Width, Screen.Height, SkiaSharp.SKColorType.Bgra8888,
            SkiaSharp.SKAlphaType.Opaque);
        var target = new Span<uint>((void*)bitmap.GetPixels(), frame.Length);
        // A quarter of each colour byte plus 128: 0 becomes 128 and 255 becomes 191. The mask
        // drops the bits shifted in from the neighbouring byte, and as no sum passes 255 nothing
        // carries over.
        for (int i = 0; i < target.Length; i++)
            target[i] = old[i] == frame[i] ? 0xFF000000 | (old[i] >> 2 & 0x3F3F3F) + 0x808080 : 0xFFFF0000;
        Sheets.Save(bitmap, path);
    }

    /// <summary>Draws each graphic alone, and marks the tiles under its quads and texts that differ from the last frame's.</summary>
    void Attribute(bool counts)
    {
        Array.Clear(dirty);
        now.Clear();
        foreach (ref readonly var placed in Stage.Arrange())
        {
            Graphic graphic = placed.Graphic;
            if (!DrawAlone(placed, out float alpha))
                continue;
            var (items, free) = Summarise();
            // Stored before the frame is known to count, since the next frame needs it either way.
            now[graphic] = items;
            if (!counts)
                continue;
            string label = LabelOf(graphic);
            // Must come before mine is cleared below, for TallyParts uses the same array. The
            // tiles it marks in dirty are marked again by the loop below, which changes nothing.
            if (parts is not null && label.Contains(parts))
                TallyParts(label, items, last.GetValueOrDefault(graphic) ?? []);
            // Graphics with the same label share a tally, so one label may be drawn several times
            // a frame.
            Tally tally = TallyOf(label);
            tally.Drawn++;
            // A graphic that produced no items at all counts as empty too, since All is true of an
            // empty array.
            tally.Empty += items.All(item => item.Bounds.IsEmpty) ? 1 : 0;
            tally.Faint += alpha < 0.02f ? 1 : 0;
            tally.Free += free ? 1 : 0;
            var before = last.GetValueOrDefault(graphic) ?? [];
            Array.Clear(mine);
            // Items are paired by their place. If A, B becomes X, A, B, all three places differ,
            // and the tiles under all of them are marked.
            for (int i = 0; i < Math.Max(items.Length, before.Length); i++)
                MarkIfChanged(items, before, i);
            // A change wholly off the screen marks no tile, and is not counted as a change of the
            // graphic.
            int tiles = mine.Count(tile => tile);
            if (tiles == 0)
                continue;
            tally.Changed++;
            tally.Tiles += tiles;
        }
        // Graphics that have gone leave their old tiles to be repainted. These go into the frame's
        // estimate but into no graphic's tally.
        foreach (var (graphic, before) in last)
        {
            if (!now.ContainsKey(graphic))
                Array.ForEach(before, item => Mark(item.Bounds));
        }
        last.Clear();
        foreach (var pair in now)
            last.Add(pair.Key, pair.Value);
    }

    Tally TallyOf(string label) => tallies.TryGetValue(label, out var known) ? known : tallies[label] = new Tally();

    void TallyParts(string label, Item[] items, Item[] before)
    {
        for (int i = 0; i < Math.Max(items.Length, before.Length); i++)
        {
            // Parts are listed beside whole graphics, under labels such as "Panel/Icon [star] #2".
            // Their free, empty and faint columns stay at zero, as those are judged for the whole
            // graphic.
            Tally tally = TallyOf($"{label} #{i}");
            tally.Drawn++;
            Array.Clear(mine);
            if (!MarkIfChanged(items, before, i))
                continue;
            tally.Changed++;
            tally.Tiles += mine.Count(tile => tile);
        }
    }

    /// <summary>Marks the tiles under the item at this place, now and before, unless it is the same as before.</summary>
    /// <returns>Whether it changed.</returns>
    bool MarkIfChanged(Item[] items, Item[] before, int i)
    {
        // A place that only one of the frames has is a change, and then just the one side is
        // marked.
        if (i < items.Length && i < before.Length && items[i].Hash == before[i].Hash)
            return false;
        if (i < items.Length)
            Mark(items[i].Bounds);
        if (i < before.Length)
            Mark(before[i].Bounds);
        return true;
    }

    void Mark(Rect bounds)
    {
        // Cutting to the screen first keeps the starting row and column from being negative.
        bounds = bounds.Intersect(new Rect(Vector2.Zero, Screen.Size));
        if (bounds.IsEmpty)
            return;
        // The far edge is exclusive. With tiles 32 high, bounds from 10 to 64 take rows 0 and 1,
        // as row 2 starts at 64.
        for (int row = (int)bounds.Min.Y / SoftwarePainter.TileHeight; row < Rows && row * SoftwarePainter.TileHeight < bounds.Max.Y; row++)
        {
            for (int column = (int)bounds.Min.X / SoftwarePainter.TileWidth; column < Columns && column * SoftwarePainter.TileWidth < bounds.Max.X; column++)
                dirty[row * Columns + column] = mine[row * Columns + column] = true;
        }
    }

    /// <summary>A hash and the bounds of each quad and text the graphic drew, and whether any quad is turned or resized.</summary>
    (Item[] Items, bool Free) Summarise()
    {
        List<Item> items = [];
        bool free = false;
        var vertices = alone.Vertices;
        foreach (ref readonly DrawCommand command in alone.Commands)
        {
            if (command.Sprite is null)
            {
                Rect box = new Rect(Vector2.Zero, command.BoxSize).Bounds(command.BoxToScreen).Intersect(command.Clip);
                // HashCode is seeded anew in each process, so these hashes can be compared within
                // one run of the tool but not kept on disk.
                items.Add(new(HashCode.Combine(command.Clip, command.Text, command.Style, command.BoxToScreen, command.Tint),
                    box.IsEmpty ? default : box));
                // Stays true once any command sets it. Text is judged by its x axis: a slant, or a
                // scale more than a thousandth away from 1.
                free |= MathF.Abs(command.BoxToScreen.M12) > 1e-3f || MathF.Abs(command.BoxToScreen.M11 - 1) > 1e-3f;
                continue;
            }
            var quads = vertices.Slice(command.FirstVertex, command.VertexCount);
            // Four vertices make a quad, so the vertex count must be a multiple of four or the
            // last slice throws.
            for (int i = 0; i < quads.Length; i += 4)
            {
                var quad = quads.Slice(i, 4);
                var hash = new HashCode();
                hash.Add(command.Clip);
                hash.Add(command.Blend);
                hash.Add(command.Sprite.Page);
                // Starts inside out, so that the first vertex sets both corners.
                Rect bounds = new(new(float.MaxValue), new(float.MinValue));
                foreach (Vertex vertex in quad)
                {
                    // Rounded to sixteenths, so that tiny drifts are no change: 10.00 and 10.02
                    // both give 160, while 10.05 gives 161.
                    hash.Add(Vector2.Round(vertex.Position * 16));
                    hash.Add(vertex.Color);
                    hash.Add(vertex.Source);
                    bounds = new(Vector2.Min(bounds.Min, vertex.Position), Vector2.Max(bounds.Max, vertex.Position));
                }
                bounds = bounds.Intersect(command.Clip);
                items.Add(new(hash.ToHashCode(), bounds.IsEmpty ? default : bounds));
                // Corner 1 lies across from corner 0 and corner 3 below it. A quad is free if
                // either side slants, or if its length is over half a unit off its source's: 32
                // drawn as 32.4 is not, 32 drawn as 33 is.
                Vector2 across = quad[1].Position - quad[0].Position, sourceAcross = quad[1].Source - quad[0].Source;
                Vector2 down = quad[3].Position - quad[0].Position, sourceDown = quad[3].Source - quad[0].Source;
                free |= MathF.Abs(across.Y) > 0.01f || MathF.Abs(down.X) > 0.01f
                    || MathF.Abs(across.Length() - sourceAcross.Length()) > 0.5f || MathF.Abs(down.Length() - sourceDown.Length()) > 0.5f;
            }
        }
        return ([.. items], free);
    }

    static string LabelOf(Graphic graphic)
    {
        // The first match wins, so a pictured graphic whose sprite is null falls through to its
        // text or its type's name.
        string what = graphic switch
        {
            IPictured { Sprite: { } sprite } => sprite.Name,
            Label label => $"text {label.Text}",
            _ => graphic.GetType().Name,
        };
        Node node = graphic.Node;
        string path = node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;
        return $"{path} [{what}]";
    }

    void Report(int runs)
    {
        int frames = painted.Count;
        // Without frames there is no median to give, and the averages below would divide by zero.
        if (frames == 0)
        {
            Console.WriteLine("No frame counted.");
            return;
        }
        Console.WriteLine($"{frames} frames; tiles painted median {painted.Median}, mean {painted.Mean:0}, "
            + $"changed bounds median {estimated.Median}");
        Console.WriteLine($"Milliseconds, median and mean of each frame's quickest of {runs} runs, on one thread and compiled as it runs (paint in the thread's own time): draw list "
            + $"{listMilliseconds.Median:0.00} {listMilliseconds.Mean:0.00}, shapes {shapeMilliseconds.Median:0.00} "
            + $"{shapeMilliseconds.Mean:0.00}, paint {paintMilliseconds.Median:0.00} {paintMilliseconds.Mean:0.00}");
        Console.WriteLine($"{"frames changed",15}{"tiles/frame",12}{"drawn/frame",12}{"free",6}{"empty",6}{"faint",6}  graphic");
        // Ordered by the tiles summed over all frames, so a small graphic that changes constantly
        // can outrank a large one that changed once.
        foreach (var (label, tally) in tallies.OrderByDescending(pair => pair.Value.Tiles).Take(Shown))
        {
            Console.WriteLine($"{tally.Changed,15}{tally.Tiles / (double)frames,12:0.0}{tally.Drawn / (double)frames,12:0.0}"
                + $"{tally.Free * 100 / Math.Max(1, tally.Drawn),5}%{tally.Empty * 100 / Math.Max(1, tally.Drawn),5}%"
                + $"{tally.Faint * 100 / Math.Max(1, tally.Drawn),5}%  {label}");
        }
        if (against is not null)
            Console.WriteLine($"Compared with {against}: {framesDiffering} frames differ, {pixelsDiffering} pixels in all.");
        var unseen = tallies.Where(pair => pair.Value.Empty > 0).OrderByDescending(pair => pair.Value.Empty).Take(10).ToList();
        if (unseen.Count > 0)
            Console.WriteLine("Drawn but off the screen or clipped away: "
                + string.Join(", ", unseen.Select(pair => $"{pair.Key} {pair.Value.Empty / (double)frames:0.0}/frame")));
    }

    /// <summary>
    /// Bounds are already cut to the clip, and are the default value when nothing is left of them.
    /// </summary>
    readonly record struct Item(int Hash, Rect Bounds);

    sealed class Tally
    {
        /// <summary>
        /// Drawn counts drawings, not frames. Empty, Faint and Free are shares of it, and one
        /// drawing may fall under several of them.
        /// </summary>
        public int Drawn, Changed, Empty, Faint, Free;
        public long Tiles;
    }
}
