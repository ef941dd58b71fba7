namespace Quorrel.Game;

/// <summary>The numbers of the skills that a shot can carry, which are also those of the buckets that give them.</summary>
public static class BubbleSkill
{
    public const int Lightning = 1;
    public const int Fireball = 2;
    public const int Wood = 3;
    public const int Ice = 4;
    public const int Count = 4;

    /// <summary>Stands for all the skills that a bubble has.</summary>
    public const int All = 5;
}
