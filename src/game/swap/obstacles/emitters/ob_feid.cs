using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The submarine, "NFEID": a chart for each hit by a special.</summary>
public sealed class ob_feid() : CardEmitter("NFEID", closingDelay: 3f)
{
    protected override ref int Budget => ref Level.iFEIDCount;

    public void open(SkillType cause)
    {
        if (cause != SkillType.None)
            Emit(counter: null);
    }

    protected override void CloseKind() => Specials.CloseAllFEID();

    protected override void OnCardRises(flyobj3 card) => card.SetHFEID();
}
