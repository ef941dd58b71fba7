namespace Quorrel.Game;

/// <summary>The anglerfish lamp, "NCD1" to "NCD4": matches of its colour, which changes every move, put out its lights.</summary>
public sealed class obj_deng : Obstacle
{
    const string GoalKey = "NCD1";
    const int Colours = 4;

    /// <summary>The lights; the last goes out first.</summary>
    public List<SpriteView> denglist = [];

    /// <summary>Each light going out.</summary>
    public Node[] Removeme = [];

    /// <summary>The nine lights' pictures in each colour.</summary>
    public Sprite[] dengspA = [], dengspB = [], dengspC = [], dengspD = [], dengspE = [];

    /// <summary>The fish's animator.</summary>
    public ClipPlayer dengbgani = null!;

    /// <summary>The lamp breaking.</summary>
    public Template YSREMOVE = null!;

    /// <summary>The colour that a match must have.</summary>
    public string mykey = "A";

    /// <summary>The colour, counted from 1.</summary>
    public int mycolor = 1;

    /// <summary>The lights still on.</summary>
    public int max = 9;

    public void initData(string key)
    {
        mycolor = key[3] - '0';
        ChangeColorInit();
        IEKey();
    }

    public void changecolor()
    {
        mycolor = mycolor % Colours + 1;
        this.After(0.5f, () =>
        {
            Run(FadeToNewColour());
            IEKey();
        });
    }

    public void Remove(string mainkey, bool skillRemove, string skillid, SkillType skilltype)
    {
        for (; skilltype == SkillType.WJJ_SKILL && max > 0; max--)
            CountGoal(GoalKey);
        if (!(skillRemove ? IsNewWave(skillid) : mainkey == mykey) || max <= 0)
            return;
        max--;
        dengbgani.SetBool("dd", true);
        dengbgani.SetBool("close", true);
        this.After(FlagSeconds, () => dengbgani.SetBool("dd", false));
        CountGoal(GoalKey);
        PlayEither("potion_bottle_break");
        denglist[max].Node.Destroy();
        Removeme[max].Active = true;
    }

    /// <summary>True once all lights are out.</summary>
    public bool PD_Count()
    {
        if (max > 0)
            return false;
        SpawnEffect(YSREMOVE, seconds: 3f);
        AudioManage.Play3DME("obj_berrybox");
        return true;
    }

    /// <summary>Shows the colour.</summary>
    void ChangeColorInit()
    {
        Sprite[][] looks = [dengspA, dengspB, dengspC, dengspD, dengspE];
        for (int light = 0; light < max; light++)
            denglist[light].Sprite = looks[mycolor - 1][light];
    }

    /// <summary>Makes the colour count.</summary>
    void IEKey() => mykey = ObstacleBoard.ColourKeys[mycolor - 1];

    IEnumerator<Wait> FadeToNewColour()
    {
        const float dimmest = 0.7f;
        yield return Wait.Seconds(0.05f);
        foreach (float alpha in new[] { 0.9f, 0.8f, dimmest, 0.8f, 0.9f, 1f })
        {
            yield return Wait.Seconds(0.08f);
            denglist.ForEach(light => light.Alpha = alpha);
            if (alpha == dimmest)
                ChangeColorInit();
        }
    }
}
