namespace Quorrel.Bake;

/// <summary>Chooses the themes and the layout of every swap level after the hand-drawn ones, the same way every time.</summary>
public sealed class SwapComposer
{
    public const int FirstComposed = 61;

    /// <summary>A layout, or a main theme, stays away for so many levels.</summary>
    const int LayoutRest = 24, ThemeRest = 9;

    const int DoubloonPeriod = 30, SharkPeriod = 60, FirstWithThreeThemes = 120, StapleWeight = 3;

    readonly IReadOnlyList<SwapLayout> layouts;
    readonly List<Casting> castings = [];

    public SwapComposer(IReadOnlyList<SwapLayout> layouts) => this.layouts = layouts;

    /// <summary>The numbers that end in 5 and 9 are hard. Those after them are easy, and so is every debut.</summary>
    public static Grade GradeOf(int level) => (level % 10) switch
    {
        5 or 9 => Grade.Hard,
        6 or 0 => Grade.Easy,
        _ => DebutAt(level) is null && level != Theme.PortalDebut ? Grade.Normal : Grade.Easy,
    };

    public static Theme? DebutAt(int level) => Theme.All.FirstOrDefault(theme => theme.Debut == level);

    public Casting CastingOf(int level)
    {
        while (castings.Count <= level - FirstComposed)
            castings.Add(Cast(FirstComposed + castings.Count));
        return castings[level - FirstComposed];
    }

    static bool GoTogether(Theme theme, Theme side) => side != theme && side.Kind == Theme.ListKind && !side.Has(Trait.Leads)
        && !side.Has(theme.Traits & Trait.Exclusive) && (theme.Kind == Theme.ListKind || side.Has(Trait.Hinders))
        && !(theme.Name == "Hats" && side.Name == "Harvest");

    static int WeightOf(Theme theme) => theme.Has(Trait.Staple) ? StapleWeight : 1;

    Casting Cast(int level)
    {
        var lot = new Lot(level);
        var resting = castings.TakeLast(LayoutRest).Select(casting => casting.Layout).ToHashSet();
        var open = layouts.Where(layout => !resting.Contains(layout) && !(layout.HasPortals && DebutAt(level) is not null));
        var places = lot.Order(open, layout => layout.Name).ToList();
        var fitting = Leads(level).SelectMany(lead => Companies(level, lead))
            .SelectMany(themes => places.Select(layout => new Casting(level, layout, themes)))
            .Where(casting => casting.AlwaysFits);

        // A board that came before with the same themes would feel like a level played again. Each fitting test sketches
        // the level at every toughness, so the choices are walked once, with the first that fits kept in reserve.
        var seen = castings.Select(casting => casting.Likeness).ToHashSet();
        Casting? reserve = null;
        foreach (var casting in fitting)
        {
            if (!seen.Contains(casting.Likeness))
                return casting;
            reserve ??= casting;
        }
        return reserve ?? throw new LevelDrawingException($"No layout has room for the themes of level {level}.");
    }

    /// <summary>A new theme leads its debut and the level after it; the treats come round regularly.</summary>
    IEnumerable<Theme> Leads(int level)
    {
        if ((DebutAt(level) ?? DebutAt(level - 1)) is { } fresh && (fresh != Theme.Shark || level == fresh.Debut))
            return [fresh];
        if ((level - Theme.Doubloons.Debut) % DoubloonPeriod == 0)
            return [Theme.Doubloons];
        if (level > Theme.Shark.Debut && (level - Theme.Shark.Debut) % SharkPeriod == 0)
            return [Theme.Shark];
        var resting = castings.TakeLast(ThemeRest).Select(casting => casting.Themes[0]).Append(Theme.Doubloons)
            .Append(Theme.Shark);
        return new Lot(level).Order(Known(level).Except(resting), theme => "lead " + theme.Name, WeightOf);
    }

    /// <summary>The mixes to try for a main theme, the last of which is the theme alone.</summary>
    IEnumerable<Theme[]> Companies(int level, Theme lead)
    {
        var lot = new Lot(level);
        bool isAlone = lead.Debut == level || lead == Theme.Doubloons || lead == Theme.Shark;
        bool wantsThird = level >= FirstWithThreeThemes && (GradeOf(level) == Grade.Hard || lot.Draw("third") < 0.5);
        var justSeen = castings.TakeLast(2).SelectMany(casting => casting.Themes);
        var suitable = Known(level).Except(justSeen).Where(side => !isAlone && GoTogether(lead, side));
        var sides = lot.Order(suitable, side => "side " + side.Name, WeightOf).ToList();
        foreach (var side in sides.Take(3))
        {
            if (wantsThird && sides.Find(third => GoTogether(side, third)) is { } third)
                yield return [lead, side, third];
            yield return [lead, side];
        }
        yield return [lead];
    }

    static IEnumerable<Theme> Known(int level) => Theme.All.Where(theme => theme.Debut < level);
}
