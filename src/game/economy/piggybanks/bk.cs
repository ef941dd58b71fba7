namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>The piggy bank's button, which shows how full the bank is.</summary>
public sealed class bk : Component
{
    public const string FillingClip = "zhunofull", ReadyClip = "zhuicon1Animation";

    /// <summary>The marker of a full bank.</summary>
    public Node zhufull = null!;

    /// <summary>The pig.</summary>
    public ClipPlayer zhuicon = null!;

    /// <summary>The live button.</summary>
    public static bk? action { get => field.OrNull(); private set; }

    /// <summary>Refreshes it.</summary>
    public void shuaxin()
    {
        int saved = UserDataes.DB_pigbkCoinCount;
        zhufull.Active = saved >= UserDataes.PiggyBankCapacity;
        zhuicon.Play(saved < pigbkPanel.OpensAt ? FillingClip : ReadyClip);
    }

    public void clickbk()
    {
        AudioManage.Bt();
        MyUiManager.OpenUI<pigbkPanel>();
    }

    protected override void OnStart()
    {
        action = this;
        shuaxin();
    }
}
