namespace Quorrel.Game;

/// <summary>The swap board's camera, which draws back for the larger levels.</summary>
public sealed class CameraTr : Component
{
    public static CameraTr? instance { get => field.OrNull(); private set; }

    public Camera cam => Node.Need<Camera>();

    public void Init()
    {
        var grid = SwapBoard.Level.GribVisibleSize;
        cam.Size = Math.Max(grid.width, grid.height) switch
        {
            >= 8 => 7.77f,
            7 => 6.77f,
            _ => 6.2f,
        };
    }

    protected override void OnCreate() => instance = this;
}
