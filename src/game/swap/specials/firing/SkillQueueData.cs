namespace Quorrel.Game;

/// <summary>One colour bomb that waits for its turn.</summary>
/// <param name="type">The colour to clear: -1 is the first one found, 6 or more the commonest.</param>
/// <param name="skillType">What the targets become before they fire; with none they are just removed.</param>
/// <param name="targetObj">The piece that it was swapped with.</param>
public sealed class SkillQueueData(Obj obj, int type, SkillType skillType, Obj? targetObj)
{
    public readonly HeldPiece obj = new(obj);
    public readonly int type = type;
    public readonly SkillType SkillType = skillType;
    public readonly HeldPiece? targetObj = targetObj is null ? null : new HeldPiece(targetObj);
}
