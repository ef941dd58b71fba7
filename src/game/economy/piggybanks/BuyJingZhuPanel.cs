namespace Quorrel.Game;

/// <summary>The golden piggy bank, which sells its row of the shop table once enough has been saved.</summary>
public sealed class BuyJingZhuPanel : MyUIBase
{
    public const int OpensAt = 4500;
    public const string FullText = "Piggy Bank is full. Open it to collect your earnings!";
    public const string SavingText = "Save at least * coins to open your piggy bank.";

    /// <summary>The price labels.</summary>
    public Label[] text = [];

    public Label contenttext = null!;
    public Label coinText = null!;

    /// <summary>Covers the buy button while the bank is locked.</summary>
    public Node unlockObj = null!;

    /// <summary>Where the pig stands; it has the name of the pig's skeleton.</summary>
    public Node animObj = null!;

    public SkeletonView? anim;

    public static string Savings => $"{UserDataes.DB_JingZhuCoinCount}/{UserDataes.GoldenPiggyBankCapacity}";

    static bool CanOpen => UserDataes.DB_JingZhuCoinCount >= OpensAt;

    public override void Show(object[] objs)
    {
        base.Show(objs);
        anim ??= AnimSkel123.AttachSkeleton_UI(animObj, animObj.Name);
        foreach (var label in text)
            label.Text = PayManager.instance.PriceOfShopKey(PayManager.GoldenPiggyBankKey);
        coinText.Text = Savings;
        contenttext.Text = DataMathLangauge.Instance.GetKeyAndType(CanOpen ? FullText : SavingText).Replace("*", $"{OpensAt}");
        unlockObj.Active = !CanOpen;
        anim?.Play(CanOpen ? "jinzhu_appear_full" : "jinzhu_appear");
        anim?.Queue(CanOpen ? "jinzhu_stand_full" : "jinzhu_stand", loop: true);
    }

    public void ClickBuy()
    {
        AudioManage.Bt();
        if (CanOpen)
            PayManager.instance.Pay(PayManager.GoldenPiggyBankKey);
    }

    public void ClickUnlock() => AudioManage.Bt();

    /// <summary>The bank has been bought and emptied.</summary>
    public void Reward()
    {
        LevelSceneUI.instance?.RefreshBox();
        Close();
    }
}
