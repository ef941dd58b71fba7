namespace Quorrel.Game;

/// <summary>The one record of a packaged file: the class name that tells whose file it is, and the whole document.</summary>
public sealed record DTData(string ClassName, string? data1);
