namespace Quorrel.Game;

/// <summary>The one gate for every developer shortcut on the keyboard; some of them erase the save.</summary>
public static class DeveloperKeys
{
    /// <summary>The native side's debug flag.</summary>
    public static bool Enabled { get; set; }

    static bool AreLive => Enabled && TextInput.Focused is null;

    public static bool Pressed(Key key) => AreLive && Input.KeyPressed(key);

    public static bool Held(Key key) => AreLive && Input.KeyHeld(key);

    public static bool Released(Key key) => AreLive && Input.KeyReleased(key);
}
