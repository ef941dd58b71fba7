namespace Quorrel.Game;

/// <summary>What the star chest may hold.</summary>
public sealed class DataStarBox : ChestTable<DataStarBox, DataStarBoxType>;
