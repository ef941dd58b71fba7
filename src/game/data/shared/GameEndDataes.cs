namespace Quorrel.Game;

/// <summary>What the level just won has earned.</summary>
public sealed class GameEndDataes
{
    public int coin;
    public int fish;
    public int star;
    public int key;

    /// <summary>Coins for the golden piggy bank.</summary>
    public int jingzhuCoin;
}
