/*
 * Draws a hand on each of two pieces: Init attaches the skeletons, OnFrame copies the pieces'
 * positions to the hands, and Play2 releases them and destroys the node. Init must run before
 * Play2, which uses the skeleton views that it sets.
 */
namespace Quorrel.Game;

/// <summary>Two hands that take hold of two pieces and follow them.</summary>
public sealed class PropsSwop : Component
{
    const int AboveEverything = 2000;

    /// <summary>The hands; each is named after its skeleton.</summary>
    public Node skeletonAnimation1Obj = null!, skeletonAnimation2Obj = null!;

    SkeletonView skeletonAnimation1 = null!, skeletonAnimation2 = null!;
    Obj? obj1, obj2;

    public void Init(Obj? first, Obj? second)
    {
        (obj1, skeletonAnimation1) = (first, Grab(skeletonAnimation1Obj));
        (obj2, skeletonAnimation2) = (second, Grab(skeletonAnimation2Obj));
        // Places the hands at once instead of at the next frame.
        OnFrame();
    }

    /// <summary>Lets go, and ends the effect.</summary>
    public void Play2()
    {
        // Both hands let go side by side, and the first to finish shrinking destroys the shared
        // node.
        foreach (var hand in (SkeletonView[])[skeletonAnimation1, skeletonAnimation2])
            hand.Play("fangshou2").Completed += _ => hand.ScaleTo(0, 0.2f).OnDone(() => Node.Destroy());
    }

    protected override void OnFrame()
    {
        Follow(skeletonAnimation1Obj, obj1);
        Follow(skeletonAnimation2Obj, obj2);
    }

    static void Follow(Node hand, Obj? piece)
    {
        // A missing or dead piece leaves its hand at the last position.
        if (piece.IsAlive())
            hand.Position = piece.Node.Position;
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
