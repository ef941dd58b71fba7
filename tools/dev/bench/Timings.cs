namespace Quorrel.Dev;

/// <summary>A measure taken once a frame.</summary>
public sealed class Timings
{
    readonly List<double> values = new(1 << 14);

    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    public double Percentile(int percent) => values.Order().ElementAtOrDefault((values.Count - 1) * percent / 100);

    public override string ToString() => $"{Median,7:0.00}{Percentile(99),7:0.00}";
}
