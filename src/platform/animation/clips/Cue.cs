namespace Quorrel.Platform;

/// <summary>Something that happens at a time in a clip: a named event, or a call that gets the playing node.</summary>
readonly record struct Cue(float Seconds, string? Name, Action<Node>? Call);
