/*
 * Init reads the lists of languages and modules from the config and calls SetLanguage, which fills
 * one table for each module. Lookups run Init themselves, so callers need not, then split a
 * "module/id" key and read the row's value. A failed lookup returns a message to display instead
 * of throwing.
 */
namespace Quorrel.Game;

/// <summary>
/// The older localizer: one typed table for each language and module. Languages are named as the host names them.
/// </summary>
public static class LanguageManager
{
    public const string c_configFileName = "LanguageConfig";
    public const string c_defaultLanguageKey = "DefaultLanguage";
    public const string c_languageListKey = "languageFields";
    public const string c_moduleListKey = "Module";
    public const string c_defaultModuleKey = "default";
    public const string c_DataFilePrefix = "LangData_";
    public const string c_valueKey = "value";

    const string Chinese = "zh";

    static readonly Dictionary<string, DataTable> s_languageDataDict = [];
    static string[] s_LanguageList = [], s_modelList = [];
    static string s_defaultlanguage = Chinese;
    static bool isInit;

    public static string s_currentLanguage { get; private set; } = Chinese;

    public static void Init()
    {
        if (isInit)
            return;
        // Set before the loading, because SetLanguage raises an event whose listeners look texts
        // up and so come back into Init.
        isInit = true;
        var config = ConfigManager.GetData(c_configFileName);
        s_defaultlanguage = config[c_defaultLanguageKey].GetString();
        s_LanguageList = config[c_languageListKey].GetStringArray();
        s_modelList = config[c_moduleListKey].GetStringArray();
        SetLanguage(Host.SystemLanguage);
    }

    /// <summary>
    /// Loads the language, or the default one if it is not supported, and announces the one that was asked for.
    /// </summary>
    public static void SetLanguage(string language)
    {
        s_currentLanguage = language;
        string loaded = s_LanguageList.Contains(language) ? language : s_defaultlanguage;
        s_languageDataDict.Clear();
        foreach (string module in s_modelList)
            s_languageDataDict[module] = DataManager.GetData($"{c_DataFilePrefix}{loaded}_{module}");
        // Comes after the tables are filled, so that a listener fetching its text again finds the
        // new language.
        GlobalEvent.DispatchEvent(LanguageEventEnum.LanguageChange, language);
    }

    public static bool HaveKey(string key)
    {
        Init();
        // The pattern fails on null, so a key without a slash gives false, after Split has logged
        // it.
        return Split(key) is var (module, id) && RowOf(module, id) is not null;
    }

    public static string GetContentByKey(string key, params object[] args) =>
        key == "" ? "Error : key is null"
        : Split(key) is var (module, id) ? GetContent(module, id, args)
        : "Error : format is error！";

    /// <summary>
    /// Looks in the module named "default", for ids that come without a module.
    /// </summary>
    public static string GetContent(string id, IEnumerable<object> args) => GetContent(c_defaultModuleKey, id, args);

    public static string GetContent(string module, string id, params IEnumerable<object> args)
    {
        Init();
        if (RowOf(module, id) is not { } row)
        {
            Journal.Error($"Dont find language moduleName:->{module}<- contentID: ->{id}<-");
            return $"Dont find language : ->{id}<-";
        }
        string text = row.GetString(c_valueKey) ?? "";
        // Arguments fill the numbered places: "{0}/{1}" with 3 and 5 becomes "3/5". Places without
        // an argument stay as they are.
        foreach (var (index, argument) in args.Index())
            text = text.Replace($"{{{index}}}", argument.ToString());
        // In developing mode "3/5" is shown as "[3/5]". The manager is tested first, so without a
        // live one the text stays plain.
        return ApplicationManager.Instance.IsAlive() && ApplicationManager.appMode == AppMode.Developing ? $"[{text}]" : text;
    }

    /// <summary>
    /// An unknown module and an unknown id both give null, which callers treat as a missing text.
    /// </summary>
    static SingleData? RowOf(string module, string id) => s_languageDataDict.GetValueOrDefault(module)?.GetValueOrDefault(id);

    static (string Module, string Id)? Split(string key)
    {
        // Only the last slash separates the id: "ui/shop/title" gives the module "ui_shop" and the
        // id "title". The underscores match the table names, as in "LangData_zh_ui_shop".
        int last = key.LastIndexOf('/');
        if (last >= 0)
            return (key[..last].Replace('/', '_'), key[(last + 1)..]);
        // "The key of a translated text has the wrong form."
        Journal.Error("多语言key格式错误 ：" + key);
        return null;
    }
}
