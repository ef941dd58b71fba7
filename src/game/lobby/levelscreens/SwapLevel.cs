namespace Quorrel.Game;

/// <summary>A level on the swap board, whose HUD runs the endings.</summary>
public sealed class SwapLevel : PlayedLevel
{
    public override int Score => DataManageres.score;

    public override void AddBoughtMoves(int moves) => SwapBoard.Controller.AddBoughtMoves(moves);

    public override void BookLoss()
    {
        SwapBoard.Hud.LoseData();
        CountLoss();
    }

    public override void Lose() => SwapBoard.Hud.Lose();

    public override void CountLoss() => SwapBoard.Controller.LoseGame();

    /// <summary>Leaving this board is free: crowns and the losing streak stay as they are.</summary>
    public override void GiveUp() { }

    public override void ExitLost() => SwapBoard.Hud.Exit();
}
