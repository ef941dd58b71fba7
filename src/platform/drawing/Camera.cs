namespace Quorrel.Platform;

/// <summary>Looks at the world from its node's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a world unit is <see cref="Screen.PixelsPerUnit"/> pixels.</summary>
    public const float DefaultSize = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>The scene's camera, through which everything outside a canvas is seen.</summary>
    public static Camera? Main { get => field.OrNull(); private set; }

    /// <summary>Half of the height that it sees, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>False for a camera that only places a canvas.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>The main camera's view; that of a default camera at the origin when there is none.</summary>
    public static Matrix3x2 MainView => View(Main);

    public static Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY, MainView);

    public static Vector2 ScreenToWorld(Vector2 screen) =>
        Matrix3x2.Invert(MainView, out var inverse) ? Vector2.Transform(screen, inverse) : default;

    protected override void OnCreate()
    {
        if (IsMain)
            Main = this;
    }

    static Matrix3x2 View(Camera? camera) =>
        Matrix3x2.CreateTranslation(-camera?.Node.Position.XY ?? default)
        * Matrix3x2.CreateScale(Screen.Height / 2f / (camera?.Size ?? DefaultSize))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
