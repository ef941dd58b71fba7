using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

// What happens to all obstacles of a kind at once.
public sealed partial class SkillManager
{
    const int AnchorsInHold = 3;

    /// <summary>After a move: lanterns that were lit before it go out.</summary>
    public void ChangeDL()
    {
        foreach (var lantern in SwapBoard.Pieces.Where(piece => piece.data.key == "NDL2"))
            lantern.AgeLantern();
    }

    /// <summary>After a move: the crabs come out or hide.</summary>
    public void ChangeHDJ()
    {
        foreach (var crab in OnBoard<Obj_HDJ>())
            crab.MoveChange();
    }

    /// <summary>A broken hold lets its anchors go, and counts.</summary>
    public void XNFlyTOp(Vector3 hold)
    {
        var flights = Flights;
        for (int anchor = 0; anchor < AnchorsInHold; anchor++)
            moveto(flights.Launch(flights.flyPrefab, hold, FlyGeneration.SpriteOfGoal("NXN")), hold, Ulti.GetListTopObj());
        ObstacleBoard.FlyToGoal("NNW", hold);
    }

    /// <summary>Shuts the postboxes.</summary>
    public void CloseAllEmail()
    {
        foreach (var postbox in OnBoard<Obj_EScript>())
            postbox.closestate();
    }

    /// <summary>Takes the tins away.</summary>
    public void CloseAllGT() => BurstAll<obj_GT>();

    /// <summary>Takes the submarines away.</summary>
    public void CloseAllFEID() => BurstAll<ob_feid>();

    static IEnumerable<T> OnBoard<T>() where T : Obstacle => SwapBoard.Pieces.Select(piece => piece.Obstacle).OfType<T>();

    static void BurstAll<T>() where T : Obstacle
    {
        foreach (var emitter in OnBoard<T>())
        {
            ObstacleBoard.Burst(emitter.Piece);
            Removal.KillObj(emitter.Piece);
        }
        ObstacleBoard.Refill();
    }
}
