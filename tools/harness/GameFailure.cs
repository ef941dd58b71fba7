namespace Quorrel.Harness;

/// <summary>The game logged an error, lacked content, or did not do what a test or a bot waited for.</summary>
public sealed class GameFailure(string message) : Exception(message);
