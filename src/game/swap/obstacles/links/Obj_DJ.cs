using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The eel, "NDJ1" to "NDJ4", which every hit drives back.</summary>
public sealed class Obj_DJ() : Snake("NDJ0")
{
    public void Remove()
    {
        if (!checktime(100))
            return;
        Shorten();

        // On the board's clock, because the den may be gone by then.
        PieceGrid.After(1f, () =>
        {
            if (PD_Count())
                AudioManage.Play3DME("mu3");
        });
    }

    /// <summary>True once it has no body.</summary>
    public bool PD_Count() => ilen <= 0;
}
