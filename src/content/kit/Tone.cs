namespace Quorrel.Content;

/// <summary>The colour of a control, which tells its part.</summary>
public enum Tone
{
    /// <summary>The main action.</summary>
    Green,

    /// <summary>The second action.</summary>
    Blue,

    /// <summary>Titles, closing and leaving.</summary>
    Pink,

    /// <summary>Boosters and prizes.</summary>
    Gold,

    /// <summary>What cannot be used yet.</summary>
    Grey,
}
