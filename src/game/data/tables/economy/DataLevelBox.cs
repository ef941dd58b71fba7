namespace Quorrel.Game;

/// <summary>What the level chest may hold.</summary>
public sealed class DataLevelBox : ChestTable<DataLevelBox, DataLevelBoxType>;
