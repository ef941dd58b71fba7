/*
 * Flags for sets of callback lists; each bit's position indexes FrameCallbacks.phases.
 */
namespace Quorrel.Platform;

[Flags]
enum FramePhase
{
    None = 0,
    FixedStep = 1,
    Frame = 2,
    LateFrame = 4,
    Overlay = 8,
}
