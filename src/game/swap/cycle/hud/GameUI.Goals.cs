using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GameUI
{
    const float WinCheckSeconds = 1.5f;

    /// <summary>The counter of a level with a single goal.</summary>
    public TargetItem targetItemPrefab = null!;

    public Node NewTargetListObj = null!;

    /// <summary>The counters of a list of goals; those that the level does not need stay at 0.</summary>
    public TargetItem[] newtargetObjList = [];

    /// <summary>The goal of a level that has only one.</summary>
    public LevelManagerold.LevelObject? currentTarget;

    /// <summary>Its items that are not yet on their way.</summary>
    public int currentCountLs;

    public ImageView bosstargetline = null!;
    public Label bosstargetCountText = null!;

    /// <summary>What flies to the boss bar for every goal item.</summary>
    public Template flyPrefabbosstime = null!;

    /// <summary>The items of the goal list that are still missing.</summary>
    public int bosstargetCount;

    /// <summary>None is missing any more, which stops the boss timer.</summary>
    public bool bosswin;

    /// <summary>A developer has forced the win.</summary>
    public bool winstates;

    /// <summary>The periodic win check is still running.</summary>
    public bool bwins = true;

    public bool isWin;

    /// <summary>All items of the goal list, found or not.</summary>
    int tempallboss;

    bool hasShownWinPanel;

    /// <summary>The level is won or lost, and whichever came first is final.</summary>
    public bool HasOutcome => isWin || isLost;

    /// <summary>A goal item has arrived.</summary>
    /// <param name="key">Its goal key. A single goal's items have none; a key there is a cover or tile that was hit.</param>
    public void RefreshTargetNumber_FlyEnd(Vector2 startPos, string key)
    {
        if (IsBossLevel)
            flybosstime(startPos);

        if (LevelManagerold.checkNew())
            TargetCut(key);
        else if (key == "")
            targetItemPrefab.RefreshCount(--currentTarget!.value);
        else
            return;

        if (checkwinstate())
            TargetEnd();
        else if (LevelManagerold.levelsType == LevelsType._4 || Level.isXN)
            this.After(0.1f, VNewObj);
    }

    /// <summary>Counts one item of the goal list.</summary>
    public void TargetCut(string key) => TargetAdd(key, CountsUp(key) ? 1 : -1);

    /// <summary>Changes the number on a goal's counter.</summary>
    public void TargetAdd(string key, int count)
    {
        if (key == "" || Array.Find(newtargetObjList, counter => counter.key == key) is not { } counter)
            return;

        int number = counter.numberint + count;
        if (!CountsUp(key))
            Resboss(Math.Max(number, 0) - Math.Max(counter.numberint, 0));
        counter.RefreshCount(number);
    }

    /// <summary>Where an item of the single goal flies to; asking counts it as on its way.</summary>
    public Vector2 GetTargetPos()
    {
        currentCountLs--;
        return targetItemPrefab.Node.Position.XY;
    }

    public bool IsTargetKey(string key) => key == currentTarget?.key;

    public bool checkwinstate() =>
        winstates || (!LevelManagerold.checkNew() ? currentTarget!.value <= 0
            : LevelManagerold.levelsType == LevelsType._11 ? DataManageres.moveStep == 0
            : Array.TrueForAll(newtargetObjList, counter => counter.numberint <= 0));

    /// <summary>The goals are reached.</summary>
    public void TargetEnd()
    {
        if (isLost)
            return;

        if (IsBossLevel)
            bossani.TimeScale = 0;
        isWin = true;
        SetPaused(false);
        CloseLastPropsSkill();
        Guide?.Close();
        Controller.ClearWarn();
        PlayedLevel.HideQuestions();
        if (!LevelManagerold.hd100)
        {
            AudioManage.Play3DME("rw1");
            Run(IEWin());
        }
        else if (!hasShownWinPanel)
        {
            hasShownWinPanel = true;
            MyUiManager.OpenUI<huodong100winPanel>();
        }
    }

    /// <summary>The doubloons of a bonus level are not a goal to reach but a haul.</summary>
    static bool CountsUp(string key) => LevelManagerold.levelsType == LevelsType._11 && key == "NGB";

    void SetUpGoals()
    {
        var level = Level;
        NewTargetListObj.Active = LevelManagerold.checkNew();
        targetItemPrefab.Node.Active = !NewTargetListObj.Active;
        if (LevelManagerold.checkNew())
        {
            foreach (var (index, goal) in level.NewTarget.Index())
                SetUpCounter(newtargetObjList[index], goal);
            CalcDown();
        }
        else
        {
            int kind = (int)LevelManagerold.levelsType;
            currentTarget = level.ObjTarget_Queue!;
            currentTarget.targetItem = targetItemPrefab;
            targetItemPrefab.Init(kind, currentTarget.value, MyResources.instance.GetTargetSprite(kind - 1));
        }

        tempallboss = bosstargetCount;
        bosstargetCountText.Text = "0/" + bosstargetCount;
    }

    void SetUpCounter(TargetItem counter, LevelManagerold.LevelObject goal)
    {
        var level = Level;
        (counter.Node.Active, counter.key, counter.image.Sprite) = (true, goal.key, GoalIcons.Of(goal.key));
        counter.ShowNumber(CountsUp(goal.key) ? 0 : goal.value);
        bosstargetCount += counter.numberint;
        level.isNT |= goal.key == "NNT";
        level.isHDJ |= goal.key is "NHDJ1" or "NHDJ2";
        level.isDL |= goal.key == "NDL1";
    }

    /// <summary>Keeps the total of the goal list in step with its counters.</summary>
    void Resboss(int change)
    {
        bosstargetCount += change;
        tempallboss += Math.Max(change, 0);
        bosswin |= bosstargetCount == 0;
    }

    IEnumerator<Wait> checkwin()
    {
        while (bwins)
        {
            yield return Wait.Seconds(WinCheckSeconds);
            if (checkwinstate())
            {
                TargetEnd();
                bwins = false;
            }
        }
    }

    IEnumerator<Wait> IEWin()
    {
        yield return Wait.Seconds(1f);
        Win();
    }

    /// <summary>Sends a marker to the boss bar.</summary>
    void flybosstime(Vector2 startPos)
    {
        var end = bosstargetline.Node.Position.WithZ(0);
        var marker = flyPrefabbosstime.Spawn(Flights.flyParent, startPos.WithZ());
        AudioManage.Play3DME("target_fly");
        var bend = FlyGeneration.GetCenterPost(startPos.WithZ(), end, 4, true);
        Vector3[] path = [(startPos + new Vector2(-0.2f, -1)).WithZ(-3), bend.WithZ(-1), end];
        float seconds = (SwapBoard.Rows * 0.2f + 1.2f) * 0.45f;
        SetWinflytime((int)(seconds * 1000));
        AudioManage.Play3DME("coin_appear");
        marker.MoveAlong(path, PathShape.Curved, seconds, Ease.OutSine).OnDone(() =>
        {
            marker.Destroy();
            FillBossBar();
        });
    }

    void FillBossBar()
    {
        bosstargetCountText.Text = $"{tempallboss - bosstargetCount}/{tempallboss}";
        bosstargetline.FillAmount = 1 - (float)bosstargetCount / tempallboss;
        if (bosstargetCount > 0 || !isWin)
            return;

        isSkip = true;
        if (hasShownWinPanel)
            return;
        hasShownWinPanel = true;
        MyUiManager.OpenUI<TimewinPanel>();
    }
}
