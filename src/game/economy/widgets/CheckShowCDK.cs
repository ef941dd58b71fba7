namespace Quorrel.Game;

/// <summary>A developer button of the bubble board. It acts once a level, and stays only if the debug value allows.</summary>
public sealed class CheckShowCDK : Component
{
    /// <summary>It has been used.</summary>
    public bool o;

    /// <summary>Wins the level.</summary>
    public void Click1() => UseOnce(board => board.GameWinFallBall());

    /// <summary>Leaves one move.</summary>
    public void Click2() => UseOnce(board => board.SetMoves(1));

    protected override void OnStart()
    {
        if (VelmoraAndroidManager.Instance.GetCDK() == 0)
            Node.Destroy();
    }

    void UseOnce(Action<GameScene> act)
    {
        if (o || GameScene.Instance is not { initEnd: true, HasEnded: false } board)
            return;
        o = true;
        act(board);
    }
}
