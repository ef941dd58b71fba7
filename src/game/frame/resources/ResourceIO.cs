/*
 * Reports each load to its callback twice: first progress 0 with no result, then, a frame later,
 * progress 1 with whatever ResourceManager.Load finds, which may be null.
 */
namespace Quorrel.Game;

/// <summary>Carries the routines of asynchronous loads, so that they outlive scenes.</summary>
public sealed class ResourceIO : Component
{
    static ResourceIO? instance;

    public static void Load(string path, LoadCallBack callBack)
    {
        instance = instance.OrNull() ?? World.CreateKept<ResourceIO>(nameof(ResourceIO));
        instance.Run(Deliver(path, callBack));
    }

    static IEnumerator<Wait> Deliver(string path, LoadCallBack callBack)
    {
        callBack(new LoadState(isDone: false, progress: 0f), null);
        yield return Wait.NextFrame;
        // The lookup runs whole within this frame; only its start is put off.
        callBack(new LoadState(isDone: true, progress: 1f), ResourceManager.Load(path));
    }
}
