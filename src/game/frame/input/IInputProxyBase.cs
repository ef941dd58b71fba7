namespace Quorrel.Game;

/// <summary>Something that turns what the player does into input events.</summary>
public abstract class IInputProxyBase
{
    /// <summary>Events are only dispatched while this is set.</summary>
    public static bool s_isActive = true;
}
