namespace Quorrel.Game;

/// <summary>The day's three feeding tasks.</summary>
public sealed class RenwuPanel : MyUIBase
{
    /// <summary>The rows.</summary>
    public fishrenwu[] Myfishrenwu = new fishrenwu[FeedingTask.All.Count];

    public override void Show(object[] args)
    {
        base.Show(args);
        foreach (var row in Myfishrenwu)
            row.init();
    }

    /// <summary>Goes to a hungry fish.</summary>
    public void clickweiyu()
    {
        Close();
        AudioManage.Bt();
        LevelSceneUI.instance?.GoToFish();
    }
}
