namespace Quorrel.Game;

/// <summary>A beam that reaches for one piece, and marks it when it gets there.</summary>
public sealed class FX_C_Skill_Line : Component
{
    const float Eagerness = 10, Touching = 0.2f;
    const int FadeSteps = 5;

    /// <summary>The glow at the moving end.</summary>
    public Node otherQImg = null!;

    /// <summary>The strands of the beam, back to front.</summary>
    public LineView[] line = [];

    HeldPiece targetGame;
    float thisZ;
    SkillType skillType;
    bool startMove;

    /// <summary>The target has been marked.</summary>
    public bool chang { get; private set; }

    /// <param name="kind">What the target becomes. A rocket points either way by chance.</param>
    public void Init(Obj target, float depth, SkillType kind)
    {
        AudioManage.Play3DME("magic_blast");
        if (kind is SkillType.H_SKILL or SkillType.V_SKILL && Dice.Range(0, 2) == 0)
            kind = kind == SkillType.H_SKILL ? SkillType.V_SKILL : SkillType.H_SKILL;
        (targetGame, thisZ, skillType) = (new HeldPiece(target), depth, kind);
        otherQImg.Position = Node.Position.WithZ(depth);
        Node.Active = startMove = true;
        if (target.data.type <= Obj.Data.LastColourType)
            Node.Get<BeamTint>()?.Take(target.data.type);
    }

    protected override void OnFrame()
    {
        if (!startMove)
            return;
        if (targetGame.Piece is not { } target)
        {
            startMove = false;
            Node.Destroy();
            return;
        }
        Vector2 start = Node.Position.XY, goal = target.Node.Position.XY;
        var end = Vector2.Lerp(otherQImg.Position.XY, goal, MathF.Min(1, Eagerness * Clock.Delta));
        foreach (var strand in line)
            strand.SetPoints(start, (start + end) / 2, end);
        otherQImg.Position = end.WithZ(thisZ);
        if (!chang && Vector2.Distance(end, goal) < Touching)
            Mark(target);
    }

    void Mark(Obj target)
    {
        otherQImg.Active = chang = true;
        target.ChangeToSkill(skillType, true, 1, true, false);
        target.PlaySkillC_ShakcAnim();
        Run(Fade());
    }

    IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(0.8f);
        for (int step = FadeSteps - 1; step >= 0; step--)
        {
            foreach (var strand in line)
                strand.Alpha = (float)step / FadeSteps;
            yield return Wait.Seconds(0.1f);
        }
    }
}
