namespace Quorrel.Game;

/// <summary>The start-up hook that brings up the hub, its services and the older stores.</summary>
public sealed class GameEntry : Component
{
    public const string NodeName = "[GameEntry1]";

    public const string MainScene = "MainScene";
    public const string GameScene = "GameScene";
    public const string LevelScene = "LevelScene";
    public const string LoadingScene = "LoadingScene";
    public const string HollinGameBubble = nameof(SceneType.HollinGameBubble);

    /// <summary>The picture of the older loading overlay, which shows none while this is unset.</summary>
    public static Sprite? loadingBG { get; set; }

    public static void Init() => World.CreateKept<GameEntry>(NodeName);

    /// <summary>The older scene switch. A request during a fade is dropped, and changes nothing.</summary>
    public static void ChangeScene(string sceneName)
    {
        if (TransitionManager.Instance is not { m_isTransition: false } manager)
            return;
        ApplicationManager.SceneName = sceneName;
        manager.LoadSceneIn(LoadingScene, loadingBG);
    }

    public void InitData()
    {
        UserData.Instance.InitUserData();
        MapData.Instance.InitMapData();
    }

    protected override void OnCreate()
    {
        ApplicationManager.Init();
        InitData();
    }
}
