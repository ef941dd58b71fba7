namespace Quorrel.Content;

/// <summary>Endless gentle movement about the node's pivot.</summary>
public sealed class IdleMotion : Flourish
{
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
            return Geometry.Pose(new(0, Bob * wave), Spin * Clock.RealTime % 360, new(1 + Pulse * wave));
        }
    }
}
