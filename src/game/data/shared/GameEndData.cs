namespace Quorrel.Game;

/// <summary>What a bubble level has earned.</summary>
public sealed class GameEndData
{
    public int coin;
    public int star;
    public int key;
}
