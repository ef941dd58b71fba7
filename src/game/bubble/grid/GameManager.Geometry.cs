namespace Quorrel.Game;

// A point's X is its row, counted from the top, and its Y is its column.
public sealed partial class GameManager
{
    /// <summary>The width, in world units, that must fit on the screen.</summary>
    const float devWidth = 7.2f;

    const float radius = 32f;
    const float RowPitchFactor = 0.86575985f;
    const float CameraStartY = 15f;

    float orthographicSize = Camera.DefaultSize;

    static float topHeight => GetFullScreen() ? 140f : 100f;

    /// <summary>Whether the screen is at least twice as tall as it is wide.</summary>
    public static bool GetFullScreen() => Screen.Height / Screen.Width > 1;

    public static bool IsValidPos(int nRow, int nCol) => nRow is >= 0 and < rows && nCol >= 0 && nCol < cols - nRow % 2;

    /// <summary>
    /// A loop of its own, which unlike a query over points is compiled ahead: a board's first frame walks every row.
    /// </summary>
    public static IEnumerable<Point> CellsOfRow(int row)
    {
        for (int col = 0; col < cols; col++)
        {
            if (IsValidPos(row, col))
                yield return new Point(row, col);
        }
    }

    /// <summary>The neighbours, in the order that settles every tie on the board.</summary>
    public static List<Point> GetAround(Point point)
    {
        var (row, col) = point;
        var around = new List<Point>(6);
        if (!IsValidPos(row, col))
            return around;
        int aside = row % 2 == 1 ? col + 1 : col - 1;
        ReadOnlySpan<Point> candidates =
            [new(row, col - 1), new(row, col + 1), new(row - 1, col), new(row + 1, col), new(row - 1, aside),
                new(row + 1, aside)];
        foreach (var candidate in candidates)
        {
            if (IsValidPos(candidate.X, candidate.Y))
                around.Add(candidate);
        }
        return around;
    }

    /// <summary>The cells two steps from a point. One that can be reached in two ways is listed twice.</summary>
    public static List<Point> GetAnimList2(List<Point> list, Point point) =>
        [.. list.SelectMany(GetAround).Where(cell => cell != point && !list.Contains(cell))];

    /// <summary>The control point of a curved flight: beside the middle of the way, to the left or the right.</summary>
    public static Vector3 GetCenterPost(Vector3 from, Vector3 to, float r, bool bOrientation = false)
    {
        var half = (to.XY - from.XY) / 2;
        var left = new Vector2(-half.Y, half.X) / r;
        return (from.XY + half + (bOrientation ? left : -left)).WithZ(from.Z);
    }

    /// <summary>As <see cref="GetAnimList2"/>, but only bubbles, reached through bubbles.</summary>
    public List<Point> GetAnimList(List<Point> list, Point point) =>
        [.. list.Where(IsFilled).SelectMany(GetAround).Where(cell => cell != point && IsFilled(cell) && !list.Contains(cell))];

    public bool IsFilled(Point point) => BubbleAt(point) is not null;

    public Vector2 GetPosByRowAndCol(int row, int col) => new Vector2(
        radius * (row % 2) + radius + 2 * radius * col - cols * radius,
        orthographicSize * Screen.PixelsPerUnit - topHeight - 2 * radius * row * RowPitchFactor - radius) / Screen.PixelsPerUnit;

    /// <summary>Fits the camera to the board's width and lifts it to where the intro begins.</summary>
    public void InitCamera()
    {
        var camera = Camera.Main!;
        float aspect = Screen.Size.X / Screen.Size.Y;
        orthographicSize = camera.Size = MathF.Max(camera.Size, devWidth / (aspect * 2));
        camera.Node.Position = camera.Node.Position.WithY(CameraStartY);
        (delayTime, isExitGame, iCombo, iSkill4Count, useLongLine) = (0, false, 0, 0, true);
    }
}
