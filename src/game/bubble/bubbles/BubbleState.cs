namespace Quorrel.Game;

public enum BubbleState
{
    /// <summary>On the board or in the launcher.</summary>
    None,

    /// <summary>Out of its cell and waiting for its pop.</summary>
    Remove,

    Fall,

    /// <summary>Fallen out and back in the pool.</summary>
    Destroy,
}
