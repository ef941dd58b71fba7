/*
 * Shows one of today's tasks with its progress, reward and state, all read anew from the save
 * whenever Init runs. Init must come before Click, which relies on the panel, position and key
 * kept there. A claim is recorded first, and Init then redraws the row from that record before the
 * food is paid.
 */
namespace Quorrel.Game;

/// <summary>One of today's pet tasks in the list.</summary>
public sealed class TaskItem : Component
{
    const int FoodPerClaim = 2;

    public Label rewardCount = null!, fillText = null!, contentText = null!;
    public ImageView fillImg = null!;
    public Node claimButton = null!, notYetButton = null!;

    /// <summary>The mark of a claimed task.</summary>
    public Node yesObj = null!;

    int i;
    string key = "";
    CatPanel? catPanel;

    public void Init(CatPanel catPanel, int i)
    {
        (this.catPanel, this.i, key) = (catPanel, i, UserDataes.DB_ToDayCatTask[i]);
        // An empty translation leaves the label's present text in place.
        if (DataMathLangauge.Instance.GetKeyAndType(Cell(DataCatTaskType.TaskInfo)) is not "" and var text)
            contentText.Text = text;
        var (progress, target) = (UserDataes.DB_CatTaskValue(key), CatTaskManager.TargetOf(key));
        fillText.Text = $"{progress}/{target}";
        rewardCount.Text = Cell(DataCatTaskType.TaskReward);
        // The cast comes before the division, so 1 of 4 fills 0.25; whole-number division would
        // give 0.
        fillImg.FillAmount = (float)progress / target;

        // Exactly one of the three nodes is active: at 3 of 3, unclaimed, it is the claim button.
        var (isDone, isClaimed) = (progress >= target, UserDataes.DB_CatTaskGet(key));
        (notYetButton.Active, claimButton.Active, yesObj.Active) = (!isDone, isDone && !isClaimed, isDone && isClaimed);
    }

    /// <summary>The claim button.</summary>
    public void Click()
    {
        AudioManage.Bt();
        UserDataes.DB_CatTaskGet(key, true, isSave: true);
        Init(catPanel!, i);
        UserDataes.DB_CatFoodCount += FoodPerClaim;
        catPanel!.RefreShFood();
    }

    /// <summary>The button of a task that is not done yet.</summary>
    public void ClickNo() => AudioManage.Bt();

    string Cell(DataCatTaskType column) => DataCatTask.Instance.GetKeyAndType(key, column);
}
