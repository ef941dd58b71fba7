namespace Quorrel.Game;

/// <summary>A plane that carries another special.</summary>
public sealed class Flyfeijiobj2obj : Component
{
    public ClipPlayer MyAnimator = null!;

    /// <summary>The load.</summary>
    public SpriteView spimage = null!;

    /// <summary>Shows the load being picked up from one side: 1 left, 2 right, 3 below, 4 above.</summary>
    public void setPrite(SkillType load, int direction)
    {
        if (load is SkillType.H_SKILL or SkillType.V_SKILL or SkillType.L_SKILL)
            spimage.Sprite = FlyGeneration.SpriteOf(load);
        MyAnimator.SetInt("dir", direction);
    }
}
