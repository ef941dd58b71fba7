using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

// The four boosters that the player owns, and the two gauges that earn a prop for free.
public sealed partial class GameScene
{
    /// <summary>Popped bubbles fill it, for an arrow.</summary>
    public const int PopGauge = 1;

    /// <summary>Fallen bubbles fill it, for a bomb.</summary>
    public const int FallGauge = 2;

    /// <summary>From this older level index on, each booster in turn is labelled as endless for a level.</summary>
    const int FirstEndlessLevel = 18;

    static readonly PropsSkillTypees[] Boosters =
        [PropsSkillTypees.PropsSkill_0, PropsSkillTypees.PropsSkill_1, PropsSkillTypees.PropsSkill_2,
            PropsSkillTypees.PropsSkill_3];

    /// <summary>The badges on the buttons of the bomb, the arrow, the colour ball and the lightning.</summary>
    public ImageView BombImage = null!, ArrowImage = null!, CaiQiuImage = null!, CaiQiuImage2 = null!;

    /// <summary>The counts on those badges.</summary>
    public Label BombText = null!, ArrowText = null!, CaiQiuText = null!, CaiQiuText2 = null!;

    /// <summary>The badge of a booster that has run out, and the badge behind a count.</summary>
    public Sprite SkillAdd = null!, SkillNOAdd = null!;

    public ImageView GameSkillline1 = null!, GameSkillline2 = null!;
    public Label GameSkilllinetext1 = null!, GameSkilllinetext2 = null!;

    /// <summary>The points and the sizes of the two gauges.</summary>
    int skillcount1, skillcount2, skill1max1 = 1, skill1max2 = 1;

    /// <summary>Takes one of the older store's boosters, if there is one.</summary>
    public static bool CanUseProp(int index)
    {
        int count = RecordManager.GetIntRecord(UserData.BoardRecord, $"SkillOpenNum_{index}");
        if (count > 0)
            RecordManager.SaveRecord(UserData.BoardRecord, $"SkillOpenNum_{index}", count - 1);
        else if (RecordManager.GetIntRecord(UserData.BoardRecord, $"SkillOpen_{index}") == 0)
            Journal.Info("CanUseProp=state =close");
        else
            UserData.Instance.buySkillType = index;
        return count > 0;
    }

    /// <summary>Redraws the booster buttons.</summary>
    public void InitDaoju()
    {
        (ImageView, Label)[] badges =
            [(BombImage, BombText), (ArrowImage, ArrowText), (CaiQiuImage, CaiQiuText), (CaiQiuImage2, CaiQiuText2)];
        // A plain loop: the board's first frame calls this, and a query over these pairs is compiled at its first call.
        for (int index = 0; index < badges.Length; index++)
        {
            var (image, text) = badges[index];
            int count = UserDataes.DB_PropsSkill(Boosters[index]);
            bool isEndless = Level.iNowSelectLevelIndex == FirstEndlessLevel + index;
            text.Text = isEndless ? "∞" : count.ToString();
            text.Node.Active = isEndless || count > 0;
            image.Sprite = text.Node.Active ? SkillNOAdd : SkillAdd;
        }
    }

    /// <summary>An event handler for a change in the boosters owned.</summary>
    public void ReceviceDaojuChange(object[] objs) => InitDaoju();

    public void UseProps1() => UseProps(Boosters[0], Launcher.ChangeToProp1);

    public void UseProps2() => UseProps(Boosters[1], Launcher.ChangeToProp2);

    public void UseProps3() => UseProps(Boosters[2], Launcher.ChangeToProp3);

    public void UseProps4() => UseProps(Boosters[3], Launcher.ChangeToProp4);

    /// <summary>Whether a plain bubble is ready, and can still be fired.</summary>
    public bool CheckUseProp() => !HasEnded && iMoveNum > 0 && Launcher.ReadyBubble1 is { } ready && !BubbleObj.IsSkill(ready);

    /// <summary>Adds a point to a gauge.</summary>
    public void addgameskill(int skilltype)
    {
        if (skilltype == PopGauge)
            skillcount1 = Math.Min(skillcount1 + 1, skill1max1);
        else
            skillcount2 = Math.Min(skillcount2 + 1, skill1max2);
        resgameskill();
    }

    public void ClickGameSkill1()
    {
        if (!TapGauge(skillcount1 >= skill1max1, BubbleProp.Arrow))
            return;
        AudioPlayManager.PlaySFX2D("qorlsdui_button");
        if (Guide is { useProp2: false })
            return;
        Launcher.ChangeToProp2();
        skillcount1 = 0;
        resgameskill();
    }

    public void ClickGameSkill2()
    {
        if (!TapGauge(skillcount2 >= skill1max2, BubbleProp.Bomb))
            return;
        Launcher.ChangeToProp1();
        skillcount2 = 0;
        resgameskill();
    }

    /// <summary>Notes that the player wanted a prop whose gauge was not full.</summary>
    public static void UseSkill2(int skilltype2)
    {
        Journal.Info($"UseSkill2=skilltype2 ={skilltype2}");
        if (Launcher.ReadyBubble1?.GetUseProp() == true)
            Journal.Info("UseSkill2=11111111111");
        else if (Guide is null)
            UserData.Instance.BuyMagicType = skilltype2;
    }

    /// <returns>Whether the gauge can give its prop now.</returns>
    bool TapGauge(bool isFull, int prop)
    {
        CatTaskManager.instance?.TriggerSkill();
        Journal.Info("ClickGameSkill1    ");
        if (!CheckUseProp())
            return false;
        if (isFull)
            Journal.Info("ClickGameSkill1     ok");
        else
            UseSkill2(prop);
        return isFull;
    }

    /// <summary>Redraws the gauges.</summary>
    void resgameskill()
    {
        (GameSkillline2.FillAmount, GameSkilllinetext2.Text) = ((float)skillcount2 / skill1max2, $"{skillcount2}/{skill1max2}");
        (GameSkillline1.FillAmount, GameSkilllinetext1.Text) = ((float)skillcount1 / skill1max1, $"{skillcount1}/{skill1max1}");
    }

    void UseProps(PropsSkillTypees booster, Action changeReadyBubble)
    {
        if (HasEnded)
            return;
        AudioPlayManager.PlaySFX2D("qorlsdui_button");
        if (UserDataes.DB_PropsSkill(booster) <= 0)
        {
            MyUiManager.OpenUI<BuySkillPanel>(Ulti.PropsToRewardType(booster));
        }
        else if (CheckUseProp())
        {
            UserDataes.DB_PropsSkill(booster, isAddSave: true, -1);
            InitDaoju();
            changeReadyBubble();
            CatTaskManager.instance?.UseProp();
        }
    }
}
