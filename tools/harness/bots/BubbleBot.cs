using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Harness;

/// <summary>Takes the shot that does the most at once, with the ready bubble or the one behind it.</summary>
public sealed class BubbleBot : IBoardBot
{
    /// <summary>It tries only what a person could aim: two bounces, and a gap wider than a hair.</summary>
    const int MostBounces = 2;

    const float LeastLeeway = 1.4f;
    const int MostTurns = 500;

    public BoardKind Board => BoardKind.Bubble;

    public bool IsOnScreen => GameScene.Instance.IsAlive();

    public TestGame Open(int level, int seed) => TestGame.OpenBubbleLevel(level, seed);

    public BoardResult Play(TestGame game)
    {
        game.SettleBubbleBoard();
        for (int turn = 0; Director.AwaitsShot; turn++)
        {
            if (turn == MostTurns)
                throw new GameFailure($"The level is not over after {MostTurns} turns");
            TakeTurn(game);
            game.SettleBubbleBoard();
        }
        int movesLeft = Director.iMoveNum;
        bool won = Director.GetGameWin();
        game.RunUntil(() => !won || Director.IsWinSaved);
        return new BoardResult(won, movesLeft, Director.gameScore, Director.gameStar);
    }

    static void TakeTurn(TestGame game)
    {
        // A tap on the launcher is what the swap lesson asks for, and closes the lesson that takes any touch.
        if (Guide is { shootBubble: false })
        {
            game.SwapBubbles();
            return;
        }
        if (Launcher.ReadyBubble1!.isProp2)
        {
            game.Tap(Camera.WorldToScreen(Launcher.Ready1Parent.Position + Vector3.UnitY));
            return;
        }
        var judge = new BubbleShotJudge();
        var offered = Launcher.Queue.Take(Guide is { changeBubble: false } ? 1 : 2).OfType<BubbleObj>();
        // The developer's buttons lie over the board.
        var (best, bubble) = BubbleAim.All(MostBounces)
            .Where(aim => aim.Leeway >= LeastLeeway && !(DeveloperKeys.Enabled && Pointer.HitAt(aim.Pointer) is not null))
            .SelectMany(aim => offered.Select(bubble => (aim, bubble)))
            .MaxBy(shot => judge.Worth(shot.aim.Cell, shot.bubble.bubbleType) - 0.1f * shot.aim.Bounces);
        if (!ReferenceEquals(bubble, Launcher.ReadyBubble1))
            game.SwapBubbles();
        game.Tap(best.Pointer);
    }
}
