namespace Quorrel.Content;

/// <summary>How loud a clip's loudest tenth of a second is, in dBFS. The more often a sound comes, the quieter it is.</summary>
public enum Loudness
{
    Faint = -29,
    Soft = -24,
    Clear = -20,
    Bold = -16,

    /// <summary>Music is played at a third of its level.</summary>
    Music = -12,
}
