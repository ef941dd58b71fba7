namespace Quorrel.Platform;

/// <summary>
/// The root of an interface: a rectangle that always fills the screen, measured in design pixels from its centre and
/// drawn in tree order. In the world it stands in front of its camera, so things can fly between a board and its HUD.
/// </summary>
public sealed class Canvas : Scope
{
    /// <summary>The main camera when none is set.</summary>
    public Camera? Camera { get => field.OrNull(); set; }

    public int SortingOrder { get; set; }

    /// <summary>0 fits the design's width to the screen and 1 its height; on a letterboxed screen the two agree.</summary>
    public float MatchHeight { get; set; }

    protected override void OnCreate()
    {
        Node.Size = Screen.Size;
        FollowCamera();
    }

    protected override void OnStart() => FollowCamera();

    protected internal override void OnLateFrame() => FollowCamera();

    protected internal override void Enter(ref Placement placement)
    {
        Matrix3x2.Invert(Node.WorldMatrix, out var toCanvas);
        placement.WorldToScreen = toCanvas * Matrix3x2.CreateTranslation(Screen.Size / 2);
        (placement.Order, placement.SharedZ, placement.InCanvas) = (SortingOrder, Node.Position.Z, true);
    }

    void FollowCamera()
    {
        var camera = Camera ?? Camera.Main;
        Node.WorldScale = new Vector3(2 * (camera?.Size ?? Camera.DefaultSize) / Screen.Height);
        Node.Position = (camera?.Node.Position.XY ?? default).WithZ(Node.Position.Z);
    }
}
