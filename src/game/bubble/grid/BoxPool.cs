namespace Quorrel.Game;

public sealed class BoxPool : PoolObject
{
    public const string Path = "bb23objbrontoleaf/Box";

    /// <summary>As many cells as there are bubbles on a full board of the early levels.</summary>
    public override int MostParked => BubblePool.Most;

    public override void OnRecycle() => Node.Need<BoxObj>().SetBubble(null);
}
