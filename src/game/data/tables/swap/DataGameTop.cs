namespace Quorrel.Game;

/// <summary>How each kind of cover over a piece behaves.</summary>
public sealed class DataGameTop : PackagedTable<DataGameTop, DataGameTopType>
{
    protected override string NoIntegerLogLine(string id, DataGameTopType column) => NoInteger;
}
