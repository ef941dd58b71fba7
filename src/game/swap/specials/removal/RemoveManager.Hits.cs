using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// One hit on its way through a cell's layers.
public sealed partial class RemoveManager
{
    /// <summary>The activation id of a removal that belongs to no wave.</summary>
    public const string NoWave = "0";

    /// <summary>The pieces whose hit is under way. It can start a sweep, which must not hit them a second time.</summary>
    readonly HashSet<Obj.Data> beingHit = [];

    /// <summary>
    /// Hits a marked piece's cell, and answers whether the piece was destroyed. With a <paramref name="downx"/> it hits only
    /// the under-tile of that row and column.
    /// </summary>
    /// <param name="isSkill">What caused the hit. Only plain matches hit the obstacles beside them.</param>
    /// <param name="crushindex">The piece's place in its match, which staggers the goal flights; -1 feeds no goal.</param>
    public bool Remove(Obj? mObj, SkillType isSkill, bool playfx = true, string skillid = NoWave, int downx = -1, int downy = -1,
        int crushindex = 0)
    {
        if (downx != -1)
        {
            HitTile(new(downx, downy));
            return false;
        }
        if (mObj.IsGone() || mObj.data is not { objState: ObjState.ReMoveIng } data || !beingHit.Add(data))
            return false;
        try
        {
            if (data.key is "NXN" or "NQW")
            {
                PassOverSinker(mObj, isSkill);
                return false;
            }
            return HitLayers(mObj, isSkill, playfx) && HitPiece(mObj, isSkill, skillid, crushindex);
        }
        finally
        {
            beingHit.Remove(data);
        }
    }

    /// <summary>Marks a piece and hits it, unless it has left the board.</summary>
    public void Strike(Obj? piece, SkillType cause, string skillid = NoWave)
    {
        piece.OrNull()?.data.objState = ObjState.ReMoveIng;
        Remove(piece, cause, true, skillid);
    }

    public static void HitTile(Cell cell)
    {
        if (SwapBoard.TileAt(cell) is not null)
            Tiles.DesDownObj(cell.Row, cell.Col);
    }

    static void HitCoversBeside(Obj.Data piece)
    {
        if (Covers.IsTopGround(piece.pos.Row, piece.pos.Col) is { } covers)
            Covers.DesTopObj(covers, piece.removeStr);
    }

    static void HitObstaclesBeside(Obj.Data piece)
    {
        var board = PieceGrid;
        if (!piece.b_ByGroundRemove && board.IsObjGround(piece.pos.Row, piece.pos.Col, piece.key) is { } obstacles)
            board.DesGroundObjObj(piece.key, obstacles, piece.removeStr);
    }

    /// <summary>The piece is let go first, since breaking its cover may match it anew.</summary>
    static void HitCoverOver(Obj piece)
    {
        piece.data.objState = ObjState.None;
        piece.Close_Shake();
        Covers.DesTopObj(piece.data.pos.Row, piece.data.pos.Col, piece.data.removeStr);
    }

    /// <summary>Anchors and jellyfish leave only through the bottom of the board.</summary>
    static void PassOverSinker(Obj sinker, SkillType cause)
    {
        sinker.data.objState = ObjState.None;
        if (SwapBoard.CoverAt(sinker.data.pos) is not null)
            HitCoverOver(sinker);
        else if (cause is SkillType.None or SkillType.C_SKILL)
            HitCoversBeside(sinker.data);
    }

    /// <summary>Hits what is over, under and beside the piece, and answers whether the hit goes on to the piece itself.</summary>
    bool HitLayers(Obj piece, SkillType cause, bool playfx)
    {
        var held = new HeldPiece(piece);
        HoldJellyfishOver(held.Cell);
        if (held.Data.key is not ("A" or "B" or "C" or "D" or "E"))
            SwapBoard.TileAt(held.Cell)?.down.crushtime = Ulti.gethaomiao();
        if (SwapBoard.CoverAt(held.Cell) is not null)
        {
            HitCoverOver(piece);
            return false;
        }

        if (cause is SkillType.None or SkillType.C_SKILL)
            HitCoversBeside(held.Data);
        HitTile(held.Cell);
        if (playfx)
            Effects.Fx_ObjRemove(held.Point, (SkillColor)held.Data.type);
        if (cause == SkillType.None)
            HitObstaclesBeside(held.Data);
        return held.Piece is not null;
    }

    bool HitPiece(Obj piece, SkillType cause, string skillid, int crushindex)
    {
        var data = piece.data;
        if (!PieceGrid.DesObjObj(data.key, piece, data.removeStr, cause, skillid))
        {
            data.objState = ObjState.None;
            return false;
        }
        if (IsGoalChest(data))
        {
            DesS4Obj(data.pos.Row, data.pos.Col);
            return false;
        }
        if (DataGameObj.Instance.GetKeyAndType(data.key, DataGameObjType.s_SoundName) is not "" and var sound)
            AudioManage.Play3DME(sound);
        DesObjGame(piece, crushindex, cause);
        return true;
    }
}
