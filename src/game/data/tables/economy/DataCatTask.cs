namespace Quorrel.Game;

/// <summary>The pet's daily tasks.</summary>
public sealed class DataCatTask : PackagedTable<DataCatTask, DataCatTaskType>;
