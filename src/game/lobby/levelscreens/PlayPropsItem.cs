namespace Quorrel.Game;

/// <summary>A pre-level booster's slot in the start popup.</summary>
public sealed class PlayPropsItem : Component
{
    const int ShortestShownTime = 2;

    public PlayPanel? playPanel;
    public PlayPropsSkillType playPropsSkillType;
    public ImageView image = null!;

    /// <summary>The marks for locked, buy more, the stock, selected, and free for a time.</summary>
    public Node lockObj = null!, addObj = null!, numObj = null!, useObj = null!, timeObj = null!;

    public Label numText = null!, TimeText = null!, caption = null!;

    /// <summary>The sparks of the unlocking.</summary>
    public Particles par = null!;

    /// <summary>What the booster turns into on the bubble board, where it is not what its own picture shows.</summary>
    public Sprite bubbleGift = null!;

    /// <summary>Keeps the booster's own picture in sight beside that.</summary>
    public Node ownPicture = null!;

    /// <summary>The text ids of what it gives, by <see cref="BoardKind"/>.</summary>
    public string[] giftNames = [];

    /// <summary>Selected for this start.</summary>
    public bool useIng;

    /// <summary>The booster is free for a time, and the board applies it unasked.</summary>
    public bool timeState;

    bool IsOnBubbleBoard => playPanel?.Board == BoardKind.Bubble;

    int Stock => UserDataes.DB_PlayPropsSkill(playPropsSkillType);

    /// <summary>Whether the slots are unlocked. Past their level they unlock silently.</summary>
    public static bool OpenIfDue()
    {
        if (UserDataes.DB_PassLevel >= UserDataes.GetPlayPropsOpenLevel())
            UserDataes.DB_PlayPropsSkill_OpenState = true;
        return UserDataes.DB_PlayPropsSkill_OpenState;
    }

    /// <param name="refresh">Clears the selection.</param>
    public void Init(PlayPanel panel, int i, bool refresh)
    {
        Take(panel, (PlayPropsSkillType)i);
        bool isOpen = OpenIfDue();
        useIng &= isOpen && !refresh;
        ShowLock(!isOpen);
        InitTimeSkill(i);
    }

    public void UnLock(PlayPanel panel, PlayPropsSkillType type)
    {
        AudioManage.Play2DME("prop_hammer");
        Take(panel, type);
        useIng = false;
        ShowLock(true);
        lockObj.ScaleTo(1.5f, 0.8f).OnDone(() =>
        {
            par.Play();
            Init(panel, (int)type, refresh: true);
            lockObj.Active = true;
            lockObj.ScaleTo(0f, 0.3f).OnDone(() => lockObj.Active = false);
        });
    }

    /// <summary>Shows the countdown of a booster that is free for a time.</summary>
    public void InitTimeSkill(int index)
    {
        StopRoutines();
        int seconds = UserDataes.GetSkillTime((int)RewardTypees.TimeSkill10 + index);
        timeObj.Active = timeState = seconds >= ShortestShownTime;
        if (!timeState)
            return;
        ShowLock(false);
        if (Node.ActiveInTree)
            Run(CountDown(seconds));
    }

    public void Click()
    {
        AudioManage.Bt();
        if (timeState || lockObj.Active)
            return;
        if (Stock <= 0)
        {
            MyUiManager.OpenUI<BuySkillPanel>(Ulti.PropsToRewardType(playPropsSkillType));
            return;
        }
        useIng = !useIng;
        ShowLock(false);
    }

    void Take(PlayPanel panel, PlayPropsSkillType type)
    {
        (playPanel, playPropsSkillType) = (panel, type);
        numText.Text = Stock.ToString();
        image.Sprite = IsOnBubbleBoard ? bubbleGift : MyResources.instance.GetRewardPropsSkillSprite(type);
    }

    void ShowLock(bool locked)
    {
        lockObj.Active = locked;
        image.Node.Active = !locked;
        ownPicture.Active = !locked && IsOnBubbleBoard;
        useObj.Active = useIng;
        addObj.Active = !locked && !useIng;
        numObj.Active = addObj.Active && Stock > 0;
        var texts = DataMathLangauge.Instance;
        caption.Text = locked
            ? texts.GetKeyAndType("Level") + (UserDataes.GetPlayPropsOpenLevel() + UserDataes.PassLevelOld1)
            : texts.GetKeyAndType(giftNames[(int)playPanel!.Board]);
    }

    IEnumerator<Wait> CountDown(int seconds)
    {
        while (seconds > 0)
        {
            seconds--;
            TimeText.Text = NumberLabels.TimeLeft(seconds);
            yield return Wait.Seconds(1f);
        }
        timeObj.Active = timeState = false;
    }
}
