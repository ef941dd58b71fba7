using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>
/// One colour bomb going off: a beam to each target, then the end of them all. If the bomb is removed meanwhile it shoots no
/// more beams, but still finishes from its last cell, since its targets are reserved.
/// </summary>
public sealed class FX_C_Skill : Component
{
    /// <summary>The glowing orb on the bomb.</summary>
    public Node mainQImg = null!;

    /// <summary>The closing blast.</summary>
    public Template c_removep = null!;

    /// <summary>One beam.</summary>
    public Template line_Script = null!;

    HeldPiece obj;
    List<HeldPiece> objs = [];

    /// <param name="skillType">What the targets become before they fire; with none they are just removed.</param>
    public void Fx_C_Skill(HeldPiece bomb, List<HeldPiece> targets, SkillType skillType, HeldPiece? partner)
    {
        obj = bomb;
        objs = partner is { } swapped ? [.. targets, swapped] : targets;
        mainQImg.Position = bomb.Point;
        Run(GoOff(skillType));
    }

    IEnumerator<Wait> GoOff(SkillType kind)
    {
        float thisZ = Node.Position.Z;
        foreach (var target in objs.TakeWhile(_ => obj.Piece is not null))
        {
            if (target.Piece is not { } piece)
                continue;
            line_Script.Spawn(Node, obj.Point.WithZ(thisZ)).Need<FX_C_Skill_Line>().Init(piece, thisZ, kind);
            yield return Wait.Seconds(0.1f);
        }
        AudioManage.Play3DME("tnt3");
        yield return Wait.Seconds(0.5f);

        var skills = Specials;
        skills.SetDownAffect(HeldPiece.StillOnBoard(new(objs) { obj }), [obj.Cell]);
        skills.SkillUse_FX();
        foreach (var target in objs.Where(held => held.Piece is not null))
        {
            if (kind is not (SkillType.None or SkillType.X_SKILL))
                yield return Wait.Seconds(0.05f);
            skills.RemoveObj(target.Piece, obj.Piece, SkillType.None, RemoveManager.NoWave);
        }
        obj.Data.objState = ObjState.ReMoveIng;
        if (kind != SkillType.None)
            yield return Wait.Seconds(0.2f);
        yield return Wait.EndOfFrame;
        Close(kind);
    }

    void Close(SkillType kind)
    {
        var effects = Effects;
        Removal.Strike(obj.Piece, SkillType.C_SKILL);
        // A bomb that has fallen behind a cover survives, and can be fired again.
        obj.Data.isAddQueueC = false;
        if (kind == SkillType.None)
            effects.FxEndRemoveObj();
        else
            Gravity.StartDetectDrop(false);
        effects.Spawn(c_removep, mainQImg.Position.WithZ(0), 2);
        Node.Destroy();
    }
}
