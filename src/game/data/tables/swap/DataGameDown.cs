namespace Quorrel.Game;

/// <summary>How each kind of tile under a piece behaves.</summary>
public sealed class DataGameDown : PackagedTable<DataGameDown, DataGameDownType>
{
    protected override string NoIntegerLogLine(string id, DataGameDownType column) => $"{NoInteger}   {id}    {column}";
}
