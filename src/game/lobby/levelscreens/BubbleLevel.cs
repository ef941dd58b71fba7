namespace Quorrel.Game;

/// <summary>A level on the bubble board, which has a lose screen of its own and counts leaving as a loss.</summary>
public sealed class BubbleLevel : PlayedLevel
{
    bool isLossBooked;

    public override int Score => Board.gameScore;

    static GameScene Board => GameScene.Instance!;

    public override void AddBoughtMoves(int moves)
    {
        Board.BuyMoveCallBack(moves);
        Board.WatchBuyMove = true;
    }

    // Every way out of this board comes through here, and a level has only one result.
    public override void BookLoss()
    {
        if (isLossBooked || Board.HasEnded)
            return;
        isLossBooked = true;
        Board.lose();
        Board.LoseData();
    }

    public override void Lose()
    {
        BookLoss();
        Board.GameLoseUI();
    }

    public override void CountLoss() => BookLoss();

    public override void GiveUp() => BookLoss();

    public override void ExitLost()
    {
        BookLoss();
        Transition.LoadLevel(SceneType.QuorrelMap);
    }
}
