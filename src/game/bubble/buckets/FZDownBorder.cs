using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>A bucket. It scores what falls into it, and where its skill is enabled a full one can be tapped for that.</summary>
public sealed class FZDownBorder : Component, ITouchListener
{
    const float fzMaxScore = 800;
    const string GatherEffects = "zintfx/FZ/fx_mofazheng_juneng/fx_mofazheng_";
    const float EffectGap = 0.2f;
    const float GaugeStep = 0.02f;

    /// <summary>The older level indexes at which one catch fills a bucket.</summary>
    static readonly int[] GenerousLevels = [5, 7, 8, 12, 13, 14, 15, 17, 18, 19, 20, 24, 25];

    /// <summary>Yellow, red, green and blue, as the effects' names spell them.</summary>
    static readonly string[] ColourWords = ["huang", "hong", "lv", "lan"];

    /// <summary>The gauge.</summary>
    public ImageView skillImg = null!;

    public Node FXParent = null!;

    /// <summary>The glow of a full bucket.</summary>
    public Node jinengLight = null!;

    /// <summary>The particles of a full bucket.</summary>
    public Node parLizi = null!;

    /// <summary>The area that is tapped for the skill.</summary>
    public Node skill = null!;

    /// <summary>The skill is enabled.</summary>
    bool isUse;

    /// <summary>When the last catch effect began.</summary>
    float time;

    bool isMaxScore;

    /// <summary>The number of the bucket and of its skill, from 1.</summary>
    public int index { get; private set; } = 1;

    public float fzScore { get; private set; }

    bool IsFull => fzScore >= fzMaxScore;

    /// <summary>Takes its number from its name, "FZ1" to "FZ4", and its skill's switch from the level.</summary>
    public void InitFZ()
    {
        (isMaxScore, index) = (false, Node.Name[^1] - '0');
        skill.Active = isUse = Level.GetGangSkill(index);
    }

    public void UseSkill()
    {
        if (Grid.iSkill4Count > 1 || Launcher.ReadyBubble1 is not { } ready || ready.GetUseProp()
            || Guide?.AllowsSkill(index) == false)
            return;
        if (!IsFull)
        {
            UserData.Instance.BuyMagicType = index;
            return;
        }
        Guide?.UseSkill(index);
        Launcher.GiveSkill(index);
        if (index == BubbleSkill.Ice)
            Grid.iSkill4Count++;
        (fzScore, isMaxScore) = (0, false);
        Glow(false);
        Run(UpFillAmount());
    }

    /// <summary>Fills the bucket as catches would.</summary>
    public void Full()
    {
        fzScore = fzMaxScore;
        BecomeFull("qorlsdtrnwkb_enter_buchet");
        skillImg.FillAmount = 1;
    }

    /// <summary>Fills an enabled bucket quietly.</summary>
    public void FullFZ()
    {
        if (!isUse)
            return;
        fzScore = fzMaxScore;
        Glow(true);
        Run(UpFillAmount2());
    }

    /// <summary>Catches a bubble, unless it is about to pop.</summary>
    public void RemoveObj(BubbleObj? bubble)
    {
        if (bubble?.GetState() != BubbleState.Fall)
            return;
        bubble.FallDestroyObject();
        AddScore();
    }

    void ITouchListener.OnTouch(Shape other) => RemoveObj(other.Node.GetInParents<BubbleObj>());

    protected override void OnStart() => skillImg.FillAmount = 0;

    static void Flash(string path, Node parent)
    {
        var effect = ObjectPoolManager.GetPoolObject(path, parent);
        effect.Node.LocalPosition = Vector3.Zero;
        ObjectPoolManager.DestroyPoolObject(effect, 1f);
    }

    void AddScore()
    {
        if (Clock.Time - time > EffectGap)
        {
            time = Clock.Time;
            Flash(isUse && !IsFull ? GatherEffects + ColourWords[index - 1] : "zintfx/FZ/rudai_fazhen", FXParent);
        }
        int factor = Grid.iCombo switch { < 5 => 1, < 10 => 2, _ => 3 };
        int points = factor * (GenerousLevels.Contains(Level.iNowSelectLevelIndex) ? 800 : 100);
        Director.AddScore(points, null, ScoreText.PointsAtPlace, Node);
        fzScore = MathF.Min(fzScore + points, fzMaxScore);
        if (isUse)
            skillImg.FillAmount = fzScore / fzMaxScore;
        if (IsFull)
        {
            BecomeFull(isUse ? "qorlsdbubble_mirror" : "qorlsdtrnwkb_enter_buchet");
            return;
        }
        AudioPlayManager.PlaySFX2D("qorlsdtrnwkb_enter_buchet");
        Glow(false);
    }

    void BecomeFull(string sound)
    {
        Guide?.SkillFull(index);
        AudioPlayManager.PlaySFX2D(sound);
        if (!isUse || isMaxScore)
            return;
        isMaxScore = true;
        Flash($"{GatherEffects}light_{ColourWords[index - 1]}", skill);
        Glow(true);
    }

    void Glow(bool on) => jinengLight.Active = parLizi.Active = on;

    /// <summary>The gauge drains.</summary>
    IEnumerator<Wait> UpFillAmount() => MoveGauge(from: 1, -GaugeStep);

    /// <summary>The gauge rises to full.</summary>
    IEnumerator<Wait> UpFillAmount2() => MoveGauge(skillImg.FillAmount, GaugeStep);

    IEnumerator<Wait> MoveGauge(float from, float step)
    {
        for (float fill = from + step; fill > -GaugeStep && fill < 1 + GaugeStep; fill += step)
        {
            skillImg.FillAmount = fill;
            yield return Wait.Seconds(0.01f);
        }
    }
}
