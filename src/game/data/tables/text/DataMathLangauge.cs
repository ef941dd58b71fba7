namespace Quorrel.Game;

/// <summary>The texts of all screens in every language, and the current language.</summary>
public sealed class DataMathLangauge : PackagedTable<DataMathLangauge, DataLangaugeType>
{
    public const string TableName = "DataLangauge";

    public DataLangaugeType languageKey { get; private set; }

    protected override bool MissingRowIsEmpty => true;

    public override void Init()
    {
        SetLanguageKey(MyDataes.DB_LanguageKey is not DataLangaugeType.Key and var stored ? stored : LanguageOfDevice());
        base.Init();
    }

    /// <summary>The text in the current language, or the id itself when it has no row.</summary>
    public string GetKeyAndType(string id) => dDataObj.TryGetValue(id, out var row) ? row[languageKey] : id;

    /// <summary>Changes and stores the language. Texts that are already on the screen stay as they are.</summary>
    public void SetLanguageKey(DataLangaugeType language) => MyDataes.DB_LanguageKey = languageKey = language;

    protected override IEnumerable<string> LoadRowLines() =>
        TableText.RowLines(MyDataes.LoadGameData(TableName)).Where(line => line != "");

    // German is only ever reached through the language panel.
    static DataLangaugeType LanguageOfDevice() => Host.SystemLanguage switch
    {
        "zh" => DataLangaugeType.Chinese,
        "fr" => DataLangaugeType.French,
        "es" => DataLangaugeType.Spanish,
        "ru" => DataLangaugeType.Russian,
        "ar" => DataLangaugeType.Arabic,
        "ja" => DataLangaugeType.Japanese,
        "pt" => DataLangaugeType.Portuguese,
        "id" => DataLangaugeType.Indonesian,
        "ko" => DataLangaugeType.Korean,
        "it" => DataLangaugeType.Italian,
        _ => DataLangaugeType.English,
    };
}
