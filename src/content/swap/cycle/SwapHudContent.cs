/*
 * Adds two panels to Kit and four skeletons to Catalog under the names that other code looks them
 * up by. Three rigs come from SwapHud, and the one for "heiqie" is built here by FrozenRay.
 */
namespace Quorrel.Content;

/// <summary>Registers the panels and skeletons that the swap board's HUD asks for by name.</summary>
public sealed class SwapHudContent : IContentSet
{
    public void Register()
    {
        Kit.AddPanel<TimeGuidePanel>(SwapHud.BossExplanation);
        Kit.AddPanel<DebugPanel>(SwapHud.DeveloperPanel);
        Catalog.Add(AnimSkel123.Folder + "heiqie", FrozenRay);
        Catalog.Add(AnimSkel123.Folder + "playreefwhirl", SwapHud.GuideRig);
        Catalog.Add(AnimSkel123.Folder + "guide-hand", SwapHud.HandRig);
        Catalog.Add(AnimSkel123.Folder + SwapHud.OfferSkeleton, SwapHud.OfferRig);
    }

    /// <summary>
    /// Both clips move the one part by its name, so "ray" has to stay the same in Part, Y, Squash
    /// and the target of Motions.Squash.
    /// </summary>
    static SkeletonPlan FrozenRay() => new SkeletonPlan().Part("ray", "swap/layers/buried-icon").With(
        new Clip("fish1", 1.8f).Y("ray", Curve.Wave(3)).Squash("ray", Curve.Wave(0.06f, 2, around: 1)),
        Motions.Squash(target: "ray").As("fish2"));
}
