namespace Quorrel.Dev;

/// <summary>One feature's pictures for <c>./tool shots</c>. Every implementation in this assembly is found.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
