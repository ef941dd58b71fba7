namespace Quorrel.Game;

/// <summary>Gives the JSON texts of the swap levels, numbered from 1 to 1900.</summary>
public interface ISwapLevelSource
{
    string Level(int level);

    /// <summary>The pieces that drop in first, or "" when the level leaves that to chance.</summary>
    string Drops(int level);

    /// <summary>The level's tutorial, or "" when it has none.</summary>
    string Tutorial(int level);
}
