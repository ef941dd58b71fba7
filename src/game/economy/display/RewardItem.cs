/*
 * Fills one slot of the reward display with a picture and either an amount or a duration.
 * RewardManager first resets each slot through start1 and Clsoe, then activates the used ones in
 * turn and calls Init on them, which plays the show clip.
 */
namespace Quorrel.Game;

/// <summary>One slot of the reward display.</summary>
public sealed class RewardItem : Component
{
    public const string ShowClip = "RewardItemShow", HideClip = "RewardItemHide";

    const int MinutesInAnHour = 60;

    public ImageView image = null!;
    public Label Text = null!;
    public Label timeText = null!;
    public Node TimeObj = null!;

    /// <summary>Shows <paramref name="count"/> of the reward type <paramref name="index"/>.</summary>
    public void Init(int index, int count, int i)
    {
        // Only one label is switched on below, so a reused slot would otherwise keep the other
        // from its last reward.
        start1();
        Node.Need<ClipPlayer>().Play(ShowClip);
        image.Sprite = MyResources.instance.GetRewardSprite(index);
        if ((RewardTypees)index is >= RewardTypees.TimeSkill10 and <= RewardTypees.TimeSkill12)
        {
            TimeObj.Active = true;
            // The count is in minutes, and whole hours drop the remainder: 60 still goes to
            // Minutes, while 90 goes to Hours as 1.
            timeText.Text = count <= MinutesInAnHour ? NumberLabels.Minutes(count) : NumberLabels.Hours(count / MinutesInAnHour);
        }
        else
        {
            Text.Node.Active = true;
            Text.Text = count >= 1 ? "+" + count : "";
        }
    }

    /// <summary>Hides both labels.</summary>
    public void start1() => Text.Node.Active = TimeObj.Active = false;

    /// <summary>Hides the slot.</summary>
    public void Clsoe() => Node.Need<ClipPlayer>().Play(HideClip);

    /// <summary>Activates the slot.</summary>
    public void enumerator(int i) => Node.Active = true;

    protected override void OnStart() => start1();
}
