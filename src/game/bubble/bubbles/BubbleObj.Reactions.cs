using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// What a landing shot and a popping bubble do to their neighbours.
public sealed partial class BubbleObj
{
    /// <summary>The rows and columns, counted from a dye, of the corners of its second ring.</summary>
    static readonly Point[] DyedCorners = [new(0, -2), new(0, 2), new(-2, -1), new(-2, 1), new(2, -1), new(2, 1)];

    /// <summary>This shot has landed.</summary>
    /// <param name="isRemoveSlef">It found no group, so that glass, thorns and wood destroy it.</param>
    public void CheckGorundByHit(BubbleData data, bool isRemoveSlef)
    {
        if (Grid.iSkill4Count != 0)
            return;
        foreach (var neighbour in Neighbours())
            neighbour.TopGorundByHit();
        bool isHurt = PopNeighbours(KindAttribute.Glass);
        if (isRemoveSlef && Neighbours(KindAttribute.Thorn).Any())
        {
            AudioPlayManager.PlaySFX2D("qorlsdbubble_iron");
            isHurt = true;
        }
        foreach (int special in (int[])[KindAttribute.Anchor, KindAttribute.Lightning, KindAttribute.Fireball, KindAttribute.Ice])
            SetOff(special);
        isHurt |= SetOff(KindAttribute.Wood);
        foreach (var dye in Neighbours(KindAttribute.Dye).Where(dye => dye.GetChangeColor()))
            dye.BubbleRanse(data);
        SetOff(KindAttribute.Laser);
        if (isRemoveSlef && isHurt)
            PopAfter(0);
    }

    void CheckGorundByRemove()
    {
        foreach (var neighbour in Neighbours())
            neighbour.TopGorundByRemove();
        if (IsColour)
            CheckJingXiang();
    }

    bool SetOff(int attribute)
    {
        bool any = PopNeighbours(attribute);
        Resolver.isCombo |= any;
        return any;
    }

    bool PopNeighbours(int attribute)
    {
        var found = Neighbours(attribute).ToList();
        Pop(found);
        return found.Count > 0;
    }

    /// <summary>The mirrors beside it take its colour.</summary>
    void CheckJingXiang()
    {
        foreach (var mirror in Neighbours(KindAttribute.Mirror).Where(mirror => mirror.GetChangeColor()))
        {
            mirror.Become(ColourKeys[bubbleType - 1]);
            mirror.PlayEff("Fxf2023jingxiang");
            AudioPlayManager.PlaySFX2D("qorlsdbubble_mirror");
        }
    }

    /// <summary>This dye paints a star around itself in the shot's colour.</summary>
    void BubbleRanse(BubbleData data)
    {
        string colour = ColourKeys.Contains(data.key) ? data.key : Grid.GetRandomKey();
        PlaySkillEff($"bb23fx_skill_ranse_remove_{Array.IndexOf(ColourKeys, colour) + 1}");
        AudioPlayManager.PlaySFX2D("qorlsdbubble_dyeing");
        var corners = BubblesIn(DyedCorners.Select(offset => new Point(point.X + offset.X, point.Y + offset.Y)));
        foreach (var other in Neighbours().Concat(corners).Where(other => other.IsColour && !other.IsGoal && !IsSkill(other)))
            other.Become(colour);
        Become(colour);
    }
}
