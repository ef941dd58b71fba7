using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>Resolves a landed shot: the group, the combo and the praise, and when all has popped the end of the turn.</summary>
public sealed partial class RemoveControl : Singleton<RemoveControl>
{
    public const int SmallestGroup = 3;

    /// <summary>The combo from which the board celebrates.</summary>
    public const int HappyCombo = 5;

    const int LastOfTripleShot = 3;

    /// <summary>The shot counts for the combo even without a group.</summary>
    public bool isCombo;

    /// <summary>A fall sweep has started the scroll that ends the turn.</summary>
    bool isPlayMove;

    /// <summary>A chain can sweep and scroll several times, but only once do the bubbles get their turn.</summary>
    bool turnEndIsDue;

    /// <summary>A shot is being resolved.</summary>
    bool isCheckRemove;

    /// <summary>The landed shots of a triple shot, which pop together.</summary>
    public List<BubbleObj> skillObj { get; } = [];

    public bool GetCheckRemove() => isCheckRemove;

    /// <summary>Forgets a shot of the last level that was left unresolved.</summary>
    public void InitData()
    {
        isCheckRemove = isPlayMove = turnEndIsDue = false;
        skillObj.Clear();
    }

    /// <summary>A shot has arrived. A fall check must follow.</summary>
    public void BeginResolution() => (isCheckRemove, turnEndIsDue, isCombo) = (true, true, false);

    public void CheckRemove(BubbleObj bubble)
    {
        BeginResolution();
        var group = findClearBubble(bubble);
        bool isSpecial = bubble.GetUseSkill() || bubble.isProp1 || bubble.isProp3;
        if (isSpecial)
        {
            group.Clear();
            LandSpecial(bubble);
        }
        int goals = 0;
        if (group.Count > 0)
            goals = PopGroup(bubble, group);
        else
            LandWithoutGroup(bubble);
        Praise(group.Count, goals);
        CheckFall(isSpecial ? 15 : group.Count <= 10 ? group.Count : group.Count - 5);
    }

    /// <summary>The bubble's group, or nothing if that is too small.</summary>
    public List<Point> findClearBubble(BubbleObj pReadyBubble) =>
        findSameBubble(pReadyBubble) is { Count: >= SmallestGroup } group ? group : [];

    /// <summary>All that match it and touch it, ring by ring. Each one's pop delay becomes the number of its ring.</summary>
    public List<Point> findSameBubble(BubbleObj pReadyBubble)
    {
        List<Point> group = [pReadyBubble.point];
        for (int number = 1; GetSameBubble(group, pReadyBubble.GetBubbleType()) is { Count: > 0 } ring; number++)
        {
            foreach (var bubble in ring.Select(cell => Grid.BubbleAt(cell)!).Where(bubble => bubble.GetCanChecRemove()))
                bubble.SetRemoveIndex(number);
            group.AddRange(ring);
        }
        return group;
    }

    /// <summary>The next ring of a group.</summary>
    public static List<Point> GetSameBubble(List<Point> list, int mType) =>
    [
        .. list.SelectMany(GameManager.GetAround).Except(list)
            .Where(cell => Grid.BubbleAt(cell) is { } bubble && bubble.bubbleType == mType && bubble.GetCanCheckMatch3Remove()),
    ];

    /// <summary>Ends the resolution after so many pop steps, unless a later check has been asked for by then.</summary>
    public void CheckFall(int iCount)
    {
        Grid.SetDelayTime(iCount * GameManager.removeTime);
        if (iCount == 0)
            EndResolution();
        else
            Later(iCount * GameManager.removeTime, EndResolution);
    }

    /// <summary>The camera has come to rest.</summary>
    public void MoveEnd()
    {
        if (!isPlayMove)
            return;
        isPlayMove = false;
        // The sweep itself has set something off, whose own fall check will end the turn.
        if (Grid.GetDelayGame2())
            return;
        if (turnEndIsDue)
            UpBubbleFunction();
        isCheckRemove = turnEndIsDue = false;
    }

    static void UpBubbleFunction()
    {
        foreach (var bubble in Grid.GetBubbleArray().ToArray().Where(bubble => bubble.IsResting))
            bubble.UpFunction();
    }

    void EndResolution()
    {
        if (Grid.GetDelayGame2())
            return;
        // Lightning and ice ask for no check of their own, and the camera would miss what they bring down.
        if (Grid.IsPopping)
        {
            Grid.Run(EndAfterPopStep());
            return;
        }
        FallBubble();
        Grid.ChangeReadyBubble();
        isPlayMove = true;
        Scroller.UpMove();
    }

    // Not a timer: one that is set from a timer's callback advances in the same step, for ever if the frame outlasts it.
    IEnumerator<Wait> EndAfterPopStep()
    {
        yield return Wait.Seconds(GameManager.removeTime);
        EndResolution();
    }

    void LandSpecial(BubbleObj shot)
    {
        isCombo = true;
        shot.CheckGorundByHit(shot.GetBubbleData(), isRemoveSlef: false);
        shot.SetRemoveIndex(1);
        if (shot.GetUseSkill())
            LandSkills(shot, shot.SkillCount);
        else
            shot.RemoveBubble();
    }

    void LandSkills(BubbleObj shot, int skills)
    {
        if (skills >= 3)
        {
            Director.ShowBanner(skills == 3 ? ScoreText.PowerEnergy : ScoreText.SuperEnergy);
            (shot.isSkillCount3, shot.isSkillCount4) = (skills == 3, skills == 4);
            shot.SetRemoveIndex(2);
            Grid.iSkill4Count = 0;
        }
        if (Grid.iSkill4Count == 0)
            skillObj.Clear();
        skillObj.Add(shot);
        if (Grid.iSkill4Count is > 0 and < LastOfTripleShot)
            return;
        skillObj.FindAll(held => held.IsResting).ForEach(held => held.RemoveBubble());
        skillObj.Clear();
        Grid.iSkill4Count = 0;
    }

    /// <returns>How many of the group are goals.</returns>
    static int PopGroup(BubbleObj shot, List<Point> group)
    {
        shot.CheckGorundByHit(shot.GetBubbleData(), isRemoveSlef: false);
        shot.SetRemoveIndex(0);
        int goals = group.Count(cell => Grid.BubbleAt(cell) is { IsGoal: true });
        group.ForEach(cell => Grid.BubbleAt(cell)?.RemoveBubble());
        Director.ShowCombo(++Grid.iCombo);
        if (Grid.iCombo == HappyCombo)
            AudioPlayManager.PlaySFX2D("qorlsdtrnwkcombo3");
        if (Grid.iCombo >= HappyCombo)
            Director.gameCombo5.Active = true;
        return goals;
    }

    void LandWithoutGroup(BubbleObj shot)
    {
        AudioPlayManager.PlaySFX2D("bubble_hit_no_match");
        shot.CheckGorundByHit(shot.GetBubbleData(), isRemoveSlef: true);
        if (!isCombo)
            (Grid.iCombo, Director.gameCombo5.Active) = (0, false);
        else if (Grid.iSkill4Count is 0 or LastOfTripleShot)
            Director.ShowCombo(++Grid.iCombo);
    }

    void Praise(int groupSize, int goals)
    {
        if (Grid.iCombo == HappyCombo && Grid.iSkill4Count == 0)
            Director.ShowBanner(ScoreText.HappyTime);
        if (goals > 2)
            Director.ShowBanner(goals > 5 ? ScoreText.Well : ScoreText.Good);
        if (groupSize > 16)
            Director.GirlAni_lively1();
        else
            Director.GirlAni_fault(groupSize >= SmallestGroup || isCombo);
    }
}
