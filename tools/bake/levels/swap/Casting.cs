namespace Quorrel.Bake;

/// <summary>What a composed level is made of, before it is tuned.</summary>
/// <param name="Themes">The main one first.</param>
public sealed record Casting(int Level, SwapLayout Layout, Theme[] Themes)
{
    /// <summary>The toughness from which each further theme takes part.</summary>
    static readonly int[] Entrances = [0, 1, 3];

    /// <summary>The tuner may then choose any toughness.</summary>
    public bool AlwaysFits => Enumerable.Range(0, Tuning.Toughest + 1).Reverse().All(toughness => Sketch(5, toughness).Fits);

    public Sketch Sketch(int colours, int toughness) =>
        new(Level, Layout, [.. Themes.Where((_, index) => toughness >= Entrances[index])], colours, toughness);
}
