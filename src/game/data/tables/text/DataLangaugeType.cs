namespace Quorrel.Game;

/// <summary>The interface languages, which are also the columns of the text table.</summary>
public enum DataLangaugeType
{
    /// <summary>The column of text ids; as a stored choice, none.</summary>
    Key,
    English,
    Chinese,
    French,
    Spanish,
    Russian,
    Arabic,
    Deutsch,
    Japanese,
    Portuguese,
    Indonesian,
    Korean,
    Italian,
}
