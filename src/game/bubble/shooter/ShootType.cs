namespace Quorrel.Game;

/// <summary>How a traced path ends.</summary>
public enum ShootType
{
    Bubble = 1,
    Top = 2,

    /// <summary>At a wall or the top of the screen, without a cell.</summary>
    Arrow = 4,
}
