namespace Quorrel.Game;

public sealed class BubblePool : PoolObject
{
    public const string Path = "bb23objbrontoleaf/Bubble";

    /// <summary>A full board of the early levels; a larger one makes its extra bubbles afresh.</summary>
    public const int Most = 200;

    public override int MostParked => Most;

    public static BubbleObj Fetch(Node parent) => ObjectPoolManager.GetPoolObject(Path, parent).Node.Need<BubbleObj>();

    // Nothing of its last life may reach the object's next user.
    public override void OnRecycle()
    {
        var bubble = Node.Need<BubbleObj>();
        Node.Get<Body>()?.DestroyNow();
        Node.KillTweens();
        bubble.RemoveFx();
        bubble.ClearPassingEffects();
        RemoveControl.Instance.skillObj.Remove(bubble);
    }
}
