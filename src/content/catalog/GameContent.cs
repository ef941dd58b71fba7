namespace Quorrel.Content;

/// <summary>Where a host, or a test, starts the game.</summary>
public static class GameContent
{
    /// <summary>Fills the catalog from every content set.</summary>
    public static void Register()
    {
        foreach (var type in typeof(GameContent).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsAssignableTo(typeof(IContentSet)))
                ((IContentSet)Activator.CreateInstance(type)!).Register();
        }
    }

    /// <summary>Starts the game at its first scene. The catalog must have been filled.</summary>
    public static void Boot(string firstScene = nameof(SceneType.QuorrelHome)) => Engine.Boot(firstScene);
}
