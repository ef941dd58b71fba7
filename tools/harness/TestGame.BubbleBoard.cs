using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Harness;

public sealed partial class TestGame
{
    /// <summary>The game as it opens a level on the bubble board, before the intro.</summary>
    public static TestGame OpenBubbleLevel(int level, int seed = 1, Action? prepare = null) => Launch(() =>
    {
        BoardChoice.OfLevel = _ => BoardKind.Bubble;
        UserDataes.DB_SelectLevel = level;
        prepare?.Invoke();
    }, nameof(SceneType.HollinGameBubble), seed);

    /// <summary>A level on the bubble board, ready for the first shot.</summary>
    /// <param name="moves">In place of the level's own.</param>
    public static TestGame AtLevel(int level, int? moves = null, int seed = 1, Action? prepare = null)
    {
        var game = OpenBubbleLevel(level, seed, prepare);
        if (moves is { } count)
            Director.SetMoves(count);
        return game.RunUntil(() => Director.initEnd).Step(2);
    }

    /// <summary>Holds the pointer where the aim line ends in a cell, or as near to it as any shot gets.</summary>
    public TestGame AimAt(int row, int col)
    {
        RunUntil(() => Director.AwaitsShot);
        var target = Grid.GetPosByRowAndCol(row, col);
        return Press(Ready.isProp2
            ? Camera.WorldToScreen(target.WithZ())
            : BubbleAim.All().MinBy(aim => Vector2.Distance(Grid.GetPosByRowAndCol(aim.Cell.X, aim.Cell.Y), target)).Pointer);
    }

    /// <summary>Shoots by pointer, and plays until the shot has done all that it does.</summary>
    public TestGame ShootAt(int row, int col) => AimAt(row, col).Release().SettleBubbleBoard();

    /// <summary>Taps the launcher, and lets its bubbles change places.</summary>
    public TestGame SwapBubbles() => TapOver(Launcher.Node).RunUntil(() => Launcher.IsIdle);

    /// <summary>Plays until the board wants a shot, is out of moves, or has met its goal.</summary>
    public TestGame SettleBubbleBoard() =>
        RunUntil(() => Director.AwaitsShot || Director.HasEnded || Director is { iMoveNum: 0, isCheckGameLose: false });

    static BubbleObj Ready => Launcher.ReadyBubble1!;
}
