namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>The moment of a level at which a milestone event is sent.</summary>
public enum leveleventindex
{
    Entered,
    Passed,
    Failed,
}
