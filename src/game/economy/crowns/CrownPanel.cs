namespace Quorrel.Game;

/// <summary>The lobby's view of the win streak. It opens on the count last seen and then moves to the present one.</summary>
public sealed class CrownPanel : MyUIBase
{
    public Slider slider = null!;
    public ImageView fill = null!;

    /// <summary>Light up the gifts of one, two and three crowns.</summary>
    public Node[] backObjs = [];

    /// <summary>The bar's fill for each count from 0.</summary>
    public static IReadOnlyList<float> fillValues { get; } = [0, 0.19f, 0.51f, 0.86f, 1];

    public override void Show(object[] args)
    {
        base.Show(args);
        int seen = UserDataes.DB_ZdqLastCrownNumber;
        slider.Value = fill.FillAmount = FillOf(seen);
        Mark(seen);
        Run(CatchUp());
    }

    static float FillOf(int crowns) => fillValues[Math.Min(crowns, fillValues.Count - 1)];

    IEnumerator<Wait> CatchUp()
    {
        yield return Wait.Seconds(0.5f);
        int crowns = UserDataes.DB_ZdqLastCrownNumber = UserDataes.DB_ZdqCrownNumber;
        slider.ValueTo(FillOf(crowns), 0.3f);
        fill.FillTo(FillOf(crowns), 0.3f);
        Mark(crowns);
    }

    void Mark(int crowns)
    {
        foreach (var (i, marker) in backObjs.Index())
            marker.Active = i == Math.Min(crowns, VictoryGift.MostCrowns) - 1;
    }
}
