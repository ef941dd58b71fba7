namespace Quorrel.Game;

/// <summary>The type, picture and attributes of each kind of bubble.</summary>
public sealed class DataBubble : PositionalTable<DataBubble, BubbleKey, BubbleType>
{
    public const string TableName = "Bubble";
    public const char Separator = ',';

    protected override (string Name, char Separator) File => (TableName, Separator);
}
