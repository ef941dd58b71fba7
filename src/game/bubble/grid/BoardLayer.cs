namespace Quorrel.Game;

/// <summary>The physics layers of the bubble board.</summary>
public static class BoardLayer
{
    public const string Bubble = "Bubble";
    public const string Air = "AirBubble";
    public const string Ready = "ReadyBubble";
    public const string Falling = "FallBubble";

    /// <summary>Where the centre of a shot turns round.</summary>
    public const string Wall = "Border";

    /// <summary>Where the rim of a falling bubble turns round.</summary>
    public const string FallWall = "FallBorder";

    public const string Ceiling = "TopBorder";

    /// <summary>The top of the screen, where an arrow ends.</summary>
    public const string ScreenTop = "TopBorder2";

    public const string SwapTap = "ChangeBubble";
    public const string BucketTap = "UseSkill";
}
