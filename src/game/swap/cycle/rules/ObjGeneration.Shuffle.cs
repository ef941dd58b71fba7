using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the controller's hints and the shuffle booster (SwapBoard.Controller, SwapBoard.Specials): the shuffle of a board
// that has no move left, or whose player asks for one.
public sealed partial class ObjGeneration
{
    const float ShuffleSeconds = 0.6f;

    /// <summary>The move that the last shuffle planted.</summary>
    public ShuffleData? shuffleData___;

    /// <summary>Shuffles the board, unless it is busy.</summary>
    /// <returns>Whether the shuffle began.</returns>
    public bool xipai()
    {
        if (!Effects.checkFxingisNull() || Hud.KegJustBroke || Specials.isCCSillIng
            || Controller.ShufflePlayIng || !Shufflable().All(BoardScan.IsIdle))
            return false;

        Run(ShuffleIE());
        return true;
    }

    /// <summary>Loses the level, because it cannot be shuffled.</summary>
    public void Lose()
    {
        if (GameUI.level_LoseCount.ContainsKey(UserDataes.DB_SelectLevel))
            GameUI.level_LoseCount[UserDataes.DB_SelectLevel]++;
        Hud.LoseAtOnce();
        Controller.Wait = true;
    }

    static IEnumerable<Obj> Shufflable() =>
        SwapBoard.Pieces.Where(piece => piece.IsSpecial || (BoardScan.CanFormLines(piece) && !BoardScan.IsCovered(piece)));

    ShuffleData? FindJunction(List<Cell> cells) =>
        shuffleData___ = cells.Select(cell => Ulti.GetConnectionPos(cell, cells)).FirstOrDefault(found => found is not null);

    IEnumerator<Wait> ShuffleIE()
    {
        var controller = Controller;
        controller.ShufflePlayIng = true;
        List<Obj> pieces = [.. Shufflable()];
        var cells = Ulti.UpsetArr(pieces.ConvertAll(piece => piece.data.pos));
        var move = FindJunction(cells);
        var triple = pieces.GroupBy(piece => piece.data.type).FirstOrDefault(kind => kind.Count() >= 3);
        if (move is null || triple is null)
        {
            Lose();
            Journal.Info($"!!!Lose  {triple?.Key ?? -1}");
            yield break;
        }

        // A cover holds whichever piece is under it, and a special can be shuffled out from there.
        var falls = pieces.ToDictionary(piece => piece.data.pos, piece => piece.data.drop);
        var other = pieces.Find(piece => piece.data.type != triple.Key) ?? triple.Last();
        List<(Obj Piece, Cell Cell)> planted = [(other, move.changePos), .. triple.Zip(move.targetPos)];
        planted.ForEach(Deal);
        pieces.RemoveAll(piece => planted.Exists(place => place.Piece == piece));
        cells.RemoveAll(cell => planted.Exists(place => place.Cell == cell));
        cells.ConvertAll(cell => (TakeWithoutLine(pieces, cell), cell)).ForEach(Deal);
        controller.ClearWarn();

        yield return Wait.Seconds(ShuffleSeconds);
        Removal.RefreshRemoveObj();
        controller.ShufflePlayIng = false;

        void Deal((Obj Piece, Cell Cell) place)
        {
            PutOnCell(place.Piece, place.Cell);
            place.Piece.data.drop = falls[place.Cell];
            place.Piece.CloseShuffleAnim(place.Piece.data.pos.Position);
        }
    }

    Obj TakeWithoutLine(List<Obj> pool, Cell cell)
    {
        var taken = pool.Find(piece => !PD_CanRemove(piece, cell, 2)) ?? pool[^1];
        pool.Remove(taken);
        return taken;
    }
}
