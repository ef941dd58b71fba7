namespace Quorrel.Game;

/// <summary>Switches scenes behind the loading overlay.</summary>
public sealed class Transition : Component
{
    public const string OverlayPath = "zintPrefabs/zintTransition";

    const float LeadIn = 0.3f;

    public static SceneType currentSceneType = SceneType.QuorrelMap;

    /// <summary>Called just before the scene load.</summary>
    public delegate void InLoad();

    /// <summary>The overlay of the latest switch.</summary>
    public static Node? canvasObject { get => field.OrNull(); private set; }

    /// <summary>Starts a switch, which replaces any that is under way.</summary>
    public static void LoadLevel(SceneType level, float duration = 1f, InLoad? inLoad = null, bool isLoad = true)
    {
        currentSceneType = level;
        canvasObject?.DestroyNow();
        canvasObject = Catalog.Need<Template>(OverlayPath).Spawn();
        canvasObject.Add<Transition>().StartFade(level, duration, inLoad, isLoad);
    }

    public void StartFade(SceneType level, float duration, InLoad? inLoad, bool isLoad) =>
        Run(Switch(level, duration / 2, inLoad, isLoad));

    protected override void OnCreate() => Node.KeepAcrossScenes();

    IEnumerator<Wait> Switch(SceneType level, float half, InLoad? inLoad, bool isLoad)
    {
        var overlay = Node.GetInTree<LoadingObj>()!;
        overlay.Init();
        yield return Wait.Seconds(LeadIn);

        overlay.ShowHide(1f);
        overlay.FillAnim(0.5f, half);
        for (float waited = 0f; waited < half; waited += Clock.Delta)
            yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        if (isLoad)
        {
            // Guarded, or a failing callback would leave the overlay up for good.
            Journal.Guard(() => inLoad?.Invoke());
            World.LoadScene(level.ToString());
        }
        overlay.FillAnim(1f, half);
        for (float waited = 0f; waited < half; waited += Clock.Delta)
            yield return Wait.EndOfFrame;

        overlay.ShowHide(0f);
        yield return Wait.Seconds(LoadingObj.FadeSeconds);
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }
}
