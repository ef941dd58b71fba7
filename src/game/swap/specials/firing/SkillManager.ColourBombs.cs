using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Colour bombs go off one after the other; two together, and the sea mine, clear the board in rings.
public sealed partial class SkillManager
{
    const int EmptyRingsAtEnd = 3;

    /// <summary>A colour bomb is going off, and matches wait.</summary>
    public bool isCCSillIng;

    /// <summary>A colour bomb went off so lately that the level must not be lost yet.</summary>
    public bool loseCSkill;

    readonly Queue<SkillQueueData> c_Skill_Queue = [];

    /// <summary>The routine that will look at the queue next.</summary>
    Routine? cSkillCor;

    public void AddC_SkillQueue(SkillQueueData data)
    {
        var bomb = data.obj.Data;
        if (bomb.isAddQueueC)
            return;
        (bomb.objState, bomb.isAddQueueC) = (ObjState.WaitRemove, true);
        c_Skill_Queue.Enqueue(data);
        cSkillCor ??= Run(WorkOffQueue());
    }

    /// <summary>Two colour bombs swapped together.</summary>
    public void AddBigC_Skill(Obj obj1, Obj obj2)
    {
        isCCSillIng = true;
        var (centre, cell) = ((obj1.Node.Position + obj2.Node.Position) / 2, obj1.data.pos);
        AudioManage.Play3DME("lightball_lightball_combo");
        Removal.KillObj(obj2);
        Removal.KillObj(obj1);
        Run(ClearRingByRing(centre, RingsAround(cell)));
    }

    /// <summary>Clears the whole board around a cell at once.</summary>
    public void skillall(int row, int col) => Run(ClearAtOnce(RingsAround(new(row, col))));

    /// <summary>Appends the square ring with these edges and those outside it, until three have been empty.</summary>
    public void CC_SkillDesAllObj(int top, int left, int bottom, int right, List<List<Cell>> rings, int emptyCount)
    {
        for (; emptyCount < EmptyRingsAtEnd; top++, left--, bottom--, right++)
        {
            List<Cell> ring = [];
            for (int col = left; col <= right; col++)
                KeepHit(ring, new(top, col));
            for (int col = left; col <= right; col++)
                KeepHit(ring, new(bottom, col));
            for (int row = bottom; row <= top; row++)
                KeepHit(ring, new(row, left));
            for (int row = bottom; row <= top; row++)
                KeepHit(ring, new(row, right));
            if (ring.Count > 0)
                rings.Add(ring);
            else
                emptyCount++;
        }
    }

    static void KeepHit(List<Cell> ring, Cell cell)
    {
        if (Ulti.CheckGroudHVT_Skill(cell.Row, cell.Col))
            Cell.AddOnce(ring, cell);
    }

    /// <summary>Specials in a ring are deleted, not fired.</summary>
    static void ClearRing(List<Cell> ring, string id)
    {
        foreach (var cell in ring)
        {
            if (SwapBoard.PieceAt(cell) is { } piece)
                Removal.Strike(piece, SkillType.CC_SKILL, id);
            else
                RemoveManager.HitTile(cell);
        }
    }

    IEnumerator<Wait> WorkOffQueue()
    {
        while (c_Skill_Queue.TryDequeue(out var entry))
        {
            isCCSillIng = loseCSkill = true;
            Run(Activate(entry));
            yield return Wait.Seconds(0.5f);
        }
        cSkillCor = null;
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
        isCCSillIng = false;
        Removal.RefreshRemoveObj();
        yield return Wait.Seconds(5f);
        loseCSkill = false;
    }

    IEnumerator<Wait> Activate(SkillQueueData entry)
    {
        var bomb = entry.obj;
        if (bomb.Piece is null)
        {
            // The special that it was swapped with was reserved for it, and could never be moved or fired again.
            entry.targetObj?.Piece?.data.Release();
            yield break;
        }
        if (entry.targetObj is { } partner && SwapBoard.TileAt(partner.Cell) is { } tile && RemoveManager.Spreads(tile))
            Tiles.Affect(bomb.Cell.Row, bomb.Cell.Col, tile.down.Key, true);
        bomb.Data.objState = ObjState.WaitRemove;
        var targets = HeldPiece.All(FindSkillRemoveTarget(SkillType.C_SKILL, bomb.Piece, entry.type));
        yield return Wait.Seconds(0.1f);
        Effects.Fx_C_Skill(bomb, targets, entry.SkillType, entry.targetObj);
    }

    List<List<Cell>> RingsAround(Cell centre)
    {
        List<List<Cell>> rings = [];
        CC_SkillDesAllObj(centre.Row + 1, centre.Col - 1, centre.Row - 1, centre.Col + 1, rings, 0);
        return rings;
    }

    IEnumerator<Wait> ClearRingByRing(Vector3 centre, List<List<Cell>> rings)
    {
        Effects.Fx_CC_Play2(centre);
        yield return Wait.Seconds(FxGeneration.ColourPairBuildUp);
        Effects.Fx_CC_Skill2(centre);
        SkillUse_FX();
        string id = NewActivationId("CC");
        Effects.Fx_CC_Skill3(centre);
        foreach (var ring in rings)
        {
            yield return Wait.Seconds(0.1f);
            ClearRing(ring, id);
        }
        yield return Wait.Seconds(1f);
        yield return Wait.EndOfFrame;
        isCCSillIng = false;
        StartDrop();
        Removal.RefreshRemoveObj();
    }

    IEnumerator<Wait> ClearAtOnce(List<List<Cell>> rings)
    {
        SkillUse_FX();
        string id = NewActivationId("CC");
        rings.ForEach(ring => ClearRing(ring, id));
        yield return Wait.Seconds(0.15f);
        yield return Wait.EndOfFrame;
        StartDrop();
        Removal.RefreshRemoveObj();
    }
}
