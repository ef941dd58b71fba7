namespace Quorrel.Game;

/// <summary>The fish shop, on the lobby's first page.</summary>
public sealed class BuyFishPanel : Component
{
    /// <summary>Each species' picture, and its picture while it is locked.</summary>
    public Sprite[] sprites = null!, spritesno = null!;

    /// <summary>The prices in fish coins.</summary>
    public int[] coinCount = [800, 1000, 1300, 2000, 3000, 4000, 5000, 5000, 8000, 10000, 12000, 14000];

    /// <summary>The levels that unlock the species.</summary>
    public int[] openLvs = [0, 21, 51, 201, 301, 401, 501, 601, 701, 801, 901, 1001];

    /// <summary>The rows, by species.</summary>
    public FishBuyItem[] yuBuyItems = null!;

    public FishNotice warnText = null!;

    /// <summary>The player's fish coins.</summary>
    public Label fishCountText = null!;

    /// <summary>The first visit's shade, and its pointer on the first fish.</summary>
    public Node mask1 = null!, mask2 = null!;

    public static BuyFishPanel? action { get => field.OrNull(); private set; }

    public void MyStart()
    {
        for (int i = 0; i < yuBuyItems.Length; i++)
            yuBuyItems[i].Init(i, sprites[i], spritesno[i], coinCount[i], openLvs[i]);
        warnText.Node.Active = false;
        fishCountText.Text = $"{UserDataes.DB_FishCoin}";
        mask1.Active = mask2.Active = !UserDataes.FishUIGuide;
    }

    /// <summary>Turns to the next page.</summary>
    public void closemap() => LevelSceneUI.instance?.DownBtClick(LobbyPage.Scenes);

    public void CLickMask1() => AudioManage.Bt();

    public void CLickMask2()
    {
        yuBuyItems[0].Click();
        mask1.Active = mask2.Active = false;
        UserDataes.FishUIGuide = true;
    }

    public void WarnText() => warnText.Show(FishNotice.TooFewCoins);

    protected override void OnStart()
    {
        action = this;
        MyStart();
    }
}
