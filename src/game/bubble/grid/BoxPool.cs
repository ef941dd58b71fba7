namespace Quorrel.Game;

public sealed class BoxPool : PoolObject
{
    public const string Path = "bb23objbrontoleaf/Box";

    public override void OnRecycle() => Node.Need<BoxObj>().SetBubble(null);
}
