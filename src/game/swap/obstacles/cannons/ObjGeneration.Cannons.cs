using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// For the obstacles: loads the cannons.
public sealed partial class ObjGeneration
{
    const int LastCannonOrder = 5;

    /// <summary>Sends a removed piece to a cannon of its colour; false when none wants it.</summary>
    public bool WJJfly(string key, int row, int col)
    {
        if (clearWJJ(key) is not { } cannon)
            return false;
        if (SwapBoard.PieceAt(row, col) is { } piece)
            Flights.wjjfly(piece.GetImgPostion().XY, key, cannon);
        else
            cannon.Remove();
        return true;
    }

    /// <summary>Books a charge on the cannon of this colour whose turn it is.</summary>
    static Obj_WJJ? clearWJJ(string key)
    {
        var next = Controller.allwjj
            .Where(cannon => cannon.IsAlive() && cannon.mykey == key)
            .Where(cannon => cannon is { max: > 0, order: >= 1 and <= LastCannonOrder })
            .MinBy(cannon => cannon.order);
        next?.ReadRemove();
        return next;
    }
}
