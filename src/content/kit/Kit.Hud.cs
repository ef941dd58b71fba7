namespace Quorrel.Content;

// What the two boards' HUDs have in common, placed from the middle of what is seen of the top bar.
public static partial class Kit
{
    /// <summary>The top bar, which runs off the screen above and on both sides.</summary>
    public static Node TopBar() => Bar(730, 150).At(0, 24);

    /// <summary>The blue plate of the goals, at the left end.</summary>
    public static Node GoalPlate(float width = 178) => Picture("ui/button-blue", width, 80).At(width / 2 - 345, 2);

    /// <summary>The pink plate of the moves, at the right end.</summary>
    public static Node MovesPlate() => Picture("ui/button-pink", 170, 80).At(260, 2);
}
