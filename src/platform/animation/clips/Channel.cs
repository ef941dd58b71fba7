/*
 * Selects which node property a lane's curve drives, and how.
 */
namespace Quorrel.Platform;

enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Fill,
    Shown,
    Tint,
    Sprite,
}
