namespace Quorrel.Game;

/// <summary>The kinds of floor. Its flags are "Y" for yes.</summary>
public sealed class DataGameFloor : PackagedTable<DataGameFloor, DataGameFloorType>
{
    protected override string NoIntegerLogLine(string id, DataGameFloorType column) => NoInteger;
}
