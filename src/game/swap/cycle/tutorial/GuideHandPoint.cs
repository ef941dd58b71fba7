namespace Quorrel.Game;

/// <summary>A pointing hand, whose skeleton is named after the node that carries it.</summary>
public sealed class GuideHandPoint : Component
{
    public Node skeletonAnimationObj = null!;

    SkeletonView skeletonAnimation => field ??= AnimSkel123.AttachSkeleton_UI(skeletonAnimationObj, skeletonAnimationObj.Name);

    public void Show() => skeletonAnimation.Play("shouzhi_yidong");

    public void Hide() => skeletonAnimation.Play("shouzhi_yidong_xiaoshi");

    public void Click() => skeletonAnimation.Play("shouzhi_dianji", loop: true);

    protected override void OnStart() => _ = skeletonAnimation;
}
