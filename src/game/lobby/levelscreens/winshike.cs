namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>The moment of winning: plays the fanfare's skeleton over everything when it first becomes active.</summary>
public sealed class winshike : Component
{
    const int SortingOrder = 10001;
    const float RestY = -1200;

    /// <summary>Takes the skeleton.</summary>
    public Node readtGoAnimObj = null!;

    protected override void OnStart()
    {
        AudioManage.Play2DME("wintime");
        var skeleton = AnimSkel123.AttachSkeleton(readtGoAnimObj, nameof(winshike));
        readtGoAnimObj.LocalPosition = new(0, RestY, 0);
        readtGoAnimObj.Scale = new(Screen.PixelsPerUnit, Screen.PixelsPerUnit, 1);
        readtGoAnimObj.Active = true;
        skeleton.Play("animation");
        skeleton.SortingOrder = SortingOrder;
    }
}
