namespace Quorrel.Harness;

/// <summary>Marks the assembly that plays the game without a window.</summary>
public static class HarnessAssembly;
