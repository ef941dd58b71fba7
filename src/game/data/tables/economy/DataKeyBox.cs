namespace Quorrel.Game;

/// <summary>What the key chest may hold.</summary>
public sealed class DataKeyBox : ChestTable<DataKeyBox, DataKeyBoxType>;
