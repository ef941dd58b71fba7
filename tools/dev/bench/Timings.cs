namespace Quorrel.Dev;

/// <summary>A measure taken once a frame, or each frame's least over runs that repeat the same frames.</summary>
public sealed class Timings
{
    readonly List<double> values;

    public Timings()
        : this(new List<double>(1 << 14))
    {
    }

    Timings(List<double> values) => this.values = values;

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double Mean => values.Count > 0 ? values.Average() : 0;

    public void Add(double value) => values.Add(value);

    /// <summary>Keeps the value as the frame's, unless the frame already has a lesser one. Frames come in order.</summary>
    public void Least(int frame, double value)
    {
        if (frame == values.Count)
            values.Add(value);
        else if (frame < values.Count)
            values[frame] = Math.Min(values[frame], value);
    }

    /// <summary>The measures from the given frame on.</summary>
    public Timings From(int frame) => new([.. values.Skip(frame)]);

    public double Percentile(int percent) => values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100);

    public override string ToString() => $"{Median,7:0.00}{Percentile(99),7:0.00}";
}
