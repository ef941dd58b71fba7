namespace Quorrel.Game;

// For the removal, the specials and the obstacles (SwapBoard.Removal, SwapBoard.Specials): the searches over touching
// pieces. Neighbours come in the order left, right, above, below.
public sealed partial class ObjGeneration
{
    /// <summary>A special younger than this is spared by a plane's take-off; a plane younger than this joins no flock.</summary>
    const double SparedMilliseconds = 1000, FledgedMilliseconds = 500;

    /// <summary>What a plane clears around its cell as it takes off, or null.</summary>
    public List<Obj>? IsObjGroundAllforX(int row, int col)
    {
        var found = Beside(row, col)
            .Where(piece => piece.data.skillType == SkillType.None || AgeOf(piece) >= SparedMilliseconds).ToList();
        return found.Count > 0 ? found : null;
    }

    /// <summary>Takes the planes that are joined to a cell.</summary>
    public void IsObjGroundXAll(List<Obj> list, int row, int col)
    {
        foreach (var plane in Beside(row, col).Where(piece => piece.data.skillType == SkillType.X_SKILL))
            AddXAll(list, plane);
    }

    public void AddXAll(List<Obj> list, Obj plane)
    {
        if (list.Contains(plane) || plane.data.objState == ObjState.ReMoveIng || AgeOf(plane) <= FledgedMilliseconds)
            return;
        plane.data.objState = ObjState.ReMoveIng;
        list.Add(plane);
        IsObjGroundXAll(list, plane.Row, plane.Col);
    }

    /// <summary>Lists the polyps of a key that are joined to a cell.</summary>
    public void IsGroundBZ(List<Obj> list, int row, int col, string bzkey)
    {
        foreach (var polyp in Beside(row, col).Where(piece => piece.data.key == bzkey))
            AddBZAll(list, polyp, bzkey);
    }

    /// <summary>Lists a polyp and those joined to it, unless it is listed already.</summary>
    public void AddBZAll(List<Obj> list, Obj polyp, string bzkey)
    {
        if (list.Contains(polyp))
            return;
        list.Add(polyp);
        IsGroundBZ(list, polyp.Row, polyp.Col, bzkey);
    }

    /// <summary>Lists the kegs of a key that touch a cell.</summary>
    public void IsGroundNT(List<Obj> list, int row, int col, string ntkey) =>
        list.AddRange(Beside(row, col).Where(piece => piece.data.key == ntkey && piece.data.objState != ObjState.RemoveOK));

    /// <summary>A coral or a sponge in bloom, and its whole bed from near to far.</summary>
    public List<Obj> GetGroundObjs_SJ(Obj head)
    {
        string[] family = head.data.key == "SJ5" ? ["SJ1", "SJ2", "SJ3", "SJ4", "SJ5"] : ["SJ6", "SJ7", "SJ8", "SJ9", "SJ10"];
        List<Obj> bed = [head];
        for (int i = 0; i < bed.Count; i++)
        {
            var around = Ulti.GetObjGround_NoType(bed[i]);
            bed.AddRange([.. around.Where(piece => family.Contains(piece.data.key) && !bed.Contains(piece))]);
        }
        return bed;
    }

    static IEnumerable<Obj> Beside(int row, int col) => new Cell(row, col).Neighbours().Select(SwapBoard.PieceAt).OfType<Obj>();

    static double AgeOf(Obj special) => Ulti.gethaomiao() - special.SkillTime;
}
