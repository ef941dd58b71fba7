namespace Quorrel.Game;

/// <summary>The bubble board's tutorial: which text each lesson shows.</summary>
public sealed class DataGuidEN : PositionalTable<DataGuidEN, GuidENKey, GuidENType>
{
    public const string TableName = "GuidEN";
    public const char Separator = '@';

    protected override (string Name, char Separator) File => (TableName, Separator);
}
