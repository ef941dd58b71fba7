using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Rockets and bombs, fired where they stand or set down by a plane.
public sealed partial class SkillManager
{
    const float LineLeadIn = 0.05f, LineStep = 0.03f, BombFuse = 0.2f, WaveTail = 0.5f;

    static List<Cell> LineThrough(Cell cell, AllSkillType kind) => kind == AllSkillType.H_SKILL
        ? Ulti.GetObjLittleH_Skill_Pos(cell.Row, cell.Col)
        : Ulti.GetObjLittleV_Skill_Pos(cell.Row, cell.Col);

    /// <summary>The wave of a row or column special.</summary>
    IEnumerator<Wait> SkillRemoveIE_HV(HeldPiece rocket, List<Cell> cells, AllSkillType kind)
    {
        string id = rocket.Data.skillid is "" or RemoveManager.NoWave ? NewActivationId("HV") : rocket.Data.skillid;
        BuildSkillFx(rocket.Point, rocket.Cell, kind);
        yield return Wait.Seconds(LineLeadIn);
        Removal.Strike(rocket.Piece, SkillType.H_SKILL, id);
        foreach (var wait in SweepLine(rocket.Cell, cells, id))
            yield return wait;
    }

    /// <summary>One of the six lines of a rocket swapped with a bomb.</summary>
    IEnumerator<Wait> SkillRemoveIE_THVBIG(Vector3 origin, Cell cell, List<Cell> cells, AllSkillType kind, string id)
    {
        BuildSkillFx(origin, cell, kind);
        yield return Wait.Seconds(LineLeadIn);
        foreach (var wait in SweepLine(cell, cells, id))
            yield return wait;
    }

    /// <summary>The wave of a rocket that a plane has set down.</summary>
    IEnumerator<Wait> SkillRemoveIE_HVFly(Vector3 point, Cell cell, List<Cell> cells, AllSkillType kind)
    {
        string id = NewActivationId("FHV");
        BuildSkillFx(point, cell, kind);
        yield return Wait.Seconds(LineLeadIn);
        foreach (var wait in ReachInTurn(cells, id))
            yield return wait;
        SpreadSand(cells, []);
        yield return Wait.Seconds(0.2f);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    /// <summary>The blast of a bomb.</summary>
    IEnumerator<Wait> SkillRemoveIE_LT(HeldPiece bomb, List<Cell> cells, AllSkillType kind)
    {
        string id = NewActivationId("LT");
        var point = bomb.Point;
        Removal.Strike(bomb.Piece, SkillType.T_SKILL, id);
        BuildSkillFx(point, bomb.Cell, kind);
        return Blast(cells, [bomb.Cell], id);
    }

    /// <summary>The blast of a bomb that a plane has set down.</summary>
    IEnumerator<Wait> FlaySkillRemoveIE_LT(Vector3 point, Cell cell, List<Cell> cells, AllSkillType kind)
    {
        string id = NewActivationId("LT");
        BuildSkillFx(point, cell, kind);
        return Blast(cells, [], id);
    }

    /// <summary>The wave of a kind that has none of its own.</summary>
    IEnumerator<Wait> Skill_TriggerIE2(List<HeldPiece> targets, HeldPiece special)
    {
        yield return Wait.Seconds(0.1f);
        foreach (var target in targets)
            RemoveObj(target.Piece, special.Piece, SkillType.T_SKILL, special.Data.skillid);
        yield return Wait.EndOfFrame;
        Removal.Strike(special.Piece, SkillType.T_SKILL, special.Data.skillid);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    IEnumerator<Wait> Blast(List<Cell> cells, List<Cell> origins, string id)
    {
        yield return Wait.Seconds(BombFuse);
        cells.ForEach(cell => Reach(cell, SkillType.T_SKILL, id));
        SpreadSand(cells, origins);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(WaveTail);
        TriggerSkillEnd();
    }

    IEnumerable<Wait> SweepLine(Cell origin, List<Cell> cells, string id)
    {
        Removal.HoldJellyfishOver(cells);
        SpreadSand(cells, [origin]);
        foreach (var wait in ReachInTurn(cells, id))
            yield return wait;
        yield return Wait.Seconds(WaveTail);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    IEnumerable<Wait> ReachInTurn(List<Cell> cells, string id)
    {
        foreach (var cell in cells)
        {
            yield return Wait.Seconds(LineStep);
            Reach(cell, SkillType.H_SKILL, id);
        }
    }

    /// <summary>By the time that a wave reaches a cell its own special has gone, so it need not be told apart.</summary>
    void Reach(Cell cell, SkillType cause, string id)
    {
        if (SwapBoard.PieceAt(cell) is { } piece)
            RemoveObj(piece, null, cause, id);
        else
            RemoveManager.HitTile(cell);
    }

    void SpreadSand(List<Cell> cells, List<Cell> origins)
    {
        if (LevelManagerold._affect)
            SetDownAffect(Ulti.getObjforList(cells), origins);
    }
}
