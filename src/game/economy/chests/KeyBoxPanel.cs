namespace Quorrel.Game;

/// <summary>
/// The key chest, which is also the star map's prize. It is always ready to open; whoever shows it passes an action that
/// takes the price when it is opened.
/// </summary>
public sealed class KeyBoxPanel : BoxPanelBase
{
    Action? takePrice;

    public static KeyBoxPanel? instance { get => field.OrNull(); private set; }

    protected override string VideoReason => "KeyBox";

    public override void Show(object[] objs)
    {
        instance = this;
        takePrice = objs.FirstOrDefault() as Action;
        base.Show(objs);
        ShowOpenPanel();
    }

    public override void ClickOpenBox()
    {
        base.ClickOpenBox();
        takePrice?.Invoke();
    }

    public void clickclose1() => Close();

    protected override (int Reward, int Number, string Name) Pick(string pos) => DataKeyBox.Instance.Pick(pos);

    protected override void AfterClose()
    {
        KeyBox.instance?.Refresh();
        LevelSceneUI.instance.OrNull()?.RefreshBox();
        TopUIPanel.instance.OrNull()?.Refresh();
        OpenAskedForStart();
    }
}
