/*
 * Frames the lives shop as a panel, while the inner BuyLovePanel does the selling and the
 * countdown. Show publishes the instance and Close clears it, then brings back the top bar unless
 * a board is the current scene.
 */
namespace Quorrel.Game;

/// <summary>The lives shop.</summary>
public sealed class BuyLovePanelUI : MyUIBase
{
    /// <summary>What it sells.</summary>
    public BuyLovePanel BuyLovePanelsss = null!;

    /// <summary>The video button.</summary>
    public Node adsbtb = null!;

    /// <summary>The shop while it is shown.</summary>
    public static BuyLovePanelUI? instance { get => field.OrNull(); private set; }

    public override void Show(object[] objs)
    {
        instance = this;
        base.Show(objs);
        adsbtb.Active = quorrelpindleSDK.Instance.checkad(BuyLovePanel.VideoReason);
        // Stops any loop already running, so showing the panel again never leaves two.
        BuyLovePanelsss.BeginRefreshing();
    }

    public override void Close()
    {
        instance = null;
        base.Close();
        if (Transition.currentSceneType != SceneType.HollinGameBubble)
            TopUIPanel.instance?.ShowTop();
    }
}
