/*
 * Passes the counter handed to open on to the shared card emitter, which reaches the level's own
 * count by reference through Budget.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The tin, "NGT": a sardine a hit.</summary>
public sealed class obj_GT() : CardEmitter("NGT", closingDelay: 1.5f)
{
    protected override ref int Budget => ref Level.iNGTCount;

    public void open(TargetItem counter) => Emit(counter);

    protected override void CloseKind() => Specials.CloseAllGT();

    protected override void OnCardRises(flyobj3 card) => card.SetGT();
}
