namespace Quorrel.Game;

/// <summary>The build-up of a rocket swapped with a bomb. It stands between their cells.</summary>
public sealed class THVSKILL : Component
{
    public ClipPlayer THVAnimator = null!;

    /// <summary>The way from the dragged special to its partner: 1 left, 2 right, 3 down, 4 up.</summary>
    public static Vector2 WayOf(int direction) => direction switch
    {
        1 => -Vector2.UnitX,
        2 => Vector2.UnitX,
        3 => -Vector2.UnitY,
        4 => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public void initSetDir(int index) => THVAnimator.SetInt("dir", index);
}
