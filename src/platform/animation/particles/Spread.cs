namespace Quorrel.Platform;

/// <summary>A number, or a pair of bounds between which chance picks.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Pick() => Dice.Looks.Between(Min, Max);
}
