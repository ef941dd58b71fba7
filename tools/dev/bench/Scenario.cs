namespace Quorrel.Dev;

/// <summary>A stretch of play to be timed.</summary>
/// <param name="Start">Brings a game to the point where timing begins.</param>
/// <param name="Play">Plays on in any way; every frame that it steps is drawn in the window and timed.</param>
public sealed record Scenario(string Name, Func<TestGame> Start, Action<TestGame> Play);
