/*
 * Treats any hit from Pointer.HitAt as being over the UI.
 */
namespace Quorrel.Game;

public static partial class Ulti
{
    public static bool IsPointerOverUIObject(Vector2 screenPosition) => Pointer.HitAt(screenPosition) is not null;
}
