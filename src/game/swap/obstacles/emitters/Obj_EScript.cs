using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The postbox, "NE": a letter a hit. It stays on the board when the last has gone.</summary>
public sealed class Obj_EScript() : CardEmitter("NE", closingDelay: 0.1f)
{
    protected override ref int Budget => ref Level.iNeCount;

    public void open(TargetItem counter) => Emit(counter);

    public void closestate()
    {
        openstate = false;
        openanibg.SetBool("close", true);
    }

    protected override void CloseKind() => Specials.CloseAllEmail();
}
