namespace Quorrel.Game;

/// <summary>The things that lie buried under tiles.</summary>
public sealed class DataGameCollect : PackagedTable<DataGameCollect, DataGameCollectType>
{
    protected override string NoIntegerLogLine(string id, DataGameCollectType column) => $"{NoInteger}{id} {column}";
}
