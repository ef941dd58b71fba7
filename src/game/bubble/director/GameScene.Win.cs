using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class GameScene
{
    const int WidestSwing = 5;

    /// <summary>The clips of the three win animators.</summary>
    static readonly string[] WinClips = ["winani1", "gameinaniwin", "gameinaniwin2"];

    /// <summary>The sideways speed of the shoot-out's next bubble, which carries over from level to level.</summary>
    static int iiOverShootBubbleCountIndex = -WidestSwing;

    public ClipPlayer[] gamewinAnimation = [];
    public Node WinPanel = null!;

    /// <summary>The swing goes to the right.</summary>
    bool biiOverShootBubbleCountIndexstate = true;

    public bool isPlayGameWin { get; private set; }

    /// <summary>The win is in the older store.</summary>
    public bool IsWinSaved { get; private set; }

    public void GameWinFallBall()
    {
        if (!isPlayGameWin)
            BeginWin();
    }

    /// <summary>Books the win in the older store, once. The win animation calls it.</summary>
    public void SaveUserData()
    {
        if (IsWinSaved)
            return;
        IsWinSaved = true;
        int index = Level.iNowSelectLevelIndex;
        UserData.Instance.AddLoveCount(1);
        UserData.Instance.OpenProps(UserData.iNowPassLevelID + 1);
        RecordManager.SaveRecord(UserData.BoardRecord, $"LevelScore_{index}", gameScore);
        if (gameStar > RecordManager.GetIntRecord(UserData.BoardRecord, $"LevelStar_{index}"))
            RecordManager.SaveRecord(UserData.BoardRecord, $"LevelStar_{index}", gameStar);
        if (index >= MapData.iMaxLevelID)
            return;
        MapData.Instance.GoNextMap();
        if (UserData.iNowPassLevelID < index)
            UserData.iNowPassLevelID++;
        Level.iNowSelectLevelIndex++;
    }

    /// <summary>Waits in tenths of a second for the falling bubbles, and then as long for the popping ones.</summary>
    static IEnumerable<Wait> WaitForBubbles(int tenths)
    {
        foreach (var group in (Node[])[Grid.FallParent, Grid.RemoveParent])
        {
            for (int left = tenths; left > 0 && group.ChildCount > 0; left--)
                yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>A popup that was opened under the winning shot must not sell moves or book a loss.</summary>
    static void CloseWaysOut()
    {
        foreach (string popup in (string[])[nameof(LoseBuyStepPanel), nameof(ExitPanel), nameof(GamesettingPanel)])
        {
            if (MyUiManager.GetUI(popup) is { Node.Active: true, clickMask: false } open)
                open.Close();
        }
    }

    void PlayGameWin()
    {
        if (!isGameOver)
            CloseWaysOut();
        isGameOver = true;
        if (iHarvestNum - iNowMoveTargetNum >= Level.iLevelCount && !Shooter.isShooting)
            GameWinFallBall();
    }

    void BeginWin()
    {
        CloseWaysOut();
        AudioPlayManager.StopMusicAll2D();
        AudioManage.StopAllMg();
        AudioPlayManager.PlaySFX2D("qorlsdbgm_music_win");
        (isPlayGameWin, TopBorder.Active) = (true, false);
        AudioPlayManager.PlaySFX2D("qorlsdbubble_firework_shoot");
        SwitchoverElfAni("win", bLoop: true);
        foreach (var bubble in Grid.GetBubbleArray().Reverse().Where(bubble => bubble.IsResting))
            bubble.RemoveBubble();
        Run(GameWinShoot());
    }

    /// <summary>Every move that is left goes up as a firework.</summary>
    IEnumerator<Wait> GameWinShoot()
    {
        Launcher.RemoveReadyBubble();
        for (int number = 1; iMoveNum > 0; number++)
        {
            iMoveNum--;
            ShowMoves();
            Launcher.GetReadyBubble(Launcher.Ready1Parent.Position, Grid.GetRandomKey()).GameOverShootBubble(NextSwing(), number);
            yield return Wait.Seconds(0.1f);
        }
        foreach (var wait in WaitForBubbles(tenths: 20))
            yield return wait;
        WinPanel.Active = true;
        foreach (var (animator, clip) in gamewinAnimation.Zip(WinClips))
            animator.Play(clip);
    }

    int NextSwing()
    {
        int swing = iiOverShootBubbleCountIndex;
        if (Math.Abs(swing) >= WidestSwing)
            biiOverShootBubbleCountIndexstate = swing < 0;
        iiOverShootBubbleCountIndex += biiOverShootBubbleCountIndexstate ? 1 : -1;
        return swing;
    }
}
