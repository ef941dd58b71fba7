namespace Quorrel.Game;

/// <summary>Turns as it is dragged sideways.</summary>
public sealed class ModelRotate : Turntable, IDragListener
{
    public float rotateSpeed = 1f;

    /// <summary>The last point of any drag; a new drag measures from the end of the one before.</summary>
    Vector2 mousePos;

    public void OnDrag(PointerEvent pointer)
    {
        if (mousePos != Vector2.Zero)
            Rotate(pointer.Position - mousePos);
        mousePos = pointer.Position;
    }

    public void Rotate(Vector2 delta) => TurnBy(-delta.X * rotateSpeed);
}
