namespace Quorrel.Game;

/// <summary>The coin prices of boosters, by the name of their reward type.</summary>
public sealed class DataPropsCoin : PackagedTable<DataPropsCoin, DataPropsCoinType>;
