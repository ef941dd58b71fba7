namespace Quorrel.Game;

/// <summary>Loads templates, clips and texts by their path in the resources area.</summary>
public static class ResourceManager
{
    public static ResLoadLocation m_gameLoadType { get; set; }

    public static ResLoadLocation GetLoadType(ResLoadLocation loadType) =>
        m_gameLoadType == ResLoadLocation.Resource ? ResLoadLocation.Resource : loadType;

    public static object? Load(string path) => Load<object>(path);

    public static T? Load<T>(string path) where T : class => Catalog.Find<T>(path);

    public static string ReadTextFile(string textName) =>
        Catalog.Has<string>(textName)
            ? Catalog.Need<string>(textName)
            : throw new KeyNotFoundException("ReadTextFile not find " + textName);

    public static void LoadAsync(string path, LoadCallBack callBack) => ResourceIO.Load(path, callBack);

    /// <summary>Does nothing: a resource is a recipe, too small to be worth freeing.</summary>
    public static void UnLoad(string name) { }
}
