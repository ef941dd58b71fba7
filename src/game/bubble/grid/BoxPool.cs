namespace Quorrel.Game;

public sealed class BoxPool : PoolObject
{
    public const string Path = "bb23objbrontoleaf/Box";

    /// <summary>As many cells as there are bubbles on a full board of the early levels.</summary>
    public override int MostParked => BubblePool.Most;

    /// <summary>Makes cells and parks them, so that a board takes them from the pool.</summary>
    public static void Park(int count)
    {
        for (int i = 0; i < count; i++)
            ObjectPoolManager.PutPoolObject(Path);
    }

    public override void OnRecycle() => Node.Need<BoxObj>().SetBubble(null);
}
