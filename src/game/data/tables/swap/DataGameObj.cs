namespace Quorrel.Game;

/// <summary>How each kind of swap piece behaves.</summary>
public sealed class DataGameObj : PackagedTable<DataGameObj, DataGameObjType>
{
    protected override bool MissingRowIsEmpty => true;

    protected override string NoIntegerLogLine(string id, DataGameObjType column) => $"{NoInteger}   {id}  -{column}";
}
