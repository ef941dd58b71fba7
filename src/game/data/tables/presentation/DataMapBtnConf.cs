namespace Quorrel.Game;

/// <summary>Where the 52 level buttons lie on the pages of the map.</summary>
public sealed class DataMapBtnConf : PackagedTable<DataMapBtnConf, DataMapBtnConfType>
{
    protected override string NoIntegerLogLine(string id, DataMapBtnConfType column) => NoInteger;
}
