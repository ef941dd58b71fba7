namespace Quorrel.Game;

/// <summary>The win streak in the start popup. It animates the change since it was last seen.</summary>
public sealed class VictoryGift : Component
{
    public const int MostCrowns = 3;

    const float RiseStep = 0.02f, FallStep = 0.04f, StepSeconds = 0.02f;

    /// <summary>One picture for each count from 0.</summary>
    public Node[] iconlist = [];

    public ImageView Line = null!;
    public Label linetext = null!;

    /// <summary>The bar's fill for each count from 0.</summary>
    public static IReadOnlyList<float> Fills { get; } = [0, 0.36f, 0.665f, 1];

    public void MyStart()
    {
        int crowns = UserDataes.DB_ZdqCrownNumber;
        int change = Math.Sign(crowns - UserDataes.DB_ZdqCrownNumberState);
        UserDataes.DB_ZdqCrownNumberState = crowns;
        StopRoutines();
        setdata(crowns - change);
        if (change != 0)
            Run(MoveTo(Math.Min(crowns, MostCrowns), change > 0 ? RiseStep : FallStep));
        if (change > 0)
            AudioManage.Play2DME("ui_win_crown");
    }

    /// <summary>Shows a count at once.</summary>
    public void setdata(int crowns)
    {
        int shown = Math.Min(crowns, MostCrowns);
        foreach (var (count, icon) in iconlist.Index())
            icon.Active = count == shown;
        linetext.Text = $"{shown}/{MostCrowns}";
        Line.FillAmount = Fills[shown];
    }

    public void ClickHelp()
    {
        AudioManage.Bt();
        MyUiManager.OpenUI<VictoryGiftPanel>();
    }

    IEnumerator<Wait> MoveTo(int crowns, float step)
    {
        yield return Wait.Seconds(0.1f);
        while (MathF.Abs(Fills[crowns] - Line.FillAmount) > step)
        {
            Line.FillAmount += MathF.CopySign(step, Fills[crowns] - Line.FillAmount);
            yield return Wait.Seconds(StepSeconds);
        }
        setdata(crowns);
    }
}
