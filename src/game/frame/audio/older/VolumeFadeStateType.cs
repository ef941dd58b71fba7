/*
 * The phases that VolumeFadeData.Advance steps through; Complete holds the volume where it ended.
 */
namespace Quorrel.Game;

public enum VolumeFadeStateType
{
    FadeIn,
    FadeOut,
    Delay,
    Complete,
}
