namespace Quorrel.Content;

/// <summary>Names the sprites of the swap board's sheets.</summary>
public static class SwapArt
{
    /// <summary>The word for each colour in sprite names, by colour type; the keys are A to F.</summary>
    public static readonly IReadOnlyList<string> Colours = ["red", "yellow", "blue", "green", "purple", "orange"];

    /// <summary>Locks come in red, yellow, blue and green.</summary>
    public const int LockColours = 4;

    /// <summary>A picture on the board. Without an order it takes that of the scope above it.</summary>
    public static Node View(string name, Sprite? sprite = null, int? order = null) =>
        new Node(name).With<SpriteView>(view => (view.Sprite, view.SortingOrder) = (sprite, order));

    public static char KeyOfColour(int colour) => (char)('A' + colour);

    public static Sprite Piece(string name) => Sprite.Named("swap/pieces/" + name);

    public static Sprite Board(string name) => Sprite.Named("swap/board/" + name);

    public static Sprite Layer(string name) => Sprite.Named("swap/layers/" + name);

    public static Sprite Obstacle(string name) => Sprite.Named("swap/obstacles/" + name);

    public static Sprite Device(string name) => Sprite.Named("swap/devices/" + name);
}
