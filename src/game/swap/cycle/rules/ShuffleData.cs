namespace Quorrel.Game;

/// <summary>Where a shuffle plants its one sure move.</summary>
/// <param name="targetPos">The three cells that get one colour; the first holds the piece to move.</param>
/// <param name="changePos">The cell to move it to, which gets another colour.</param>
public sealed record ShuffleData(Cell[] targetPos, Cell changePos);
