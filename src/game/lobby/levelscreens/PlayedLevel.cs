namespace Quorrel.Game;

/// <summary>
/// The level in play as the level screens see it. All that differs between the two boards is in the subclasses.
/// </summary>
public abstract class PlayedLevel : Component
{
    /// <summary>None away from the board.</summary>
    public static PlayedLevel? Current { get => field.OrNull(); private set; }

    /// <summary>The level in play is on the bubble board, which spends the boosters as bubbles.</summary>
    public static bool OnBubbleBoard => Current is BubbleLevel;

    public abstract int Score { get; }

    /// <summary>The player has left, though the board stays and plays on under an offer and the start popup.</summary>
    public bool IsGivenUp { get; set; }

    public abstract void AddBoughtMoves(int moves);

    /// <summary>Ends the win streak and counts the loss, without showing anything.</summary>
    public abstract void BookLoss();

    /// <summary>Books the loss and brings up the board's own way of saying so.</summary>
    public abstract void Lose();

    /// <summary>The lose popup's share of the booking.</summary>
    public abstract void CountLoss();

    /// <summary>What leaving in the middle of the level costs.</summary>
    public abstract void GiveUp();

    /// <summary>Leaves a lost level for the lobby.</summary>
    public abstract void ExitLost();

    /// <summary>Sells more moves, but not for a level that was left during its last one.</summary>
    public static void OfferMoves()
    {
        if (Current is not { IsGivenUp: true })
            MyUiManager.OpenUI<LoseBuyStepPanel>();
    }

    /// <summary>Hides the popups that only make sense while the level is undecided, without their closing steps.</summary>
    public static void HideQuestions()
    {
        HidePopups(nameof(LoseBuyStepPanel));
        HideMenus();
    }

    /// <summary>Hides what the player may have opened while the last move was still running.</summary>
    public static void HideMenus() => HidePopups(nameof(GamesettingPanel), nameof(ExitPanel));

    /// <summary>Closed in the usual way, an offer over a board would open the start popup.</summary>
    public static void HideOffers() => HidePopups(nameof(HotGift1Pane), nameof(HotGift2Pane));

    /// <summary>Opens the limited offer that is running, if there is one.</summary>
    public static bool OpenRunningOffer()
    {
        if (UserDataes.DB_Hot1_OpenState)
            MyUiManager.OpenUI<HotGift1Pane>();
        else if (UserDataes.DB_Hot2_OpenState)
            MyUiManager.OpenUI<HotGift2Pane>();
        else
            return false;
        return true;
    }

    protected override void OnCreate()
    {
        Current = this;
        LoseBuyStepPanel.showCount = 0;
        GameUI.lookads = 0;
    }

    // Panels outlive the scene, and a board goes on opening them while it is being left.
    protected override void OnDestroy()
    {
        HideQuestions();
        HidePopups(nameof(LosePanel), nameof(TimewinPanel), nameof(huodong100winPanel));
    }

    static void HidePopups(params string[] names)
    {
        foreach (string name in names)
        {
            if (MyUiManager.GetUI(name) is { isOpenIng: true } popup)
                MyUiManager.CloseUI(popup);
        }
    }
}
