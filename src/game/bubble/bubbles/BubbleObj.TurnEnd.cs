using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

public sealed partial class BubbleObj
{
    const int TurnsPerSpiderAttack = 3;
    const int WebsPerAttack = 3;
    const float WebFlightSeconds = 15 * GameManager.removeTime;
    const float WebLandsAfter = 0.85f;

    /// <summary>The turns since the spider last attacked.</summary>
    int zhizhuIndex;

    /// <summary>The spider's skeleton.</summary>
    SkeletonView zhizhuObj => ObjFX!.GetInTree<SkeletonView>()!;

    bool CanBeWebbed => IsResting && IsColour && !IsGoal && TopKey == TopLayer.None;

    /// <summary>What the bubble does between two turns.</summary>
    public void UpFunction()
    {
        if (Grid.iSkill4Count != 0)
            return;
        if (iAttributes == KindAttribute.Shifting)
            RandomBubble();
        ChangeMen();
        CheckL();
        if (bubbleType == KindType.Spider)
            Checkzhizhu();
    }

    /// <summary>Takes a new colour under its top layer.</summary>
    void RandomBubble()
    {
        PlayEff("Fxf2023bianse");
        var (top, isOpen) = (mBubbleTopData, bMenOpen);
        InitData(mBubbleData with { key = Grid.GetRandomKey() + "1" });
        InitTopData(top);
        bMenOpen = isOpen;
        ShowPicture();
    }

    /// <summary>The spider's turn.</summary>
    void Checkzhizhu()
    {
        if (point.X < Scroller.RowAboveReach() || ++zhizhuIndex < TurnsPerSpiderAttack)
            return;
        zhizhuIndex = 0;
        SwitchZhiZhu("attack");
        var victims = Scroller.ColoursInReach().FindAll(bubble => bubble.CanBeWebbed);
        for (int i = 0; i < Math.Min(victims.Count, WebsPerAttack); i++)
            ThrowWebAt(victims[Dice.Range(0, victims.Count)]);
    }

    void ThrowWebAt(BubbleObj victim)
    {
        var web = Effects.PlayEff3(point, ChangeEffects + "Fxf2023infect").Scaled(0);
        AudioPlayManager.PlaySFX2D("qorlsdbubble_sheep");
        web.ScaleTo(1, WebFlightSeconds);
        web.MoveTo(victim.Node.Position, WebFlightSeconds);
        int fetch = victim.Pooled.Fetches;
        Later(WebLandsAfter, () =>
        {
            // The player shoots on meanwhile, so by now the object may be another bubble.
            if (victim.IsAlive() && victim.Pooled.Fetches == fetch && victim.CanBeWebbed)
                victim.InitTop(new BubbleData(TopLayer.Web, victim.point.X, victim.point.Y));
            web.Destroy();
        });
    }

    /// <summary>The spider plays this clip, and then idles.</summary>
    void SwitchZhiZhu(string AniName) =>
        zhizhuObj.Play(AniName).Completed += _ =>
            SwitchZhiZhu(Dice.Range(0, 100) switch { < 30 => "static", < 60 => "pose1", _ => "pose2" });
}
