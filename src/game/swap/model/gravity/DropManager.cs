using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Gravity: passes in which the pieces fall and new ones are asked for.</summary>
public sealed class DropManager : Component
{
    const int PassesPerRequest = 2;
    const float WinSequenceDelay = 0.2f, CannonDelay = 1.5f, BlockRecheckDelay = 0.2f;

    /// <summary>How long the board holds still after a layered block broke.</summary>
    const double BlockMilliseconds = 500;

    /// <summary>The passes still owed.</summary>
    public int dropCount;

    readonly List<Obj> falling = [];
    Routine? dropCor;

    public static DropManager instance { get; private set; } = null!;

    /// <summary>A pass is under way. A routine can end inside the call that starts it, so having one is not enough.</summary>
    public bool IsDetecting => dropCor is { IsRunning: true };

    /// <summary>Asks for gravity.</summary>
    /// <param name="isPdBz">At the start of the game: the first pass ends with the end-of-move step.</param>
    public void StartDetectDrop(bool isPdBz = false)
    {
        dropCount = PassesPerRequest;
        if (!IsDetecting)
            dropCor = Run(DetectDrop(isPdBz));
    }

    /// <summary>Asks the refill for the vacant cells under the spawners and at the top of the columns.</summary>
    public void NewNewAddNewObjByCol()
    {
        List<string> requests = [];
        for (int col = 0; Level.IsDownFloorHasD && col < SwapBoard.Cols; col++)
            RequestUnderSpawner(col, requests);
        for (int col = 0; col < SwapBoard.Cols; col++)
            RequestFromTop(col, requests);
        if (requests.Count > 0)
            PieceGrid.BuildObj(requests);
    }

    protected override void OnCreate() => instance = this;

    static void RequestUnderSpawner(int col, List<string> requests)
    {
        int row = SwapBoard.Rows - 1;
        while (row > 0 && !Floors.checkDiaoluoD(row, col))
            row--;
        Floors.addDownList(row - 1, col, requests, 1);
    }

    static void RequestFromTop(int col, List<string> requests)
    {
        var grid = Floors;
        int row = SwapBoard.Rows - 1;
        while (row > 0 && !grid.checkD(row, col) && grid.CheckFloorIs_MoveDown(row, col))
            row--;
        if (!(LevelManagerold._portal && grid.PD_portal_A(row, col)))
            grid.addDownList(row, col, requests, 0);
    }

    IEnumerator<Wait> DetectDrop(bool isPdBz)
    {
        var hud = Hud;
        if (hud.bwinsendskill)
            yield return Wait.Seconds(WinSequenceDelay);
        if (hud.wjjing)
        {
            yield return Wait.Seconds(CannonDelay);
            hud.wjjing = false;
        }
        while (Ulti.gethaomiao() - hud.nttime < BlockMilliseconds)
            yield return Wait.Seconds(BlockRecheckDelay);

        // The plane's landing asks for gravity again.
        if (Specials.skillXFlying)
            yield break;
        dropCount--;
        StartFalls();
        yield return Wait.EndOfFrame;
        NewNewAddNewObjByCol();
        yield return Wait.EndOfFrame;
        dropCor = dropCount >= 1 ? Run(DetectDrop(false)) : null;
        if (dropCor is not null && isPdBz)
            Controller.StartWait(true);
        Controller.GuideWarn();
    }

    // Bottom up, so that each piece finds the cells of those below it already vacated.
    void StartFalls()
    {
        falling.Clear();
        for (int col = 0; col < SwapBoard.Cols; col++)
        {
            for (int row = 0; row < SwapBoard.Rows; row++)
            {
                if (SwapBoard.PieceAt(row, col) is { } piece && piece.FindAllDropPath())
                    falling.Add(piece);
            }
        }
        foreach (var piece in falling)
            piece.DropPath(false);
    }
}
