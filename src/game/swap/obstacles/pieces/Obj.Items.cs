using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the obstacles: the items that are brought to the bottom, which are anchors, jellyfish and clownfish.
public sealed partial class Obj
{
    const float CollectDelay = 0.3f, HopRetryDelay = 0.2f;
    const int HopRetries = 20;

    bool IsOnBoard => ReferenceEquals(SwapBoard.PieceAt(data.pos), this);

    /// <summary>Collects an anchor or a jellyfish that has nowhere lower to go.</summary>
    public void TriggerXN()
    {
        if (data.key is not ("NXN" or "NQW") || !IsOnBoard)
            return;
        bool restsOnPiece = Enumerable.Range(0, Row).Any(row => SwapBoard.PieceAt(row, Col) is not null);
        if (restsOnPiece && !Floors.checkD(Row - 1, Col))
            return;
        PieceGrid.FxRemoveObjEspecially(data.key, data.pos.Position);
        Removal.DesXNObj(Row, Col, data.key);
    }

    public void TriggerXNIe() => this.After(CollectDelay, TriggerXN);

    /// <summary>Collects a clownfish that has reached the water.</summary>
    public void TriggerH()
    {
        if (LevelManagerold.levelsType == LevelsType._4 && data.key == "H" && Row <= 1 && IsOnBoard)
            Removal.DesHObj(Row, Col);
    }

    public void TriggerHIe() => this.After(CollectDelay, TriggerH);

    /// <summary>A jellyfish rises by one cell.</summary>
    public void QWTiao() => Run(IETiao());

    IEnumerator<Wait> IETiao()
    {
        data.qwTiao = false;
        if (Row >= SwapBoard.Rows - 1 || SwapBoard.PieceAt(Row + 1, Col) is { data.drop: false })
            yield break;
        for (int waits = 0; waits < HopRetries; waits++)
        {
            // It must be at rest itself, or the hop would fight its swap or its fall.
            if (data.objState == ObjState.None && SwapBoard.PieceAt(Row + 1, Col) is { data.objState: ObjState.None } above)
            {
                var (low, high) = (data.pos.Position, above.data.pos.Position);
                MoveToQW(high);
                above.MoveToqw2(low);
                PieceGrid.SwapCandyPosition(this, above);
                yield break;
            }
            yield return Wait.Seconds(HopRetryDelay);
        }
    }
}
