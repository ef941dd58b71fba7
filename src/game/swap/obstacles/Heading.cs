namespace Quorrel.Game;

/// <summary>The way a cannon or an eel points: a step across the board, and the turn of art that is drawn pointing up.</summary>
public readonly record struct Heading(int Rows, int Columns, float Degrees)
{
    /// <summary>By the digit of a key: 1 up, 2 down, 3 left, 4 right. Any other points nowhere.</summary>
    public static Heading Of(int digit) => digit switch
    {
        1 => new(1, 0, 0),
        2 => new(-1, 0, 180),
        3 => new(0, -1, 90),
        4 => new(0, 1, -90),
        _ => default,
    };
}
