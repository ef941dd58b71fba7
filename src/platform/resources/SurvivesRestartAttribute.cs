namespace Quorrel.Platform;

/// <summary>
/// Marks a type whose static fields hold only what is read from the built content. When tests and bots imitate a fresh
/// process they reset every other static field, and keep these to save loading them again.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SurvivesRestartAttribute : Attribute;
