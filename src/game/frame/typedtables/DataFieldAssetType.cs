namespace Quorrel.Game;

/// <summary>What the texts of a column refer to.</summary>
public enum DataFieldAssetType
{
    Data,
    LocalizedLanguage,
    Prefab,
    TableKey,
    Texture,
}
