namespace Quorrel.Game;

/// <summary>Which board a level of the map is played on.</summary>
public static class BoardChoice
{
    /// <summary>The content's rule. Tests and tools replace it to put any level on either board.</summary>
    public static Func<int, BoardKind> OfLevel { get; set; } = _ => BoardKind.Bubble;
}
