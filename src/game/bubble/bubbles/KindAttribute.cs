namespace Quorrel.Game;

/// <summary>The codes of the bubble table's attributes column; docs/bubble-kinds.md tells what each does.</summary>
public static class KindAttribute
{
    public const int Shifting = 1;
    public const int Mirror = 2;
    public const int Air = 3;
    public const int Thorn = 4;
    public const int Anchor = 5;
    public const int Glass = 6;
    public const int MoreMoves = 7;
    public const int FewerMoves = 8;
    public const int Dye = 9;
    public const int Fireball = 10;
    public const int Lightning = 11;
    public const int Ice = 12;
    public const int Wood = 13;
    public const int Laser = 32;
    public const int Elf = 100;
    public const int GoalMarked = 101;
}
