/*
 * Shows the stars saved towards the star chest and opens its panel on a click, full or not.
 */
namespace Quorrel.Game;

public sealed class StarBox : ChestIcon
{
    public const int openStarCount = UserDataes.StarsPerStarChest;

    public Label countText = null!;
    public ImageView fillImg = null!;

    /// <summary>Where flying stars land.</summary>
    public Node targetTr = null!;

    public static StarBox? instance { get => field.OrNull(); private set; }

    public override void Refresh() => Refresh(UserDataes.DB_ZdqStarBoxCount);

    /// <summary>
    /// Only draws the given count: the label changes at once, while the bar takes 0.2 seconds to
    /// follow.
    /// </summary>
    public void Refresh(int v)
    {
        countText.Text = $"{v}/{openStarCount}";
        fillImg.FillTo((float)v / openStarCount, 0.2f);
        ShowFull(v >= openStarCount);
    }

    public void ClickStarReward() => OpenPanel<StarBoxPanel>();

    public Node GetPosTr() => targetTr;

    protected override void OnCreate() => instance = this;
}
