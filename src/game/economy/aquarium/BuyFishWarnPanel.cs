/*
 * Confirms a purchase: Show keeps the price and species, ClickBuy picks a copy number and checks
 * coins and room, and Buy charges, adds the fish and turns to the home page.
 */
namespace Quorrel.Game;

/// <summary>Asks whether to buy a fish. It is opened with the picture, the price and the species.</summary>
public sealed class BuyFishWarnPanel : MyUIBase
{
    public ImageView image = null!;
    public Label countText = null!;
    public FishNotice warnText = null!;

    /// <summary>The price and the species.</summary>
    int count, index;

    public override void Show(object[] args)
    {
        Journal.Info("objs=" + args.Length);
        warnText.Node.Active = false;
        base.Show(args);
        (count, index) = ((int)args[1], (int)args[2]);
        image.Sprite = args[0] as Sprite;
        image.Node.Active = image.Sprite is not null;
        countText.Text = $"{count}";
    }

    public void ClickBuy()
    {
        AudioManage.Bt();
        // Ends at the lowest free copy number: with 0, 1 and 2 taken, it is 3.
        int copy = 0;
        while (new OwnedFish(index, copy).IsTaken)
            copy++;

        // Copies run from 0 to 99, so 100 means no room.
        if (UserDataes.DB_FishCoin < count)
            warnText.Show(FishNotice.TooFewCoins);
        else if (copy >= OwnedFish.MostOfAKind)
            warnText.Show(FishNotice.NoRoom);
        else
            Buy(copy);
    }

    void Buy(int copy)
    {
        // Charged before MyStart, which rereads the balance for the shop's label.
        UserDataes.DB_FishCoin -= count;
        UserDataes.DB_FishCount(index, 1, isAddSave: true);
        Fish.instance?.Add(index, copy);
        BuyFishPanel.action?.MyStart();
        TopUIPanel.instance?.RefreshYuAnim(1);
        LevelSceneUI.instance?.resweiyubtn();
        Close();
        LevelSceneUI.instance?.DownBtClick(LobbyPage.Home);
    }
}
