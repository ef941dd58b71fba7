namespace Quorrel.Content;

/// <summary>Where a host, or a test, starts the game.</summary>
public static class GameContent
{
    /// <summary>The start-up manager list: every template in this folder is made before the first scene, and kept.</summary>
    public const string Managers = "managers/";

    /// <summary>Fills the catalog from every content set.</summary>
    public static void Register()
    {
        // In order of name, since the order of the managers must not depend on that of the files.
        var sets = typeof(GameContent).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentSet)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var type in sets)
            ((IContentSet)Activator.CreateInstance(type)!).Register();
    }

    /// <summary>Starts the game at its first scene. The catalog must have been filled.</summary>
    public static void Boot(string firstScene = nameof(SceneType.QuorrelHome))
    {
        foreach (string path in Catalog.Paths.Where(path => path.StartsWith(Managers, StringComparison.Ordinal)).ToArray())
            Journal.Guard(() => Catalog.Need<Template>(path).Spawn().KeepAcrossScenes());
        Engine.Boot(firstScene, GameEntry.Init, GameEntrys.Init, AudioManage.Init, AudioPlayManager.Init);
    }
}
