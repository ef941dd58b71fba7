namespace Quorrel.Bake;

/// <summary>Where sprites lie on one texture, in design pixels. Sprites stand in rows, tallest first.</summary>
public sealed class AtlasPage(int maxScale)
{
    /// <summary>Room around each sprite for its repeated edge.</summary>
    public const int Margin = 2;

    const int RowLength = 1024;
    const int MaxHeight = 2048;

    /// <summary>A sprite this large gets a page of its own, so that showing one background does not load them all.</summary>
    const int LoneArea = 600 * 600;

    readonly List<(ArtSymbol Symbol, int X, int Y)> places = [];
    int rowTop, rowEnd;

    public IReadOnlyList<(ArtSymbol Symbol, int X, int Y)> Places => places;

    public int MaxScale => maxScale;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public static List<AtlasPage> Pack(IEnumerable<ArtSymbol> symbols)
    {
        var pages = new List<AtlasPage>();
        foreach (var symbol in symbols.OrderByDescending(symbol => symbol.Height))
        {
            if (!IsLone(symbol) && pages.Any(page => page.Accepts(symbol) && page.TryPlace(symbol)))
                continue;
            pages.Add(new AtlasPage(symbol.MaxScale));
            pages[^1].TryPlace(symbol);
        }
        return pages;
    }

    static bool IsLone(ArtSymbol symbol) => symbol.Width * symbol.Height >= LoneArea;

    bool Accepts(ArtSymbol symbol) => symbol.MaxScale == maxScale && !IsLone(places[0].Symbol);

    bool TryPlace(ArtSymbol symbol)
    {
        int width = symbol.Width + 2 * Margin, height = symbol.Height + 2 * Margin;
        if (rowEnd > 0 && rowEnd + width > RowLength)
        {
            if (Height + height > MaxHeight)
                return false;
            (rowTop, rowEnd) = (Height, 0);
        }
        places.Add((symbol, rowEnd + Margin, rowTop + Margin));
        rowEnd += width;
        Width = Math.Max(Width, rowEnd);
        Height = Math.Max(Height, rowTop + height);
        return true;
    }
}
