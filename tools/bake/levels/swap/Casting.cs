namespace Quorrel.Bake;

/// <summary>What a composed level is made of, before it is tuned.</summary>
/// <param name="Themes">The main one first.</param>
public sealed record Casting(int Level, SwapLayout Layout, Theme[] Themes)
{
    /// <summary>The toughness from which each further theme takes part.</summary>
    static readonly int[] Entrances = [0, 1, 3];

    /// <summary>What two castings share when a player would take one for the other: a third theme may not show.</summary>
    public string Likeness =>
        $"{Layout.Name}: {string.Join(", ", Themes.Take(Entrances.Length - 1).Select(theme => theme.Name).Order())}";

    /// <summary>The tuner may then choose any toughness.</summary>
    public bool AlwaysFits => Enumerable.Range(0, Tuning.Toughest + 1).Reverse().All(toughness => Sketch(5, toughness).Fits);

    public Sketch Sketch(int colours, int toughness) =>
        new(Level, Layout, [.. Themes.Where((_, index) => toughness >= Entrances[index])], colours, toughness);
}
