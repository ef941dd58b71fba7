/*
 * Puts the older localizer's configuration and tab-separated tables into the Catalog, under names
 * made from LanguageManager's own constants, so that both sides agree on them.
 */
namespace Quorrel.Content;

/// <summary>The configuration and the tables of the older localizer, <see cref="LanguageManager"/>.</summary>
public sealed class ModuleTexts : IContentSet
{
    const string Configuration = """
        {
          "DefaultLanguage": { "type": "String", "content": "en" },
          "languageFields": { "type": "StringArray", "content": "en|zh" },
          "Module": { "type": "StringArray", "content": "default|board_goal" }
        }
        """;

    /// <summary>
    /// A table is named by language and module, as in zh_board_goal. A new language or module needs
    /// its tables here and its name in Configuration.
    /// </summary>
    static readonly (string Table, string Rows)[] Tables =
    [
        ("en_default", "level\tLevel {0}"),
        ("zh_default", "level\t第{0}关"),
        ("en_board_goal", "progress\t{0} of {1}"),
        ("zh_board_goal", "progress\t已完成{0}，共{1}"),
    ];

    public void Register()
    {
        Catalog.Add(LanguageManager.c_configFileName, () => Configuration);
        foreach (var (table, rows) in Tables)
            Catalog.Add(LanguageManager.c_DataFilePrefix + table, () => $"id\t{LanguageManager.c_valueKey}\n{rows}");
    }
}
