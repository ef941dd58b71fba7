/*
 * Shows the level chest's progress, or its opening once the target level is reached, and leads on
 * to the play panel when closed.
 */
namespace Quorrel.Game;

public sealed class LevelBoxPanel : BoxPanelBase
{
    const int LevelsPerChest = 10;

    public static LevelBoxPanel? instance { get => field.OrNull(); private set; }

    protected override string VideoReason => "LevelBox";

    public override void Show(object[] objs)
    {
        instance = this;
        base.Show(objs);
        int target = UserDataes.DB_ZdqLevelBoxPassNumber;
        if (UserDataes.ZdqIsCanOpenLevelState())
            ShowOpenPanel();
        else
            ShowHint("Reach Level *to open!", target, UserDataes.DB_ZdqLevelBoxNumber, target);
    }

    public override void ClickOpenBox()
    {
        base.ClickOpenBox();
        // Counts on from the old target, not the passed level: 10 becomes 20 even at level 13. The
        // video's repeat bypasses this method, so it leaves the target alone.
        UserDataes.DB_ZdqLevelBoxPassNumber += LevelsPerChest;
    }

    protected override (int Reward, int Number, string Name) Pick(string pos) => DataLevelBox.Instance.Pick(pos);

    protected override void AfterClose()
    {
        LevelBox.instance?.Refresh();
        TopUIPanel.instance.OrNull()?.Refresh();
        MyUiManager.OpenUI<PlayPanel>();
    }
}
