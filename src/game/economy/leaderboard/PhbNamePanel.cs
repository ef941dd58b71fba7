namespace Quorrel.Game;

/// <summary>Asks for the name to show on the leaderboard.</summary>
public sealed class PhbNamePanel : MyUIBase
{
    /// <summary>The name input.</summary>
    public TextInput tMP1 = null!;

    public override void Show(object[] args)
    {
        base.Show(args);
        tMP1.Focus();
    }

    public void ClickSave()
    {
        AudioManage.Bt();
        if (tMP1.Text.Length == 0)
        {
            tMP1.Focus();
            return;
        }
        UserDataes.DB_PhbName = tMP1.Text;
        Close();
        PhbUI.action?.Build();
    }
}
