using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// What can be put on the ready bubble: a prop, a skill, and the trail of its flight.
public sealed partial class ReadyBubbleController
{
    /// <summary>The trails of the types 1 to 5, and last that of all others.</summary>
    public Particles[] particles = [];

    Particles? particle;

    public void ChangeToProp1() => ChangeToProp(BubbleProp.Bomb, BubbleKey.BB, "4");

    public void ChangeToProp2() => ChangeToProp(BubbleProp.Arrow, BubbleKey.JZ, "5");

    public void ChangeToProp3() => ChangeToProp(BubbleProp.ColourBall, BubbleKey.JL, "6");

    /// <summary>The fourth booster is no prop, but the lightning skill.</summary>
    public void ChangeToProp4()
    {
        if (Director.isGameOver)
            return;
        Journal.Info("UseProps4  6");
        GameScene.ReportBooster("7");
        GiveSkill(BubbleSkill.Lightning);
    }

    public void GiveSkill(int skill)
    {
        ReadyBubble1?.SetSkill(skill, true);
        ReadyBubble1?.ChangeToSkill(skill);
        AudioPlayManager.PlaySFX2D("qorlsdbubble_item_special_guang");
    }

    /// <summary>Starts the trail on the ready bubble.</summary>
    public void SetPar()
    {
        PoolPar();
        if (ReadyBubble1 is not { } shot)
            return;
        particle = shot.IsColour ? particles[shot.bubbleType - 1] : particles[^1];
        particle.Node.At(0, 0).SetParent(shot.Node, keepWorldPose: false);
        particle.Play();
    }

    /// <summary>Takes the trail back.</summary>
    public void PoolPar()
    {
        particle?.Node.SetParent(Node);
        particle?.Stop();
        particle = null;
    }

    void ChangeToProp(int prop, BubbleKey kind, string reportedAs)
    {
        if (Director.isGameOver || ReadyBubble1 is not { } ready)
            return;
        GameScene.ReportBooster(reportedAs);
        AudioPlayManager.PlaySFX2D("qorlsdbubble_item_special_guang");
        ready.Become(kind.ToString());
        ready.SetProp(prop, true);
        ready.PlayEff(BubbleObj.ChargeEffect, isAutoPath: false);
    }
}
