using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>Sends a card for each hit, out of a budget that it shares with all of its kind.</summary>
public abstract class CardEmitter(string goalKey, float closingDelay) : CardSource(goalKey)
{
    /// <summary>The animator, with the flags "open" and "close".</summary>
    public ClipPlayer openanibg = null!;

    /// <summary>The cards that its kind has yet to send.</summary>
    protected abstract ref int Budget { get; }

    protected abstract void CloseKind();

    protected void Emit(TargetItem? counter)
    {
        if (Budget <= 0)
            return;
        if (!openstate)
        {
            openanibg.SetBool("close", true);
            return;
        }
        SendCard(counter);
        openanibg.SetBool("open", true);
        this.After(FlagSeconds, () => openanibg.SetBool("open", false));
        if (--Budget > 0)
            return;
        openstate = false;
        Specials.After(closingDelay, CloseKind);
    }
}
