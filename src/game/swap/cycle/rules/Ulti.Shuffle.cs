namespace Quorrel.Game;

public static partial class Ulti
{
    /// <summary>Seen from a piece: the cell to move it to, and the two that it then lines up with.</summary>
    static readonly Cell[][] ReadyMoves =
    [
        [new(-1, 0), new(-1, -1), new(-1, 1)], [new(1, 0), new(1, -1), new(1, 1)],
        [new(0, -1), new(-1, -1), new(1, -1)], [new(0, 1), new(-1, 1), new(1, 1)],
        [new(-1, 0), new(-1, 1), new(-1, 2)], [new(-1, 0), new(-1, -1), new(-1, -2)],
        [new(1, 0), new(1, 1), new(1, 2)], [new(1, 0), new(1, -1), new(1, -2)],
        [new(0, -1), new(-1, -1), new(-2, -1)], [new(0, -1), new(1, -1), new(2, -1)],
        [new(0, 1), new(-1, 1), new(-2, 1)], [new(0, 1), new(1, 1), new(2, 1)],
        [new(-1, 0), new(-2, 0), new(-3, 0)], [new(1, 0), new(2, 0), new(3, 0)],
        [new(0, -1), new(0, -2), new(0, -3)], [new(0, 1), new(0, 2), new(0, 3)],
    ];

    /// <summary>The first move that can be planted around a cell within these cells.</summary>
    public static ShuffleData? GetConnectionPos(Cell cell, List<Cell> cells) =>
        ReadyMoves.Select(offsets => Array.ConvertAll(offsets, offset => cell + offset))
            .FirstOrDefault(template => PD_IsShuffleEndDropPos_X(template, cells)) is [var change, var second, var third]
            ? new ShuffleData([cell, second, third], change)
            : null;

    static bool PD_IsShuffleEndDropPos_X(Cell[] template, List<Cell> cells) => template.All(cells.Contains);
}
