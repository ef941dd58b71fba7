/*
 * The buttons call short handlers that write a value, open a pane or pass the press on to the SDK
 * wrapper. Counters on screen are refreshed after the write, through instances that may be null,
 * in which case the value still changes. Handlers that need a number share WithNumber, and the
 * level line buttons share SetLevelLine.
 */
namespace Quorrel.Game;

/// <summary>The developer's panel, which edits the save and makes the native side's test calls.</summary>
public sealed class DebugPanel : MyUIBase
{
    /// <summary>
    /// Assigned rather than added, so pressing a chest button again leaves the count at 20.
    /// </summary>
    const int FullChest = 20;

    /// <summary>Takes the number that some of the buttons use.</summary>
    public TextInput tMP_InputField = null!;

    /// <summary>Shows the level line.</summary>
    public Label linetext = null!;

    public static void StoreDeveloperSwitch(bool on) => Prefs.SetString("qorldbgamedebug", on ? "1" : "0");

    public override void Show(object[] args)
    {
        base.Show(args);
        ShowLevelLine();
    }

    public void clickfb() => quorrelpindleSDK.Instance.testdebug();

    public void clickdebugshow1() => StoreDeveloperSwitch(true);

    public void clikdebugide1() => StoreDeveloperSwitch(false);

    public void Setbr() => SetLevelLine("B");

    public void setNoBr() => SetLevelLine("A");

    public void setCLine() => SetLevelLine("C");

    public void clickaddnewstart()
    {
        UserDataes.DB_NewStar += 50;
        TopUIPanel.instance?.resfishcoin();
    }

    /// <summary>
    /// The passed level is kept at 1 or more: 0 or -5 gives 1, 12 gives 12.
    /// </summary>
    public void ClickOpenLevel() => WithNumber(level => UserDataes.DB_PassLevel = Math.Max(level, 1), thenLobby: true);

    /// <summary>Sets the level of the long event.</summary>
    public void ClickOpenhd() => WithNumber(level => LevelEvent.Progress = level, thenLobby: true);

    /// <summary>Adds coins.</summary>
    public void ClickAddGB() => WithNumber(coins => UserDataes.DB_Coin += coins, thenLobby: false);

    public void Clear()
    {
        // Also wipes the developer switch, the lose streak and the level line, whose label then
        // falls back to "A" when next shown.
        Prefs.Clear();
        TopUIPanel.instance?.RefreshAnim(1f);
    }

    public void AddKeyCount()
    {
        UserDataes.DB_ZdqKeyBoxCount = FullChest;
        KeyBox.instance?.Refresh();
    }

    public void OpenKey()
    {
        // SaveWin raises this count by one per win, so setting it stands in for a run of wins.
        UserDataes.DB_ZdqKeyWinCount = FullChest;
        LevelSceneUI.instance?.RefreshBox();
    }

    public void AddStarCount()
    {
        UserDataes.DB_ZdqStarBoxCount = FullChest;
        StarBox.instance?.Refresh();
    }

    public void clickvideo() => quorrelpindleSDK.Instance.debugvideo();

    public void clickIns() => quorrelpindleSDK.Instance.debugins();

    public void clickaddebug() => quorrelpindleSDK.Instance.addebug();

    public void clickhaop1() => this.After(2f, () => MyUiManager.OpenUI<HaoPing1Pane>());

    public void clickLover1() => UserDataes.DelLoveCount(1);

    public void clickhaop2() => quorrelpindleSDK.Instance.haoping2();

    public void ClickHot1() => MyUiManager.OpenUI<HotGift1Pane>();

    public void ClickHot2() => MyUiManager.OpenUI<HotGift2Pane>();

    public void ClickJingZhu() => UserDataes.DB_pigbkCoinCount += 1000;

    public void ClickCatFood() => UserDataes.DB_CatFoodCount += 10;

    public void sdkclickeventgg() => quorrelpindleSDK.Instance.eventgg();

    public void sdkclicupgg() => quorrelpindleSDK.Instance.sdkclicupgg();

    public void sdkclicDowngg() => quorrelpindleSDK.Instance.sdkclicDowngg();

    public void ClickClickTask()
    {
        foreach (var task in UserDataes.DB_ToDayCatTask)
            UserDataes.DB_CatTaskValue(task, 10, true, false);
    }

    public void ClickFish()
    {
        UserDataes.DB_FishCoin += 50000;
        TopUIPanel.instance?.RefreshYuAnim(1f);
    }

    void WithNumber(Action<int> use, bool thenLobby)
    {
        // Empty text, letters or a number beyond the range of int change nothing and leave the
        // panel open. A minus sign is accepted, so -100 coins takes 100 off.
        if (!int.TryParse(tMP_InputField.Text, out int number))
            return;
        use(number);
        // The value is written before the map scene is asked for, so the scene can read the new
        // one as it loads.
        if (thenLobby)
            Transition.LoadLevel(SceneType.QuorrelMap);
        Close();
    }

    void SetLevelLine(string line)
    {
        quorrelpindleSDK.Instance.levelline(line);
        // The label is read from Prefs, not from the argument, so it has to follow the wrapper's
        // call.
        ShowLevelLine();
    }

    void ShowLevelLine() => linetext.Text = "LEVEL:" + Prefs.GetString(quorrelpindleSDK.LevelLineKey, "A");
}
