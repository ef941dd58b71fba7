/*
 * Collects input reports in queues and sums, which BeginFrame turns into the state that Input
 * shows for one frame. Wheel and text are handed over whole and reset, while pointer and key
 * events may wait in their queues for later frames. Order within each queue is kept, so a waiting
 * event also holds back those behind it.
 */
namespace Quorrel.Platform;

/// <summary>Queues what the player does and deals it out to frames, so that even the shortest click is held for one.</summary>
public static class InputFeed
{
    /// <summary>
    /// Down is null for a plain move, which leaves the button as it is.
    /// </summary>
    static readonly Queue<(Vector2 Position, bool? Down)> pointer = [];
    static readonly Queue<(Key Key, bool Down)> keys = [];
    static float wheel;
    static string typed = "";

    public static void Move(Vector2 position) => pointer.Enqueue((position, null));

    public static void Press(Vector2 position) => pointer.Enqueue((position, true));

    public static void Release(Vector2 position) => pointer.Enqueue((position, false));

    public static void KeyDown(Key key) => keys.Enqueue((key, true));

    public static void KeyUp(Key key) => keys.Enqueue((key, false));

    public static void Turn(float notches) => wheel += notches;

    public static void Type(string text) => typed += text;

    internal static void BeginFrame()
    {
        (Input.Wheel, Input.Typed, wheel, typed) = (wheel, typed, 0f, "");
        DealPointer();
        DealKeys();
    }

    /// <summary>
    /// Takes moves until the button changes, and leaves the rest queued. A press and release at one
    /// place thus span two frames: Pressed and Held first, then Released.
    /// </summary>
    static void DealPointer()
    {
        Input.Pressed = Input.Released = false;
        var start = Input.Pointer;
        while (pointer.TryPeek(out var next))
        {
            // Set even when the release below stays queued, so in the next frame start equals its
            // position and the release goes through.
            Input.Pointer = next.Position;
            // A drag is seen held at its last place before it is seen released there.
            if (next.Down == false && Input.Held && next.Position != start)
                return;
            pointer.Dequeue();
            // A repeated press or release changes only the position and does not end the frame.
            if (next.Down is { } down && down != Input.Held)
            {
                (Input.Held, Input.Pressed, Input.Released) = (down, down, !down);
                return;
            }
        }
    }

    static void DealKeys()
    {
        Input.KeysPressed.Clear();
        Input.KeysReleased.Clear();
        // Stops at a key already pressed in this frame, so its release waits for the next one.
        // Down A, down B, up A gives both presses now and the release of A later.
        while (keys.TryPeek(out var next) && !Input.KeyPressed(next.Key))
        {
            keys.Dequeue();
            (next.Down ? Input.KeysPressed : Input.KeysReleased).Add(next.Key);
            _ = next.Down ? Input.KeysHeld.Add(next.Key) : Input.KeysHeld.Remove(next.Key);
        }
    }
}
