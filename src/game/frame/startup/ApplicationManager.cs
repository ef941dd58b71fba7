/*
 * Passes the engine's callbacks on as static events, so a class can follow frames, pauses or
 * quitting without being a component. GameEntry calls Init as it is created, which makes the kept
 * hub and then starts the memory, timer and log services through AppLaunch. Handlers belong to the
 * class and not to the hub object, so they stay joined until they are removed.
 */
namespace Quorrel.Game;

/// <summary>The application hub: hands the engine's notifications to lists that plain classes can join.</summary>
public sealed class ApplicationManager : Component
{
    /// <summary>The target of the older scene switch.</summary>
    public static string SceneName = GameEntry.MainScene;

    public static AppMode appMode = AppMode.Developing;

    static ApplicationManager? instance;

    public static event ApplicationVoidCallback? Frame;

    public static event ApplicationVoidCallback? LateFrame;

    public static event ApplicationVoidCallback? FixedStep;

    /// <summary>Raised whenever a frame is drawn.</summary>
    public static event ApplicationVoidCallback? Overlay;

    public static event ApplicationBoolCallback? Paused;

    public static event ApplicationBoolCallback? Focused;

    public static event ApplicationVoidCallback? Quitting;

    public static ApplicationManager? Instance
    {
        get => instance = instance.OrNull() ?? World.Find<ApplicationManager>();
        set => instance = value;
    }

    public static void Init()
    {
        Instance = World.CreateKept<ApplicationManager>("[ApplicationManager]");
        AppLaunch();
    }

    public static void AppLaunch()
    {
        MemoryManager.Init();
        Timer.Init();
        // The mode is read at this call, so setting appMode afterwards does not reach the log.
        Log.Init(appMode == AppMode.Developing);
    }

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnLateFrame() => LateFrame?.Invoke();

    protected override void OnFixedStep() => FixedStep?.Invoke();

    protected override void OnOverlay(DrawList screen) => Overlay?.Invoke();

    protected override void OnPause(bool paused) => Notify(() => Paused?.Invoke(paused));

    protected override void OnFocus(bool focused) => Notify(() => Focused?.Invoke(focused));

    protected override void OnQuit() => Notify(() => Quitting?.Invoke());

    /// <summary>
    /// Logs a failure instead of passing it to the engine. The guard surrounds the whole list, so a
    /// handler that throws still keeps those after it from being called.
    /// </summary>
    static void Notify(Action list)
    {
        try
        {
            list();
        }
        catch (Exception failure)
        {
            Journal.Error(failure.ToString());
        }
    }
}
