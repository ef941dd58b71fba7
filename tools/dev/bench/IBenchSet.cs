namespace Quorrel.Dev;

/// <summary>One feature's scenarios for <c>./tool bench</c>. Every implementation in this assembly is found.</summary>
public interface IBenchSet
{
    IEnumerable<Scenario> Scenarios { get; }
}
