namespace Quorrel.Content;

/// <summary>A drawn level is ill-formed. The message says where and why.</summary>
public sealed class LevelDrawingException(string reason) : FormatException(reason);
