using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// The goal is either to collect elves or to count the bubbles down to 0.
public sealed partial class GameScene
{
    /// <summary>The scale at which the goal's icon rests.</summary>
    public const float TargetIconScale = 0.4f;

    const int FlyingElfOrder = 110;

    public Label targetText = null!;
    public ImageView targetImg = null!;
    public Label levelText = null!;

    /// <summary>Where the elves fly.</summary>
    public Node topUI = null!;

    /// <summary>A shot that lands afterwards cannot take the win back.</summary>
    bool goalIsMet;

    /// <summary>The elves collected, with those still flying.</summary>
    public int iHarvestNum { get; private set; }

    /// <summary>The elves still flying.</summary>
    public int iNowMoveTargetNum { get; private set; }

    /// <summary>The most bubbles that were left to clear at once, the whole of a clearing goal.</summary>
    int mostBubblesLeft;

    /// <summary>How much of the goal is done, from 0 to 1.</summary>
    public float GoalShare => Level.count2
        ? mostBubblesLeft > 0 ? 1 - (float)Level.iLevelCount2 / mostBubblesLeft : 1
        : Level.iLevelCount > 0 ? Math.Min((float)iHarvestNum / Level.iLevelCount, 1) : 1;

    public bool GetGameWin() =>
        goalIsMet |= !Grid.isExitGame && (Level.count2 ? Level.iLevelCount2 <= 0 : iHarvestNum >= Level.iLevelCount);

    /// <summary>One more bubble is on the board.</summary>
    public void addtask() => CountBubbles(goalIsMet ? 0 : 1);

    /// <summary>A bubble has left the board.</summary>
    public void cuttask() => CountBubbles(-1);

    /// <summary>If the bubble holds an elf, that flies to the goal's icon.</summary>
    public void RemoveTarget(BubbleObj bubble)
    {
        if (bubble.iAttributes != KindAttribute.Elf)
            return;
        var elf = ObjectPoolManager.GetPoolObject(BubbleObj.ElfOf(bubble.bubbleType), topUI).Node;
        AudioPlayManager.PlaySFX2D("qorlsdui_fish_fly");
        MoveToTarget(elf, topUI.ToLocal(bubble.Node.Position), topUI.ToLocal(targetImg.Node.Position), isBigElf: false);
    }

    /// <summary>A star dot has popped: its star flies to some bubble and pops that one's group.</summary>
    public void RemoveGuandian(BubbleObj bubble)
    {
        const int flightSteps = 20;
        AudioPlayManager.PlaySFX2D("qorlsdbubble_star_boom");
        var candidates = Scroller.ColoursInReach().FindAll(other => other.TopKey == TopLayer.None);
        if (candidates.Count < 2)
            return;
        var target = candidates[Dice.Range(0, candidates.Count - 1)];
        var star = Effects.PlayEff3(bubble.point, "zintfx/bb2023Skill/bb23fx_dost_fly");
        AudioPlayManager.PlaySFX2D("qorlsdbubble_star_fly");
        star.LocalMoveTo(target.Node.LocalPosition, GameManager.removeTime * flightSteps).OnDone(() =>
        {
            AudioPlayManager.PlaySFX2D("qorlsdbubble_star_explosion");
            star.Destroy();
        });
        Resolver.findClearBubble(target).ForEach(cell => Grid.BubbleAt(cell)?.PopAfter(flightSteps));
        target.PopAfter(flightSteps);
        Resolver.CheckFall(flightSteps + 5);
    }

    void InitTarget()
    {
        ShowScore();
        startImg1.Enabled = startImg2.Enabled = startImg3.Enabled = false;
        ShowElves();
        CountBubbles(0);
        SetMoves(Level.iBubbleCount);
        levelText.Text = DataMathLangauge.Instance.GetKeyAndType("Level") + UserDataes.DB_SelectLevel;
    }

    void CountBubbles(int change)
    {
        Level.iLevelCount2 += change;
        mostBubblesLeft = Math.Max(mostBubblesLeft, Level.iLevelCount2);
        if (Level.count2)
            targetText.Text = (Level.iLevelCount2 = Math.Max(Level.iLevelCount2, 0)).ToString();
    }

    void ShowElves()
    {
        if (!Level.count2)
            targetText.Text = $"{Math.Min(iHarvestNum - iNowMoveTargetNum, Level.iLevelCount)}/{Level.iLevelCount}";
    }

    void MoveToTarget(Node flyObj, Vector3 startPos, Vector3 endPos, bool isBigElf)
    {
        AudioPlayManager.PlaySFX2D("qorlsdui_fish_collect");
        iHarvestNum++;
        iNowMoveTargetNum++;
        flyObj.LocalPosition = startPos;
        var skeleton = (isBigElf ? flyObj.Find("bigElf")! : flyObj).GetInTree<SkeletonView>()!;
        skeleton.SortingOrder = FlyingElfOrder;
        skeleton.Play(isBigElf ? "elf_shake" : "bubblestar3", loop: true);
        flyObj.ScaleTo(80, 0.3f, Ease.OutSine).Then().ScaleTo(42, 0.3f).Then().ScaleTo(33, 0.2f).Then().ScaleTo(40, 0.1f);
        float seconds = MathF.Max(Vector2.Distance(startPos.XY, endPos.XY), 250) / 400;
        Arc(flyObj, endPos, bend: 3, seconds, Ease.InQuad).Delay(0.2f).OnDone(() => TargetMoveEnd(flyObj));
    }

    /// <summary>The goal's icon throbs.</summary>
    void MubiaoIconAni() => Throb(targetImg.Node, TargetIconScale);

    void TargetMoveEnd(Node obj)
    {
        iNowMoveTargetNum--;
        ShowElves();
        MubiaoIconAni();
        obj.Destroy();
        Effects.PlayEffByUI(targetImg.Node, CounterEffect);
        AudioPlayManager.PlaySFX2D("qorlsdui_fish_fly");
    }
}
