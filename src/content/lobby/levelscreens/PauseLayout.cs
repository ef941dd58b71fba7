namespace Quorrel.Content;

/// <summary>The one look of both boards' pause menus: music and sound side by side over a column of wide buttons, under
/// the peeking cat.</summary>
public static class PauseLayout
{
    public const string Cat = "cat/peek";
    public const float SwitchX = 130;

    /// <summary>From the frame's top edge, below the ribbon, to the switches.</summary>
    const float Top = 98;

    const float SwitchHeight = 124, SwitchToButtons = 52, Bottom = 80;
    const float ButtonWidth = 400, ButtonHeight = 108, ButtonStep = 136;

    public static float Height(int buttons) => Top + SwitchHeight + SwitchToButtons + ButtonHeight + (buttons - 1) * ButtonStep + Bottom;

    public static float SwitchY(int buttons) => Height(buttons) / 2 - Top - SwitchHeight / 2;

    public static Node Button(Words text, string icon, Tone tone, Action onClick) =>
        Kit.Button(text, icon, tone, onClick, ButtonWidth, ButtonHeight);

    /// <summary>The buttons from the top down, below the switches.</summary>
    public static IEnumerable<Node> Column(params Node[] buttons)
    {
        float first = SwitchY(buttons.Length) - SwitchHeight / 2 - SwitchToButtons - ButtonHeight / 2;
        return buttons.Select((button, index) => button.At(0, first - index * ButtonStep));
    }
}
