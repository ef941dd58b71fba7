namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.
/// <summary>One feeding task in the list.</summary>
public sealed class fishrenwu : Component
{
    /// <summary>The task's text, the time until it comes back, and its progress.</summary>
    public Label renwutitle = null!, BtCliamText = null!, lineText = null!;

    public ImageView LineImage = null!;

    /// <summary>The task's number, "1" to "3".</summary>
    public string RewardKey = "1";

    /// <summary>The claim button, and the mark of a task that is not done.</summary>
    public Node ok = null!, no = null!;

    /// <summary>The countdown.</summary>
    Routine? mCoroutine;

    public string ShopKey => "fishrenwukey" + RewardKey;

    FeedingTask Task => FeedingTask.All[RewardKey[0] - '1'];

    public void init()
    {
        var (target, progress, isClaimed) = (Task.Target, Math.Min(Task.Count, Task.Target), Task.IsClaimedToday);
        renwutitle.Text = DataMathLangauge.Instance.GetKeyAndType("Feed * times")
            .Replace("*", $"<color=#FF0089>{target}</color>");
        LineImage.FillAmount = (float)progress / target;
        // The count so far first, then the goal, as every other counter of the game reads.
        lineText.Text = $"{progress}/{target}";
        (ok.Active, no.Active, BtCliamText.Node.Active) = (Task.IsClaimable, !isClaimed && progress < target, isClaimed);
        mCoroutine?.Stop();
        mCoroutine = isClaimed ? Run(CountDown()) : null;
    }

    /// <summary>The claim button.</summary>
    public void clickR()
    {
        AudioManage.Bt();
        if (!Task.IsClaimable)
            return;
        Task.Claim();
        init();
        PayManager.instance.SendReward_ShopKey(ShopKey, true);
        LevelSceneUI.instance?.fishrenwuhongdianCheck();
    }

    protected override void OnStart() => init();

    IEnumerator<Wait> CountDown()
    {
        while (Task.IsClaimedToday)
        {
            var left = Clock.LocalNow.Date.AddDays(1) - Clock.LocalNow;
            BtCliamText.Text = NumberLabels.TimeLeft((long)left.TotalSeconds);
            yield return Wait.Seconds(1);
        }
        init();
    }
}
