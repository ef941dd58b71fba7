namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataSkel"/>.</summary>
public enum DataSkelType
{
    Key,
    SkelAnimName,
    Anim,
    Loop,
    /// <summary>The drawing order of a skeleton in the world; may be empty.</summary>
    Layer,
}
