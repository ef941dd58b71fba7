/*
 * Carries a removal on to further cells when DesObjGame takes a lily, a bed head or a castle.
 * Petals are laid at once, while beds and crosses are cleared by timed routines that end by
 * starting gravity. Those routines hold HeldPiece records and check them after the waits, because
 * a piece may go meanwhile. Beds return through DesObjGame; crosses go through Strike.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// Pieces whose end reaches other cells: the sea lily, the beds of coral and sponge, and the sandcastle.
public sealed partial class RemoveManager
{
    const string Petals = "NZC1";
    const float PetalScale = 0.6f, BedStep = 0.02f, CrossStep = 0.05f;

    static void ShedPetals(Cell lily)
    {
        AudioManage.Play3DME("caocreate1");
        var cells = Ulti.CreateZHDown(lily.Row, lily.Col);
        foreach (var (index, cell) in cells.Index())
        {
            Tiles.initDown(cell.Row, cell.Col, Petals, Ulti.gethaomiao());
            var tile = SwapBoard.TileAt(cell)!.Node;
            tile.Scale = Vector3.Zero;
            // The first petal swells until 0.5 s and settles at 1 s; the others appear at 0.45 s
            // and are full-sized at 0.55 s.
            if (index == 0)
                tile.ScaleTo(3.4f, 0.5f, Ease.OutSine).Then().ScaleTo(PetalScale, 0.5f);
            else
                tile.Hold(0.45f).Then().ScaleTo(PetalScale, 0.1f);
        }
        Hud.TargetAdd(Petals, cells.Count);
    }

    /// <summary>The head goes with its bed, and feeds its goal then.</summary>
    void ClearBed(Obj head)
    {
        List<Obj> bed = [.. PieceGrid.GetGroundObjs_SJ(head).Union([head])];
        // Must precede the routine: a head still carrying its bed key would send DesObjGame back
        // here instead of being removed.
        bed.ForEach(piece => piece.data.key = "");
        Run(SjRemoveIE(HeldPiece.All(bed)));
    }

    IEnumerator<Wait> SjRemoveIE(List<HeldPiece> objs)
    {
        foreach (var held in objs)
        {
            yield return Wait.Seconds(BedStep);
            Effects.PottingFx(held.Cell.Position);
            if (held.Piece is { } piece)
                DesObjGame(piece, 0, SkillType.None);
        }
        Gravity.StartDetectDrop(false);
    }

    void ClearCross(Cell castle)
    {
        var row = Ulti.GetObjLittleH_Skill_Pos(castle.Row, castle.Col);
        var column = Ulti.GetObjLittleV_Skill_Pos(castle.Row, castle.Col);
        var pieces = Ulti.RemoveState(Ulti.getObjforList([.. row, .. column]));
        // Gives the whole cross one removal number, so a layer reached by several of its strikes
        // takes one hit.
        SetDownAffect(pieces);
        Run(RemoveMFGIE(HeldPiece.All(pieces)));
        Run(AffectIE(row));
        Run(AffectIE(column));
    }

    /// <summary>Removes the pieces of a sandcastle's cross.</summary>
    IEnumerator<Wait> RemoveMFGIE(List<HeldPiece> downAffect)
    {
        // The filter runs lazily, as each piece's turn comes, so it skips those lost to earlier
        // strikes.
        foreach (var held in downAffect.Where(held => held.Piece is not null))
        {
            Strike(held.Piece, SkillType.None);
            yield return Wait.Seconds(CrossStep);
        }
        Gravity.StartDetectDrop(false);
    }

    /// <summary>Lays sand along one arm of the cross.</summary>
    static IEnumerator<Wait> AffectIE(List<Cell> objs1_Pos)
    {
        foreach (var cell in objs1_Pos)
        {
            yield return Wait.Seconds(CrossStep);
            Tiles.Affect(cell.Row, cell.Col, DownObj.SpreadingKey, true);
        }
    }
}
