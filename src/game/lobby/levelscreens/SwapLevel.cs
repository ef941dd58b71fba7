namespace Quorrel.Game;

/// <summary>A level on the swap board, whose HUD runs the endings.</summary>
public sealed class SwapLevel : PlayedLevel
{
    public override int Score => DataManageres.score;

    public override void AddBoughtMoves(int moves) => GameManager123.instance.AddBoughtMoves(moves);

    public override void BookLoss()
    {
        GameUI.instance.LoseData();
        CountLoss();
    }

    public override void Lose() => GameUI.instance.Lose();

    public override void CountLoss() => GameManager123.instance.LoseGame();

    /// <summary>Leaving this board is free: crowns and the losing streak stay as they are.</summary>
    public override void GiveUp() { }

    public override void ExitLost() => GameUI.instance.Exit();
}
