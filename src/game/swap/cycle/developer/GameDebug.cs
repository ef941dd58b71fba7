using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The developer's buttons on the swap board. They remove themselves unless the debug flag is set.</summary>
public sealed class GameDebug : Component
{
    const float AssistCostOfSpecial = 2.5f;

    /// <summary>Shows the level number.</summary>
    public Label text = null!;

    /// <summary>Asks for a shuffle.</summary>
    public void clickDebugXipai() => PieceGrid.xipai();

    public void C() => Make(SkillType.C_SKILL);

    public void H() => Make(SkillType.H_SKILL);

    public void V() => Make(SkillType.V_SKILL);

    public void L() => Make(SkillType.L_SKILL);

    public void X() => Make(SkillType.X_SKILL);

    public void Win() => Controller.ForceWin();

    /// <summary>Switches free moving.</summary>
    public void M(bool on) => Controller.debugMove = on;

    public void StepSub() => GameManager123.LeaveOneMove();

    public void LeftLevel() => GameManager123.JumpLevels(LevelManagerold.level > 1 ? -1 : 0);

    public void RightLevel() => GameManager123.JumpLevels(1);

    public void LeftLevel10() => GameManager123.JumpLevels(-10);

    public void RightLevel10() => GameManager123.JumpLevels(10);

    public void LeftLevel100() => GameManager123.JumpLevels(-100);

    public void RightLevel100() => GameManager123.JumpLevels(100);

    public void Click() => MyUiManager.OpenUI<DebugPanel>();

    /// <summary>Passes the level without playing it.</summary>
    public void ClickWin()
    {
        var earned = GameManager123.gameEndData;
        GameManager123.gameEndState = GameEndStatees.Win;
        (earned.coin, earned.fish, earned.star, earned.key) = (30, 30, 3, 1);
        UserDataes.DB_PassLevel++;
        World.LoadScene(nameof(SceneType.QuorrelMap));
    }

    /// <summary>Takes the worth of a special off the drop assist.</summary>
    public static void qz_1()
    {
        LevelManagerold.DropCreateSkill -= AssistCostOfSpecial;
        Hud.ShowDropAssist();
    }

    protected override void OnStart()
    {
        Journal.Info("GameDebug1");
        if (DeveloperKeys.Enabled)
        {
            text.Text = LevelManagerold.level.ToString();
            return;
        }

        Journal.Info(quorrelpindleSDK.Instance.IsGone() ? "GameDebug2" : "GameDebug3");
        Node.Destroy();
    }

    static void Make(SkillType special)
    {
        if (PieceGrid.RangeChangeSkill(special).IsAlive())
            qz_1();
    }
}
