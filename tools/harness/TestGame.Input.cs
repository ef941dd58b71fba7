namespace Quorrel.Harness;

// Everything here goes through the same queue and the same hit-testing as a player's mouse and keys.
public sealed partial class TestGame
{
    /// <summary>Presses at a screen point, y up, and keeps holding.</summary>
    public TestGame Press(Vector2 screen)
    {
        InputFeed.Press(screen);
        return Step();
    }

    public TestGame MoveTo(Vector2 screen)
    {
        InputFeed.Move(screen);
        return Step();
    }

    public TestGame Release()
    {
        InputFeed.Release(Input.Pointer);
        return Step();
    }

    public TestGame Tap(Vector2 screen) => Press(screen).Release();

    /// <summary>Taps where the node is seen; whatever lies on top there gets the tap.</summary>
    public TestGame TapOver(Node node) => Tap(Stage.ScreenPointOf(node));

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        return Release();
    }

    public TestGame PressKey(Key key)
    {
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        return Step(2);
    }

    public TestGame Type(string text)
    {
        InputFeed.Type(text);
        return Step();
    }
}
