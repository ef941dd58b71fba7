namespace Quorrel.Harness;

public sealed partial class TestGame
{
    /// <summary>The lobby, come to rest on its home page.</summary>
    public static TestGame InLobby(Action? prepare = null, int seed = 1) =>
        Launch(prepare, nameof(SceneType.QuorrelMap), seed).Run(0.5f);

    /// <summary>Turns the lobby to its level map, of either kind.</summary>
    public static TestGame OnLevelMap(int passLevel, bool loopMap = false, Action? prepare = null) => InLobby(() =>
    {
        (UserDataes.DB_PassLevel, Host.Settings.LoopMap) = (passLevel, loopMap);
        prepare?.Invoke();
    }).TurnTo("Map");

    /// <summary>Taps a tab of the lobby: Fish, Scenes, Home, Map or Ranking.</summary>
    public TestGame TurnTo(string tab) => Tap<LevelSceneUI>(tab + "Tab").Run(0.8f);
}
