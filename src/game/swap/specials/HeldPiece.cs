namespace Quorrel.Game;

/// <summary>
/// A piece that is kept across a wait. Meanwhile it may be removed and its object reused for another piece, so it is known
/// by its record, which also goes on telling where it was.
/// </summary>
public readonly record struct HeldPiece
{
    readonly Obj obj;

    public HeldPiece(Obj piece) => (obj, Data) = (piece, piece.data);

    public Obj.Data Data { get; }

    /// <summary>The piece, or null once it has left the board.</summary>
    public Obj? Piece => obj.IsAlive() && obj.data == Data && Data.objState != ObjState.RemoveOK ? obj : null;

    public Cell Cell => Data.pos;

    /// <summary>Where it is drawn, or the centre of its last cell.</summary>
    public Vector3 Point => Piece?.Node.Position ?? Cell.Position;

    // These are loops, since the library's queries over held pieces would be compiled at their first call, in the frame
    // of the first blast.
    public static List<HeldPiece> All(IEnumerable<Obj> pieces)
    {
        List<HeldPiece> held = [];
        foreach (Obj piece in pieces)
            held.Add(new HeldPiece(piece));
        return held;
    }

    /// <summary>The pieces of these that are still on the board, in order, each once.</summary>
    public static List<Obj> StillOnBoard(List<HeldPiece> held)
    {
        List<Obj> pieces = [];
        for (int i = 0; i < held.Count; i++)
        {
            if (held[i].Piece is { } piece && !IsRepeated(held, i))
                pieces.Add(piece);
        }
        return pieces;
    }

    static bool IsRepeated(List<HeldPiece> held, int index)
    {
        for (int i = 0; i < index; i++)
        {
            if (held[i].Equals(held[index]))
                return true;
        }
        return false;
    }
}
