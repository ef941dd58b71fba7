namespace Quorrel.Game;

/// <summary>The effect of the row or column booster.</summary>
public sealed class PropsHV : Component
{
    /// <summary>The part that runs along the line.</summary>
    public Node _v = null!;

    public void Init(Vector3 start) => _v.Position = start;
}
