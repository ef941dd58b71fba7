namespace Quorrel.Game;

/// <summary>How an animated button behaves at rest.</summary>
public enum BtnType
{
    STATIC,
    BREATHE,
    ANIM,
}
