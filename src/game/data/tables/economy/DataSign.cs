namespace Quorrel.Game;

/// <summary>The rewards of the seven-day sign-in, "Day1" to "Day7".</summary>
public sealed class DataSign : PackagedTable<DataSign, DataSignType>;
