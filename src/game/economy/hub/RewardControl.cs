namespace Quorrel.Game;

/// <summary>A bundle of rewards: each type once, in the order in which they were first added.</summary>
public sealed class RewardControl
{
    /// <summary>The reward types, as numbers of <see cref="RewardTypees"/>.</summary>
    public readonly List<int> ltype = [];

    /// <summary>The count of each type.</summary>
    public readonly List<int> lnum = [];

    public void Add(int type, int num)
    {
        if (ltype.IndexOf(type) is >= 0 and var entry)
        {
            lnum[entry] += num;
            return;
        }
        ltype.Add(type);
        lnum.Add(num);
    }
}
