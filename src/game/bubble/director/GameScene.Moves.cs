using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class GameScene
{
    // The types of OperationMove.
    public const int ShowAtOnce = 1;
    public const int ShowGainFirst = 2;

    /// <summary>What a move bubble gives or takes.</summary>
    const int BubbleMoves = 3;

    const int FewMoves = 10;
    const string CounterEffect = "zintfx/bb23gms/gamebb2023elf_star";

    public Label moveText = null!;

    /// <summary>The banner that warns of the last ten moves.</summary>
    public Node only10Trs = null!;

    /// <summary>The flash over the whole screen.</summary>
    public Graphic HSBJ = null!;

    /// <summary>The moves left.</summary>
    public int iMoveNum { get; private set; }

    /// <summary>How many move bubbles are flying to the counter.</summary>
    public int iNowMoveTextNum { get; private set; }

    /// <summary>A shot has arrived. Props and the first two of a triple shot cost no move.</summary>
    public void ShootBubble(bool skill1, bool skill2, bool skill3, bool skill4, bool prop1, bool prop2, bool prop3)
    {
        if (Grid.iSkill4Count is 1 or 2)
        {
            Launcher.CreateNewReadyBubbleSkill(skill1, skill2, skill3, skill4);
            return;
        }
        if (!prop1 && !prop2 && !prop3)
            OperationMove(1, isAdd: false, ShowAtOnce);
        ShowMoves();
        Launcher.CreateNewReadyBubble();
    }

    public void OperationMove(int move, bool isAdd, int type)
    {
        Journal.Info($"OperationMove={move}");
        int floor = !isAdd && move == BubbleMoves && Launcher.Size > 2 ? Launcher.Size : 0;
        iMoveNum = Math.Max(isAdd ? iMoveNum + move : iMoveNum - move, floor);
        Launcher.BuyMove();
        if (move > 1)
        {
            Effects.PlayEffByUI(moveText.Node, CounterEffect);
            MoveAni();
        }
        if (iMoveNum == FewMoves)
            ShowOnly10();
        else if (iMoveNum == 0)
            Run(CheckGameLose());
        ShowMoves();
        if (type == ShowAtOnce)
            return;
        moveText.Text = $"+{move}";
        Later(0.8f, () =>
        {
            ShowMoves();
            MoveAni();
        });
    }

    public void SetMoves(int moves)
    {
        iMoveNum = Level.iBubbleCount = moves;
        ShowMoves();
    }

    /// <summary>A move bubble has popped, and flies to the counter.</summary>
    public void Operation(BubbleObj obj, bool isAddMove)
    {
        ShowHSBJ();
        CameraShake();
        var trail = ObjectPoolManager.CreateObject($"zintfx/bb23gms/gamebb2023{(isAddMove ? '+' : '-')}3qiu_tuowei",
            moveText.Node.Parent);
        trail.Position = obj.Node.Position;
        iNowMoveTextNum++;
        var end = moveText.Node.LocalPosition;
        Arc(trail, end, bend: 3, Vector2.Distance(trail.LocalPosition.XY, end.XY) / 800, Tween.DefaultEase).OnDone(() =>
        {
            iNowMoveTextNum--;
            trail.Destroy();
            OperationMove(BubbleMoves, isAddMove, ShowAtOnce);
            AudioPlayManager.PlaySFX2D("qorlsdtrnwkui_life_fly");
        });
    }

    public void CameraShake() => shake.Shake(shakes: 2, amount: new(0.3f, 0.6f), distance: 0.2f, speed: 55, decay: 0.6f);

    /// <summary>A curved flight to a local position; the larger the bend's number, the straighter.</summary>
    static Tween Arc(Node flyer, Vector3 end, float bend, float seconds, Ease ease) =>
        flyer.LocalMoveAlong([GameManager.GetCenterPost(flyer.LocalPosition, end, bend), end], PathShape.Curved, seconds, ease);

    /// <summary>A counter swells, shrinks and comes back to its size.</summary>
    static void Throb(Node counter, float rest)
    {
        counter.KillTweens();
        counter.Scaled(1.6f * rest).ScaleTo(2 * rest, 0.13f, Ease.InOutSine)
            .Then().ScaleTo(0.5f * rest, 0.18f, Ease.OutSine).Then().ScaleTo(rest, 0.18f, Ease.OutSine);
    }

    void MoveAni() => Throb(moveText.Node, rest: 1);

    void ShowMoves() => moveText.Text = iMoveNum.ToString();

    void ShowOnly10()
    {
        AudioPlayManager.PlaySFX2D("qorlsdtrnwkb_remain_10_bubbles");
        only10Trs.SlideTo(OnScreen.Within(only10Trs, new(120, -248)), 0.4f).Then().Hold(0.7f).Then().SlideTo(new(-300, -248), 0.4f);
    }

    void ShowHSBJ()
    {
        HSBJ.KillTweens();
        (HSBJ.Alpha, HSBJ.Node.Active) = (0.5f, true);
        HSBJ.FadeTo(0, 0.5f).Delay(0.3f).OnDone(() => HSBJ.Node.Active = false);
    }
}
