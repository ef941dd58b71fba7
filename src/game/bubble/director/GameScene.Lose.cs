using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class GameScene
{
    const float LoseSlideSeconds = 0.8f;

    /// <summary>The bottom panel, the launcher on it, and the character beside that.</summary>
    public Node GameOverMove1 = null!, GameOverMove2 = null!, GameOverMove3 = null!;

    public Node GameOverMoveUITop = null!, GameOverMoveUIDown = null!;
    public LoseUI LosePanel = null!;

    /// <summary>Moves were bought in this level.</summary>
    public bool WatchBuyMove;

    /// <summary>The moves have run out, and the board is waiting to see what the last shot brings.</summary>
    public bool isCheckGameLose { get; private set; }

    public void BuyMoveCallBack(int MoveNum)
    {
        OperationMove(MoveNum, isAdd: true, ShowAtOnce);
        BuyBubbleAnim();
    }

    /// <summary>Counts a level as given up.</summary>
    public void lose() => LevelResult.CountLostLevel();

    /// <summary>Ends the win streak.</summary>
    public void LoseData() => LevelResult.BookLoss();

    public void GameLoseUI()
    {
        isGameOver = true;
        GameOverMove1.LocalMoveYTo(-16, LoseSlideSeconds);
        GameOverMove2.LocalMoveYTo(-16, LoseSlideSeconds);
        // Turned round, and lifted by nearly as much as its panel sinks.
        GameOverMove3.Scaled(-1, 1).LocalMoveYTo(GameOverMove3.LocalPosition.Y + 15, 0.1f);
        GameOverMoveUITop.SlideTo(new(0, 100), LoseSlideSeconds);
        GameOverMoveUIDown.SlideTo(new(0, -60), LoseSlideSeconds);
        VelmoraAndroidManager.Instance.ShowInterstitialAd("lose_ins");
        Guide?.HidePointers();
        VelmoraAndroidManager.Instance.UpLevelData("Tarnwickfail");
        VelmoraAndroidManager.Instance.GAFaillevel(Level.iNowSelectLevelIndex.ToString(), gameScore);
        (WinPanel.Active, LosePanel.Node.Active, GameOverMove2.Active) = (false, true, false);
        LosePanel.SlideTo(Vector2.Zero, LoseSlideSeconds).OnDone(LosePanel.InitUI);
    }

    static IEnumerator<Wait> PlayGameLose()
    {
        Journal.Info("Lose buy");
        PlayedLevel.OfferMoves();
        yield return Wait.Seconds(1.2f);
        string second = "LoseOpenPack2" + Util.GetNowTime_Day(), first = "LoseOpenPack1" + Util.GetNowTime_Day();
        bool isFirstOffer = RecordManager.GetIntRecord(UserData.BoardRecord, second) == 0;
        RecordManager.SaveRecord(UserData.BoardRecord, isFirstOffer ? second : first, 1);
    }

    IEnumerator<Wait> CheckGameLose()
    {
        if (isCheckGameLose)
            yield break;
        isCheckGameLose = true;
        if (HasEnded)
            yield break;
        foreach (var wait in WaitForBubbles(tenths: 10))
            yield return wait;
        // However long it takes: the last link of a chain can still win the level or bring moves.
        yield return Wait.Until(() => !IsResolving && iNowMoveTargetNum == 0 && Launcher.IsIdle);
        if (HasEnded)
            yield break;
        Resolver.CheckFall(0);
        if (iMoveNum == 0)
        {
            Launcher.RemoveReadyBubble();
            Run(PlayGameLose());
        }
        isCheckGameLose = false;
    }
}
