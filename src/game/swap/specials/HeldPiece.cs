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

    public static List<HeldPiece> All(IEnumerable<Obj> pieces) => [.. pieces.Select(piece => new HeldPiece(piece))];
}
