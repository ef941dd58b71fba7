namespace Quorrel.Game;

/// <summary>Keeps a new piece unseen on its way down from above the board, until it nears the cells that it feeds.</summary>
public sealed class EntryFade : Component
{
    /// <summary>The piece is unseen this many cells above its way in, and whole a cell further down.</summary>
    const float UnseenHeight = 1.2f;

    public Group group = null!;

    float entryY;

    /// <summary>Begins for a piece that is bound for the cell.</summary>
    public void Begin(Cell target)
    {
        while (SwapBoard.HasFloor(target.Shifted(1, 0)))
            target = target.Shifted(1, 0);
        entryY = target.Position.Y;
        Enabled = true;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        group.Alpha = Math.Clamp(UnseenHeight - (Node.LocalPosition.Y - entryY) / DataManageres.gridGap, 0, 1);
        Enabled = group.Alpha < 1;
    }

    protected override void OnDeactivate() => group.Alpha = 1;
}
