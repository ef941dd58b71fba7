namespace Quorrel.Game;

/// <summary>What a piece is busy with.</summary>
public enum ObjState
{
    /// <summary>At rest.</summary>
    None,
    /// <summary>Being swapped.</summary>
    MoveIng,
    Drop,
    /// <summary>Marked for the next removal sweep.</summary>
    ReMoveIng,
    /// <summary>Reserved by a match or a special.</summary>
    WaitRemove,
    WaitSkillTwoRemove,
    /// <summary>Destroyed.</summary>
    RemoveOK,
    Finding,
}
