namespace Quorrel.Game;

/// <summary>The property names of the swap board's level and tutorial texts.</summary>
public sealed class DataKey : PackagedTable<DataKey, DataKeyType>;
