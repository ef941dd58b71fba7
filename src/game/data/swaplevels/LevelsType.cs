namespace Quorrel.Game;

/// <summary>The kind of goal of a swap level.</summary>
public enum LevelsType
{
    /// <summary>Spread the under-tile over the whole board.</summary>
    _1 = 1,
    /// <summary>Uncover the buried collectables.</summary>
    _2,
    /// <summary>Free the covered J pieces.</summary>
    _3,
    _4,
    /// <summary>Break the S blocks.</summary>
    _5,
    /// <summary>Clear the three-by-three items.</summary>
    _6,
    _7,
    _8,
    /// <summary>A list of goals.</summary>
    _9,
    /// <summary>A list of goals, against the boss timer.</summary>
    _10,
    /// <summary>A list of goals.</summary>
    _11,
}
