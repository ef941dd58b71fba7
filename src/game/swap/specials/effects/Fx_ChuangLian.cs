using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>A kelp curtain that hangs from an anchor cover, and loses its lowest cell with every hit.</summary>
public sealed class Fx_ChuangLian : Component
{
    SkeletonView skeletonAnimation = null!;

    /// <summary>The covers below the anchor, from the top.</summary>
    List<TopObj> downTop = [];

    TopObj top = null!;
    int length;

    /// <summary>The clip in which a curtain of this length loses a cell.</summary>
    public static string BreakClip(int length) => length.ToString("00");

    public static string RestClip(int length) => BreakClip(length) + "_static";

    public void Init(int cells, List<TopObj> below, TopObj anchor)
    {
        (length, downTop, top) = (cells, below, anchor);
        string skeleton = DataSkel.Instance.GetKeyAndType(Node.Name.Replace(Template.CopySuffix, ""), DataSkelType.SkelAnimName);
        skeletonAnimation = Node.Get<SkeletonView>() ?? AnimSkel123.AttachSkeleton(Node, skeleton);
        skeletonAnimation.Play(RestClip(length));
    }

    /// <summary>Takes the lowest cell.</summary>
    public void Sub()
    {
        skeletonAnimation.Play(BreakClip(length));
        var cover = top;
        if (downTop.Count > 0)
        {
            cover = downTop[^1];
            downTop.Remove(cover);
            skeletonAnimation.Queue(RestClip(--length));
            Covers.Hit(cover);
        }
        else
        {
            Covers.Uncover(top, 1);
        }
        if (SwapBoard.PieceAt(cover.top.Position) is { } piece)
            Removal.CheckObj(piece);
    }
}
