namespace Quorrel.Game;

/// <summary>Shows what has just been granted: coins fly to the top bar, and everything else pops up over a mask.</summary>
public sealed partial class RewardManager : Component
{
    public const float SecondsBetweenItems = 0.3f;
    public const float MaskFadeOutSeconds = 0.3f;

    public RewardItem[] rewardItems = [];
    public ImageView mask = null!;

    public static RewardManager? instance { get => field.OrNull(); private set; }

    /// <summary>How long the mask stays, which depends on the number of slots and not on how many are used.</summary>
    public static float MaskSeconds(int slots) => MathF.Max(0.35f * slots, 0.4f);

    /// <summary>Shows a bundle, and takes the coins out of it.</summary>
    public void RewardShow(RewardControl rewardControl)
    {
        if (rewardControl.ltype.IndexOf((int)RewardTypees.Reward00) is >= 0 and var coins)
        {
            FlyCoin(rewardControl.lnum[coins]);
            rewardControl.ltype.RemoveAt(coins);
            rewardControl.lnum.RemoveAt(coins);
        }
        int items = rewardControl.ltype.Count;
        if (items > 0)
        {
            MaskShow();
            Run(MaskClose(MaskSeconds(rewardItems.Length)));
        }
        foreach (var (i, slot) in rewardItems.Index())
        {
            slot.Node.Active = i < items;
            slot.start1();
            slot.Clsoe();
        }
        if (items > 0)
            Run(ShowItemIE(rewardControl));
        SwapBoard.Hud.OrNull()?.RefreshPropsSkill();
    }

    public void MaskShow()
    {
        mask.Node.Active = true;
        mask.Alpha = 0;
        mask.FadeTo(1, 0.5f);
    }

    public IEnumerator<Wait> MaskClose(float t)
    {
        yield return Wait.Seconds(t);
        mask.FadeTo(0, MaskFadeOutSeconds);
        yield return Wait.Seconds(MaskFadeOutSeconds);
        mask.Node.Active = false;
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            Node.Destroy();
        else
            instance = this;
    }

    IEnumerator<Wait> ShowItemIE(RewardControl bundle)
    {
        foreach (var (i, slot) in rewardItems.Index())
        {
            yield return Wait.Seconds(SecondsBetweenItems);
            if (i >= bundle.ltype.Count)
                continue;
            slot.Node.Active = true;
            slot.Init(bundle.ltype[i], bundle.lnum[i], i);
            AudioManage.Play3DME("ui_item_reward");
        }
    }
}
