/*
 * Carries out the effects a bubble sets off on others when it goes. CheckRemove is the entry: it
 * runs the effect tied to the bubble's attribute, then its skills through FireSkills, then its
 * props, then the star dot on top. The area effects collect cells, let BubblesIn keep those whose
 * bubble is resting and can be harmed, and hand each one to PopAfter with a delay in steps. Where
 * an effect sets its own delays, the step given to Resolver.CheckFall must stay later than its
 * last pop.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// What a bubble does as it pops. An effect that delays its pops also asks for a fall check after the last of them.
public sealed partial class BubbleObj
{
    const int WoodReach = 5;
    const int WoodStepsPerRow = 5;

    /// <summary>The cells that wood at this point takes, from the nearest row up.</summary>
    public static IEnumerable<Point> WoodBand(Point from)
    {
        // Rows alternate between two cells and one, eight in all. From (6, 4) they are (5, 3), (5,
        // 4), (4, 4), (3, 3), (3, 4), (2, 4), (1, 3), (1, 4).
        for (int rowsUp = 1; rowsUp <= WoodReach; rowsUp++)
        {
            // Neighbouring rows are staggered, so the pair above an even row starts one column
            // further left than the pair above an odd one.
            int left = rowsUp % 2 == 1 && from.X % 2 == 0 ? from.Y - 1 : from.Y;
            yield return new Point(from.X - rowsUp, left);
            if (rowsUp % 2 == 1)
                yield return new Point(from.X - rowsUp, left + 1);
        }
    }

    /// <param name="steps">Null leaves each bubble the delay that it has.</param>
    static void Pop(IEnumerable<BubbleObj> bubbles, int? steps = null)
    {
        // The sequences from BubblesIn are lazy, so each cell is tested just before its own pop,
        // and a bubble that an earlier pop has already taken out of rest is skipped.
        foreach (var bubble in bubbles)
            bubble.PopAfter(steps ?? bubble.iRemoveIndex);
    }

    static IEnumerable<BubbleObj> BubblesInRows(IEnumerable<int> rows) => BubblesIn(rows.SelectMany(GameManager.CellsOfRow));

    IEnumerable<BubbleObj> SecondRing() => BubblesIn(GameManager.GetAnimList2(GameManager.GetAround(point), point));

    void CheckRemove()
    {
        // A bubble has one attribute and so at most one effect here, but skills and props can add
        // theirs to it.
        Action? own = iAttributes switch
        {
            KindAttribute.MoreMoves => RemoveAddMove,
            KindAttribute.FewerMoves => RemoveCutMove,
            KindAttribute.Fireball => RemoveHuoQiu,
            KindAttribute.Lightning => RemoveShanDian,
            KindAttribute.Ice => RemoveBing,
            KindAttribute.Wood => RemoveMu,
            KindAttribute.Laser => RemoveBBB,
            _ => null,
        };
        own?.Invoke();
        FireSkills();
        if (isProp1)
            RemoveProp1();
        if (isProp3)
            RemoveProp3();
        if (TopKey == TopLayer.StarDot)
            Director.RemoveGuandian(this);
    }

    /// <summary>
    /// The combined bursts replace the single skills, and four wins over three.
    /// </summary>
    void FireSkills()
    {
        if (isSkillCount4)
        {
            RemoveSkill4Count();
        }
        else if (isSkillCount3)
        {
            RemoveSkill3Count();
        }
        else if (GetUseSkill())
        {
            // The order must follow the skill numbers, since index + 1 is what GetSkill is asked.
            Action[] skills = [RemoveShanDian, RemoveHuoQiu, RemoveMu, RemoveBing];
            foreach (var skill in skills.Where((_, index) => GetSkill(index + 1)))
                skill();
        }
    }

    /// <summary>Lightning.</summary>
    void RemoveShanDian()
    {
        AudioPlayManager.PlaySFX2D("qorlsdbubble_item_lightning");
        Director.CameraShake();
        PlaySkillEff("bb23fx_skill_zap_remove", isCenter: true);
        Pop(BubblesInRows([point.X]));
    }

    /// <summary>The fireball.</summary>
    void RemoveHuoQiu()
    {
        AudioPlayManager.PlaySFX2D("qorlsdbubble_explode");
        PlaySkillEff("bb23fx_skill_fire_remove");
        // The inner ring pops at step 10 and the outer at 15, so the fall check at 20 follows
        // both.
        Pop(Neighbours(), 10);
        Pop(SecondRing(), 15);
        Resolver.CheckFall(20);
    }

    /// <summary>Ice.</summary>
    void RemoveBing()
    {
        AudioPlayManager.PlaySFX2D("qorlsdbubble_bingshuang");
        Director.CameraShake();
        PlaySkillEff("bb23fx_skill_ice_remove");
        Pop(Neighbours());
    }

    /// <summary>Wood.</summary>
    void RemoveMu()
    {
        AudioPlayManager.PlaySFX2D("qorlsdbubble_line");
        PlaySkillEff("bb23fx_skill_wood_remove");
        int lastPop = WoodStepsPerRow;
        // The delay grows by five steps per row. WoodBand runs upwards, so lastPop ends as the
        // longest delay: with the farthest bubble three rows up it is 15, and the fall check comes
        // at 20. With no bubble found it stays 5.
        foreach (var bubble in BubblesIn(WoodBand(point)))
            bubble.PopAfter(lastPop = WoodStepsPerRow * (point.X - bubble.point.X));
        Resolver.CheckFall(lastPop + WoodStepsPerRow);
    }

    /// <summary>The laser.</summary>
    void RemoveBBB()
    {
        AudioPlayManager.PlaySFX2D("qorlsdbubble_purple");
        Director.CameraShake();
        PlaySkillEff("bb23fx_skill_jiguang_remove");
        Pop(Neighbours(), 3);
        Resolver.CheckFall(8);
    }

    void RemoveAddMove() => ChangeMoves(isAddMove: true);

    void RemoveCutMove() => ChangeMoves(isAddMove: false);

    void ChangeMoves(bool isAddMove)
    {
        AudioPlayManager.PlaySFX2D("qorlsdtrnwkb_fettle_ball");
        PlayRemoveEff("zintfx/bb23gms/gamebb2023fx_+-3qiu_remve", isAutoPath: false, 0.8f);
        Director.Operation(this, isAddMove);
    }

    /// <summary>Three skills at once clear seven rows.</summary>
    void RemoveSkill3Count()
    {
        Director.CameraShake();
        // From row 10 this takes rows 7 to 13, its own first.
        Pop(BubblesInRows(((int[])[0, 1, 2, 3, -1, -2, -3]).Select(offset => point.X + offset)), 3);
        Resolver.CheckFall(8);
    }

    /// <summary>Four skills at once clear the twelve deepest rows.</summary>
    void RemoveSkill4Count()
    {
        PlaySkillEff("bb23fx_4skill_light", EffManager.PooledMidScreen);
        foreach (var bubble in BubblesInRows(Enumerable.Range(Scroller.RowAboveReach(), CameraMove.RowsInReach + 1)))
        {
            // PlayRemoveEff reads this flag and shows the burst's look in place of the kind's own
            // pop; InitData clears it for the next use.
            bubble.removeBySkillCount4 = true;
            bubble.PopAfter(20);
        }
        Resolver.CheckFall(25);
    }

    /// <summary>The bomb.</summary>
    void RemoveProp1()
    {
        AudioPlayManager.PlaySFX2D("qorlsdbubble_explode");
        Director.CameraShake();
        Pop(Neighbours().Concat(SecondRing()));
        Resolver.CheckFall(8);
    }

    /// <summary>The colour ball.</summary>
    void RemoveProp3()
    {
        AudioPlayManager.PlaySFX2D("qorlsdbubble_item_colorboom");
        // The colour comes from the bubble that was struck, else from the first coloured
        // neighbour, else from a random key.
        var sample = hitBubble is { IsColour: true } ? hitBubble : Neighbours().FirstOrDefault(other => other.IsColour);
        int type = sample?.bubbleType ?? ReadKind(Grid.GetRandomKey(), BubbleType.type);
        // Matching goes by bubbleType, so bubbles with different keys but the same type go
        // together.
        foreach (var bubble in Scroller.ColoursInReach().Where(bubble => bubble.bubbleType == type))
        {
            bubble.PlayRemoveEff(PropEffects + "bb23fx_mofa_elf_select", isAutoPath: false, 0.8f);
            bubble.PopAfter(10);
        }
        Resolver.CheckFall(25);
    }
}
