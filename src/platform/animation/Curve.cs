using System.Runtime.CompilerServices;

namespace Quorrel.Platform;

/// <summary>
/// A value over the share of a time, from 0 to 1. Write a constant, evenly spaced keys such as <c>[0, 20, 0]</c>, a
/// <see cref="Wave"/>, or timed keys: <c>Curve.From(0).To(0.3f, 1, Ease.OutBack)</c>.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Even))]
public sealed class Curve
{
    const int KeysPerWave = 24;

    readonly Keyframe[] keys;

    Curve(Keyframe[] keys) => (this.keys, Steady) = (keys, Array.TrueForAll(keys, key => key.Value == keys[0].Value) ? keys[0].Value : null);

    /// <summary>The value at every share, if all the keys hold the same one; no easing leads away from it.</summary>
    internal float? Steady { get; }

    public static implicit operator Curve(float value) => From(value);

    public static Curve From(float value) => new([new(0f, value, Ease.Linear)]);

    /// <summary>Evenly spaced keys, coming to rest at each.</summary>
    public static Curve Even(params ReadOnlySpan<float> values) => Eased(Ease.InOutSine, values);

    public static Curve Eased(Ease ease, params ReadOnlySpan<float> values)
    {
        var keys = new Keyframe[values.Length];
        for (int i = 0; i < keys.Length; i++)
            keys[i] = new(i / MathF.Max(keys.Length - 1, 1), values[i], ease);
        return new(keys);
    }

    public static Curve Line(float from, float to, Ease ease = Ease.Linear) => Eased(ease, from, to);

    /// <summary>Pairs of share and value, coming to rest at each.</summary>
    public static Curve Keys(params IEnumerable<(float Share, float Value)> keys) =>
        new([.. keys.Select(key => new Keyframe(key.Share, key.Value, Ease.InOutSine))]);

    /// <summary>A sine wave; <paramref name="lag"/> is a share of one cycle.</summary>
    public static Curve Wave(float reach, int cycles = 1, float lag = 0f, float around = 0f) => Eased(Ease.Linear,
        [.. Enumerable.Range(0, cycles * KeysPerWave + 1)
            .Select(i => around + reach * MathF.Sin(MathF.Tau * ((float)i / KeysPerWave - lag)))]);

    /// <summary>This curve with one more key, reached by the ease.</summary>
    public Curve To(float share, float value, Ease ease = Ease.InOutSine) => new([.. keys, new(share, value, ease)]);

    /// <summary>This curve keeping its last value until then.</summary>
    public Curve Hold(float share) => To(share, keys[^1].Value);

    /// <summary>
    /// This curve read at so many even steps, each value held until the next. A slow motion that only ever moves a
    /// fraction of a pixel a frame then leaves its picture alone between steps.
    /// </summary>
    public Curve Stepped(int steps) => new([.. Enumerable.Range(0, steps).SelectMany(step =>
        new[] { new Keyframe((float)step / steps, At((float)step / steps), Ease.Linear),
            new Keyframe((step + 1f) / steps, At((float)step / steps), Ease.Linear) })]);

    public Curve Map(Func<float, float> change) => new([.. keys.Select(key => key with { Value = change(key.Value) })]);

    public float At(float share)
    {
        if (share < keys[0].Share)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (share < to.Share)
                return float.Lerp(from.Value, to.Value, to.Ease.At((share - from.Share) / (to.Share - from.Share)));
        }
        return keys[^1].Value;
    }

    public IEnumerator<float> GetEnumerator() => keys.Select(key => key.Value).GetEnumerator();

    readonly record struct Keyframe(float Share, float Value, Ease Ease);
}
