namespace Quorrel.Game;

/// <summary>Two hands that take hold of two pieces and follow them.</summary>
public sealed class PropsSwop : Component
{
    const int AboveEverything = 2000;

    /// <summary>The hands; each is named after its skeleton.</summary>
    public Node skeletonAnimation1Obj = null!, skeletonAnimation2Obj = null!;

    (Obj? Piece, SkeletonView Hand)[] grips = [];

    public void Init(Obj? obj1, Obj? obj2)
    {
        grips = [(obj1, Grab(skeletonAnimation1Obj)), (obj2, Grab(skeletonAnimation2Obj))];
        OnFrame();
    }

    /// <summary>Lets go, and ends the effect.</summary>
    public void Play2()
    {
        foreach (var (_, hand) in grips)
            hand.Play("fangshou2").Completed += _ => hand.ScaleTo(0, 0.2f).OnDone(() => Node.Destroy());
    }

    protected override void OnFrame()
    {
        foreach (var (piece, hand) in grips)
        {
            if (piece.IsAlive())
                hand.Node.Position = piece.Node.Position;
        }
    }

    static SkeletonView Grab(Node holder)
    {
        var hand = AnimSkel123.AttachSkeleton(holder, holder.Name);
        hand.SortingOrder = AboveEverything;
        hand.Play("fangshou1");
        hand.Queue("yidong");
        return hand;
    }
}
