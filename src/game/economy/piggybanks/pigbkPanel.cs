namespace Quorrel.Game;

/// <summary>The piggy bank, which sells whatever has been saved in it.</summary>
public sealed class pigbkPanel : MyUIBase
{
    public const int OpensAt = 4500;

    const int imax = UserDataes.PiggyBankCapacity;
    const int DeveloperStep = 1000;

    /// <summary>The percentage.</summary>
    public Label baifenbi = null!;

    /// <summary>The price.</summary>
    public Label jiage = null!;

    /// <summary>The coins saved.</summary>
    public Label text6000 = null!;

    /// <summary>The bar.</summary>
    public ImageView imgline = null!;

    /// <summary>How full the bank is, from 0 to 1.</summary>
    public float baifenbif;

    /// <summary>Shown until the bank can be bought.</summary>
    public Node nopaytext = null!;

    /// <summary>Shown once it can.</summary>
    public Node paytext = null!;

    static bool CanOpen => UserDataes.DB_pigbkCoinCount >= OpensAt;

    public override void Show(object[] objs)
    {
        base.Show(objs);
        initdata();
        jiage.Text = PayManager.instance.GetPrice("velmoraplay.zhubk");
    }

    public void initdata()
    {
        int saved = UserDataes.DB_pigbkCoinCount;
        text6000.Text = $"{saved}/{imax}";
        baifenbif = (float)saved / imax;
        imgline.FillAmount = CanOpen ? 1 : baifenbif;
        baifenbi.Text = $"{saved * 100 / imax}%";
        paytext.Active = jiage.Node.Active = CanOpen;
        nopaytext.Active = baifenbi.Node.Active = !CanOpen;
    }

    public void clickbuypig()
    {
        AudioManage.Bt();
        if (CanOpen)
            PayManager.instance.Pay(PayManager.PiggyBankKey);
    }

    /// <summary>The bank has been bought and paid out.</summary>
    public void Reward()
    {
        UserDataes.DB_pigbkCoinCount = 0;
        bk.action?.shuaxin();
        Close();
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.Pressed(Key.A))
            SetSaved(UserDataes.DB_pigbkCoinCount + DeveloperStep);
        if (DeveloperKeys.Pressed(Key.S))
            SetSaved(0);
    }

    void SetSaved(int coins)
    {
        UserDataes.DB_pigbkCoinCount = coins;
        initdata();
    }
}
