namespace Quorrel.Platform;

/// <summary>The pointer and the keys as they are in this frame. Hosts and tests report through <see cref="InputFeed"/>.</summary>
public static class Input
{
    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 Pointer { get; internal set; }

    /// <summary>The pointer went down in this frame; it is then also <see cref="Held"/>.</summary>
    public static bool Pressed { get; internal set; }

    public static bool Held { get; internal set; }

    public static bool Released { get; internal set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The text typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    internal static HashSet<Key> KeysPressed { get; } = [];

    internal static HashSet<Key> KeysHeld { get; } = [];

    internal static HashSet<Key> KeysReleased { get; } = [];

    public static bool KeyPressed(Key key) => KeysPressed.Contains(key);

    public static bool KeyHeld(Key key) => KeysHeld.Contains(key);

    public static bool KeyReleased(Key key) => KeysReleased.Contains(key);

    /// <summary>True for a key pressed in this frame, which nobody else then sees: one press does one thing.</summary>
    public static bool TakeKey(Key key) => KeysPressed.Remove(key);
}
