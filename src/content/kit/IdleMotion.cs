namespace Quorrel.Content;

/// <summary>
/// Endless gentle movement about the node's pivot. A bob moves by whole pixels of the design screen, and a pulse changes the
/// node's larger side by whole pixels, so that between those steps its pictures stay as they were and cost nothing to
/// show again.
/// </summary>
public sealed class IdleMotion : Flourish
{
    /// <summary>Screen pixels to one unit of the node's own space, as last seen.</summary>
    float pixelsAUnit = 1;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>How far it rises and sinks.</summary>
    public float Bob { get; set; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; set; }

    /// <summary>Seconds for one bob or pulse.</summary>
    public float Period { get; set; } = 1;

    protected override Matrix3x2 Motion
    {
        get
        {
            float wave = MathF.Sin(Clock.RealTime * MathF.Tau / Period);
            float rise = MathF.Round(Bob * wave * pixelsAUnit) / pixelsAUnit;
            float side = MathF.Max(Node.Size.X, Node.Size.Y) * pixelsAUnit;
            float swell = side >= 1 ? MathF.Round(Pulse * wave * side) / side : Pulse * wave;
            return Geometry.Pose(new(0, rise), Spin * Clock.RealTime % 360, new(1 + swell));
        }
    }

    protected override void Enter(ref Placement placement)
    {
        Matrix3x2 toScreen = Node.WorldMatrix * placement.WorldToScreen;
        float scale = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        if (scale > 0)
            pixelsAUnit = scale;
        base.Enter(ref placement);
    }
}
