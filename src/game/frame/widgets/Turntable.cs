namespace Quorrel.Game;

/// <summary>Turns a flat thing about its upright axis, which is seen as its width narrowing and flipping.</summary>
public abstract class Turntable : Component
{
    float? fullWidth;

    /// <summary>In degrees.</summary>
    public float angle { get; private set; }

    protected void TurnBy(float degrees)
    {
        angle = (angle + degrees) % 360f;
        Node.Scale = Node.Scale.WithX((fullWidth ??= Node.Scale.X) * Geometry.Direction(angle).X);
    }
}
