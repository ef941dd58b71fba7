namespace Quorrel.Game;

/// <summary>The numbers of the props that a shot can be.</summary>
public static class BubbleProp
{
    public const int Bomb = 1;
    public const int Arrow = 2;
    public const int ColourBall = 3;
}
