namespace Quorrel.Game;

/// <summary>The empty scene between two older ones, where memory is freed.</summary>
public sealed class LoadingScene : Component
{
    public static LoadingScene? Instance { get => field.OrNull(); private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        GlobalEvent.RemoveAllEvent();
        GC.Collect();
        TransitionManager.Instance?.LoadSceneOut(ApplicationManager.SceneName);
    }
}
