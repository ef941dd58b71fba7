namespace Quorrel.Game;

// For the specials (SwapBoard.Specials): the pieces pushed aside by a blast or a line.
public sealed partial class ObjGeneration
{
    const int BlastRing = 2;

    /// <summary>Pushes every piece away from a blast.</summary>
    public void ObjDeviationAnim(Vector2 worldPos)
    {
        foreach (var piece in SwapBoard.Pieces)
            piece.ObjDeviationAnim(worldPos);
    }

    /// <summary>Pushes the pieces on the ring two cells around a bomb.</summary>
    public void ObjDeviationAnim_T(Cell pos, Vector2 worldPos)
    {
        foreach (var piece in SwapBoard.Pieces)
        {
            if (Math.Max(Math.Abs(piece.Row - pos.Row), Math.Abs(piece.Col - pos.Col)) == BlastRing)
                piece.ObjDeviationAnim(worldPos);
        }
    }

    /// <summary>
    /// Pushes the two lines beside a cleared row, or else column, in a ripple that runs outwards from the cell.
    /// </summary>
    public void ObjDeviationAnim_HV(Cell pos, bool isH)
    {
        foreach (var piece in SwapBoard.Pieces)
        {
            int rows = piece.Row - pos.Row, cols = piece.Col - pos.Col;
            var (across, along) = isH ? (rows, cols) : (cols, rows);
            if (Math.Abs(across) == 1)
                piece.ObjDeviationAnim_HV(across * (isH ? Vector2.UnitY : Vector2.UnitX), along >= 0 ? along : -along - 1);
        }
    }
}
