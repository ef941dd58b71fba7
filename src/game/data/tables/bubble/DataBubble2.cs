namespace Quorrel.Game;

/// <summary>The bubble kind (column "key1") that each numeric code of the level files stands for.</summary>
public sealed class DataBubble2 : Singleton<DataBubble2>
{
    public const string TableName = "Bubble2";
    public const char Separator = ',';

    public Dictionary<string, Dictionary<string, string>> _dData { get; private set; } = null!;

    public override void Init() => _dData = TableText.RowsByHeader(MyData.LoadGameData(TableName), Separator);
}
