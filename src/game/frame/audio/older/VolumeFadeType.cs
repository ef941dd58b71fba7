namespace Quorrel.Game;

public enum VolumeFadeType
{
    FadeIn,
    FadeOut,
    /// <summary>Out, a delay, and in again.</summary>
    FadeOut2In,
}
