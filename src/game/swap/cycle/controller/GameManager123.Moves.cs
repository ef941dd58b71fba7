using static Quorrel.Game.SwapBoard;
using static Quorrel.Platform.Wait;

namespace Quorrel.Game;

public sealed partial class GameManager123
{
    const int MovesPerAssistBonus = 4;
    const int GoodCombo = 5, GreatCombo = 7, UnbelievableCombo = 15;

    /// <summary>The moves counted since a special was last made.</summary>
    int NoChangeskill;

    /// <summary>The next middling combo is praised as perfect rather than great.</summary>
    bool soundf = true;

    /// <summary>The jellyfish are about to hop.</summary>
    bool tiao;

    /// <summary>Two routines follow a move, and only the first to get there starts the hop.</summary>
    bool hopIsDue;

    /// <summary>Counts a move: a swap that stood, a tapped special or a booster.</summary>
    public void ObjWait()
    {
        ClearWarn();
        Covers.Clear();
        PieceGrid.Clear();
        Removal.Clear();
        StartWait(isPdBz: false);
        GrowDropAssist();

        if (!GameUI.IsBossLevel)
            DataManageres.moveStep--;
        DataManageres.alreadyMoveStep++;
        Hud.RefreshMoveStep();
        Hud.PD_AdFreeCSkillIsShow(Input.Pointer);
        if (DataManageres.moveStep < 1)
            GamePaused = true;

        hopIsDue = true;
        if (Level.isNQW || Level.isdeng || Level.isHDJ || Level.isDL)
            Run(IEmoveStepChangeState());
        Removal.ComboCount = 0;
        Run(IECombo());
    }

    /// <summary>A piece has become a special.</summary>
    public void ChangeSkill() => NoChangeskill = 0;

    static int losegameCount() => LevelResult.LoseStreak;

    void GrowDropAssist()
    {
        NoChangeskill++;
        float growth = Level.gamend * 0.01f * DataManageres.moveStep switch
        {
            <= 2 => 2f,
            <= 5 => 1.5f,
            <= 10 => 1.3f,
            _ => 1f,
        };
        addskillPower();
        int streak = losegameCount();
        LevelManagerold.DropCreateSkill = MathF.Min(LevelManagerold.DropCreateSkill + growth, 2 + 0.5f * streak);
        Hud.ShowDropAssist();
        Hud.ShowAssistGrowth(growth + 0.2f * streak);
    }

    /// <summary>Helps a player who has gone some moves without a special.</summary>
    void addskillPower()
    {
        if (NoChangeskill != MovesPerAssistBonus)
            return;
        NoChangeskill = 0;
        LevelManagerold.DropCreateSkill++;
    }

    /// <summary>Lets the obstacles that change with every move do so.</summary>
    IEnumerator<Wait> IEmoveStepChangeState()
    {
        while (!Effects.checkFxingisNull())
            yield return Seconds(0.1f);

        StartHop();
        if (Level.isdeng)
        {
            foreach (var lamp in alldeng.Where(lamp => lamp.IsAlive()))
                lamp.changecolor();
        }

        if (Level.isHDJ)
            Specials.ChangeHDJ();
        if (Level.isDL)
            Specials.ChangeDL();
    }

    IEnumerator<Wait> IECombo()
    {
        yield return Seconds(1f);
        while (!Effects.checkFxingisNull())
            yield return Seconds(0.1f);
        StartHop();
        combosound();
    }

    void combosound()
    {
        int combo = Removal.ComboCount;
        Removal.ComboCount = 0;
        if (combo < GoodCombo)
            return;

        string praise = combo >= UnbelievableCombo ? "Unbelievable" : combo < GreatCombo ? "Good" : soundf ? "Perfect" : "Great";
        if (combo is >= GreatCombo and < UnbelievableCombo)
            soundf = !soundf;
        AudioManage.PlayME(praise.ToLowerInvariant());
        Hud.PlayGoods(praise);
    }

    void StartHop()
    {
        if (!Level.isNQW || tiao || !hopIsDue)
            return;
        hopIsDue = false;
        Run(IETiao());
    }

    /// <summary>Lets the jellyfish hop once the board is at rest.</summary>
    IEnumerator<Wait> IETiao()
    {
        tiao = true;
        while (Specials.skillXFlying)
            yield return Seconds(0.1f);
        while (Specials.isCCSillIng)
            yield return Seconds(0.3f);

        for (bool isAtRest = false; !isAtRest;)
        {
            isAtRest = BoardScan.AllAreIdle();
            yield return Seconds(isAtRest ? 0.1f : 0.3f);
        }

        TestQW();
        setQWState();
        tiao = false;
    }

    /// <summary>Every marked jellyfish that is not in chains hops, the highest first.</summary>
    static void TestQW()
    {
        foreach (var piece in SwapBoard.Pieces.Where(piece => piece.data.qwTiao).OrderByDescending(piece => piece.data.pos.Row))
        {
            if (BoardScan.CoverKeyAt(piece.data.pos) is not ("NTS" or "NTS1"))
                piece.QWTiao();
        }
    }

    /// <summary>Marks every jellyfish for the next hop; falling clears the mark.</summary>
    static void setQWState()
    {
        foreach (var piece in SwapBoard.Pieces.Where(piece => piece.data.qw))
            piece.data.qwTiao = true;
    }
}
