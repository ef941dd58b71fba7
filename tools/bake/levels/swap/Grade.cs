namespace Quorrel.Bake;

/// <summary>How hard a swap level is meant to be.</summary>
public enum Grade
{
    Easy,
    Normal,
    Hard,
}
