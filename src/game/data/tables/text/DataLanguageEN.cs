namespace Quorrel.Game;

/// <summary>The older table of texts, used by the bubble board. Its language is stored apart from the interface's.</summary>
public sealed class DataLanguageEN : Singleton<DataLanguageEN>
{
    public const string TableName = "LanguageEN";
    public const char Separator = '@';

    const string LanguagePreference = "qorldbLangaugeType";

    public TableRows<LanguageENType> dDataObj { get; private set; } = null!;

    public LanguageENType languageENType { get; private set; }

    public override void Init()
    {
        dDataObj = TableText.RowsById<LanguageENType>(TableText.RowLines(MyData.LoadGameData(TableName)), Separator);
        var stored = (LanguageENType)Prefs.GetInt(LanguagePreference);
        SaveLanguageENType(stored != LanguageENType.Key && Enum.IsDefined(stored) ? stored : LanguageENType.English);
        Journal.Info(Host.SystemLanguage);
        Journal.Info(languageENType.ToString());
    }

    /// <summary>The text in the table's current language, whatever <paramref name="language"/> says.</summary>
    public string GetContentByKeyAndType(string id, LanguageENType language = LanguageENType.English) =>
        dDataObj.TryGetValue(id, out var row) && row.TryGetValue(languageENType, out string? text) ? text : id + " Null";

    /// <summary>The text in the given language.</summary>
    public string GetContentByKeyAndTypeMy(string id, LanguageENType language) => dDataObj[id][language];

    public void SaveLanguageENType(LanguageENType language)
    {
        Prefs.SetInt(LanguagePreference, (int)language);
        languageENType = language;
    }
}
