namespace Quorrel.Bake;

/// <summary>What the source of one table must look like, and how its rows are packaged.</summary>
/// <param name="Columns">The columns of the packaged table.</param>
public sealed record TableLayout(string Name, string[] Columns)
{
    public static IReadOnlyList<TableLayout> All { get; } =
    [
        Current<DataShopType>() with { Numbers = [.. Enum.GetNames<DataShopType>()[1..^2]] },
        Current<DataPropsCoinType>("_1", "_2", "_3"),
        Current<DataStarBoxType>("Pos", "Reward", "Number", "Weight"),
        Current<DataKeyBoxType>("Pos", "Reward", "Number", "Weight"),
        Current<DataLevelBoxType>("Pos", "Reward", "Number", "Weight"),
        Current<DataSignType>(),
        Current<DataCatTaskType>("TaskType", "TaskNum"),
        Current<DataSkelType>(),
        Current<DataMapBtnConfType>("x", "y"),
        Current<DataGameAudioType>() with { AllowsEmptyCells = false },
        Current<DataGameObjType>("type"),
        Current<DataGameTopType>("type"),
        Current<DataGameDownType>("type"),
        Current<DataGameFloorType>(),
        Current<DataGameCollectType>("type", "i_Num"),
        Current<DataKeyType>() with { AllowsEmptyCells = false },
        Current<DataLangaugeType>() with { AllowsEmptyCells = false },
        new(DataBubble.TableName, Enum.GetNames<BubbleType>())
        {
            Separator = DataBubble.Separator, RowOrder = Enum.GetNames<BubbleKey>(), Numbers = ["type", "img", "attributes"],
        },
        new(DataGuidEN.TableName, Enum.GetNames<GuidENType>())
        {
            Separator = DataGuidEN.Separator, RowOrder = Enum.GetNames<GuidENKey>(),
        },
        new(DataBubble2.TableName, ["id", "key1", "unread"])
        {
            Separator = DataBubble2.Separator, SourceColumnCount = 2, AllowsEmptyCells = false,
        },
        new(DataLanguageEN.TableName, Enum.GetNames<LanguageENType>())
        {
            Separator = DataLanguageEN.Separator, SourceColumnCount = 2, AllowsEmptyCells = false, LastCellMayHoldBars = true,
        },
    ];

    public char Separator { get; init; } = MyDataes.Separator;

    /// <summary>The older tables are the ones with another separator.</summary>
    public bool IsOlder => Separator != MyDataes.Separator;

    /// <summary>How many columns the source gives; the last of them is repeated to fill the others.</summary>
    public int SourceColumnCount { get; init; } = Columns.Length;

    /// <summary>The columns that must hold whole numbers.</summary>
    public string[] Numbers { get; init; } = [];

    /// <summary>For a table that is read by position: the ids of its rows.</summary>
    public string[]? RowOrder { get; init; }

    public bool AllowsEmptyCells { get; init; } = true;

    public bool LastCellMayHoldBars { get; init; }

    static TableLayout Current<TColumn>(params string[] numbers) where TColumn : struct, Enum =>
        new(typeof(TColumn).Name[..^"Type".Length], Enum.GetNames<TColumn>()) { Numbers = numbers };
}
