/*
 * The state that AudioAsset keeps, and by which players choose what to do.
 */
namespace Quorrel.Game;

public enum AudioPlayState
{
    Playing,
    Pause,
    Stop,
}
