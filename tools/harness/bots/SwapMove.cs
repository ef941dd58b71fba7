namespace Quorrel.Harness;

/// <summary>A drag from one cell to its neighbour, or a tap when both are the same.</summary>
public readonly record struct SwapMove(Cell From, Cell To, float Worth)
{
    public bool IsTap => From == To;
}
