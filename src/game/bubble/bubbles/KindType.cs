namespace Quorrel.Game;

/// <summary>The codes of the bubble table's type column. 1 to 5 are the colours, which match their own type.</summary>
public static class KindType
{
    public const int LastColour = 5;
    public const int Air = 7;
    public const int Thorn = 9;
    public const int Anchor = 10;
    public const int Glass = 11;
    public const int Fireball = 12;
    public const int Lightning = 13;
    public const int Ice = 14;
    public const int Wood = 15;
    public const int Big = 16;
    public const int Bomb = 17;
    public const int ColourBall = 19;
    public const int Dye = 20;
    public const int Spider = 21;
    public const int Laser = 23;
}
