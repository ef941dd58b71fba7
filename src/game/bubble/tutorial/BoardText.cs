namespace Quorrel.Game;

/// <summary>The texts of the older table, which is all in English.</summary>
public static class BoardText
{
    /// <summary>The text, or its translation where the interface's table has one under the same id.</summary>
    public static string Of(string id) =>
        DataMathLangauge.Instance is { languageKey: not DataLangaugeType.English } translations
            && translations.dDataObj.ContainsKey(id)
            ? translations.GetKeyAndType(id)
            : Util.ReplaceText(DataLanguageEN.Instance.GetContentByKeyAndType(id));
}
