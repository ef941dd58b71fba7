namespace Quorrel.Game;

/// <summary>A developer button of the bubble board. It acts once a level, and stays only if the debug value allows.</summary>
public sealed class CheckShowCDK : Component
{
    /// <summary>It has been used.</summary>
    public bool o;

    /// <summary>Wins the level.</summary>
    public void Click1()
    {
        // WIRE(GameScene): if (o || GameScene.Instance is not { initEnd: true, isPlayGameWin: false } board) return; o = true; board.GameWinFallBall();
    }

    /// <summary>Leaves one move.</summary>
    public void Click2()
    {
        // WIRE(GameScene): when initEnd and not o: o = true; LevelManager.Instance.iBubbleCount = 1; the moves label = "1"; iMoveNum = 1;
    }

    protected override void OnStart()
    {
        if (VelmoraAndroidManager.Instance.GetCDK() == 0)
            Node.Destroy();
    }
}
