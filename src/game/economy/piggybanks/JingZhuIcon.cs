namespace Quorrel.Game;

/// <summary>The lobby's button for the golden piggy bank.</summary>
public sealed class JingZhuIcon : Component
{
    public Label text = null!;

    /// <summary>Its sparkles.</summary>
    public Particles par = null!;

    public static JingZhuIcon? instance { get => field.OrNull(); private set; }

    public void Click()
    {
        AudioManage.Bt();
        MyUiManager.OpenUI<BuyJingZhuPanel>();
    }

    /// <summary>Sparkles, and shows the new count.</summary>
    public void PlayPar()
    {
        par.Play();
        Refresh();
    }

    protected override void OnStart()
    {
        instance = this;
        Refresh();
    }

    void Refresh()
    {
        text.Text = BuyJingZhuPanel.Savings;
        Node.Active = UserDataes.DB_PassLevel >= UserDataes.JingZhuOpenLevel();
    }
}
