/*
 * Shows how many stars the star chest still needs, or its opening once there are enough, and leads
 * on to the play panel when closed.
 */
namespace Quorrel.Game;

public sealed class StarBoxPanel : BoxPanelBase
{
    public static StarBoxPanel? instance { get => field.OrNull(); private set; }

    protected override string VideoReason => "StarBox";

    public override void Show(object[] objs)
    {
        instance = this;
        base.Show(objs);
        int stars = UserDataes.DB_ZdqStarBoxCount;
        if (UserDataes.ZdqIsCanOpenStarState())
            ShowOpenPanel();
        else
            ShowHint("Collect * stars to open!", StarBox.openStarCount - stars, stars, StarBox.openStarCount);
    }

    public override void ClickOpenBox()
    {
        base.ClickOpenBox();
        // Follows the base call, which has already saved the rewards as owed. The count drops to
        // zero whatever it was, so no surplus carries over.
        UserDataes.DB_ZdqStarBoxCount = 0;
    }

    protected override (int Reward, int Number, string Name) Pick(string pos) => DataStarBox.Instance.Pick(pos);

    protected override void AfterClose()
    {
        StarBox.instance?.Refresh();
        TopUIPanel.instance.OrNull()?.Refresh();
        OpenAskedForStart();
        MyUiManager.OpenUI<PlayPanel>();
    }
}
