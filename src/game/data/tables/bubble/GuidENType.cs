namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataGuidEN"/>.</summary>
public enum GuidENType
{
    level,
    text1,
    /// <summary>The id of the lesson's text in the older table of texts.</summary>
    text2,
}
