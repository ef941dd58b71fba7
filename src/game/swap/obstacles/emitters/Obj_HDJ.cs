using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The hermit crab, "NHDJ1" or "NHDJ2", which is out every other move and can be caught only then.</summary>
public sealed class Obj_HDJ() : CardSource("NHDJ1")
{
    /// <summary>The animator, with the flag "open".</summary>
    public ClipPlayer openanibg = null!;

    /// <summary>Its piece, from the moment it is caught.</summary>
    HeldPiece? caught;

    public void SetInit(bool open)
    {
        openstate = open;
        openanibg.SetBool("open", open);
    }

    public void MoveChange()
    {
        if (caught is null)
            SetInit(!openstate);
    }

    public void open(TargetItem counter)
    {
        if (caught is not null)
            return;
        caught = new HeldPiece(Piece);
        Piece.data.b_Change = false;
        SendCard(counter);
    }

    protected override void OnCardRises(flyobj3 card)
    {
        card.SetHDJ();
        if (caught?.Piece is not { } piece)
            return;
        ObstacleBoard.Burst(piece);

        // Only the picture goes: the piece keeps its cell, and must be able to fall, until the card arrives.
        Node.Active = false;
    }

    protected override void OnCardCounted()
    {
        if (caught?.Piece is not { } piece)
            return;
        Removal.KillObj(piece);
        ObstacleBoard.Refill();
    }
}
