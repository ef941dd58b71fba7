namespace Quorrel.Game;

// One of two routines keeps the lives up to date, and hands over to the other when unlimited lives begin or end.
public sealed partial class TopUIPanel
{
    /// <summary>Holds the count, "LoveText", and the sign "Full".</summary>
    public Node LoveObj = null!;

    /// <summary>The time to the next life.</summary>
    public Label LiveTime = null!;

    public Node LoveInfiniteObj = null!;
    public Label liveInfiniteTime = null!;

    /// <summary>The button that buys lives.</summary>
    public Node addobj = null!;

    /// <summary>The routines of counted and of unlimited lives.</summary>
    Routine? cor1, cor2;

    /// <summary>The seconds to the next life; 0 when none is on its way.</summary>
    int LoveFullTime;

    static bool LivesAreUnlimited => UserDataes.GetLoveInfinite() > 0;

    public void RefreshLive() => InitLoveTime();

    public void InitLoveTime()
    {
        cor1?.Stop();
        cor2?.Stop();
        ShowUnlimited(LivesAreUnlimited);
        addobj.Active = !LivesAreUnlimited;
        if (LivesAreUnlimited)
        {
            cor2 = Run(UpdateLoveInfinite());
            return;
        }
        ShowLives();
        cor1 = Run(UpdateViewLove());
    }

    IEnumerator<Wait> UpdateViewLove()
    {
        do
        {
            yield return Wait.Seconds(1);
            ShowLives();
            ShowUnlimited(false);
        }
        while (!LivesAreUnlimited);
        cor2 = Run(UpdateLoveInfinite());
    }

    IEnumerator<Wait> UpdateLoveInfinite()
    {
        do
        {
            LoadLoveInfiniteTime();
            yield return Wait.Seconds(1);
            ShowUnlimited(true);
        }
        while (LivesAreUnlimited);
        cor1 = Run(UpdateViewLove());
    }

    void ShowUnlimited(bool unlimited) => (LoveInfiniteObj.Active, LoveObj.Active) = (unlimited, !unlimited);

    void ShowLives()
    {
        CalcTime();
        LoadTime();
        LoadLove();
    }

    void CalcTime() => LoveFullTime = UserDataes.RegenerateLives();

    void LoadLove() => LoveObj.Find("LoveText")!.Need<Label>().Text = $"{UserDataes.GetUserLoveCount()}";

    void LoadTime()
    {
        LoveObj.Find("Full")!.Active = LoveFullTime <= 0;
        LiveTime.Node.Active = LoveFullTime > 0;
        if (LoveFullTime > 0)
            LiveTime.Text = NumberLabels.TimeLeft(LoveFullTime);
    }

    void LoadLoveInfiniteTime() => liveInfiniteTime.Text = NumberLabels.TimeLeft(UserDataes.GetLoveInfinite());
}
