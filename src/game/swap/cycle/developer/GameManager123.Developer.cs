using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GameManager123
{
    static readonly (Key Key, SkillType Special)[] SpecialKeys =
    [
        (Key.H, SkillType.H_SKILL), (Key.V, SkillType.V_SKILL), (Key.T, SkillType.T_SKILL),
        (Key.L, SkillType.L_SKILL), (Key.C, SkillType.C_SKILL), (Key.X, SkillType.X_SKILL),
    ];

    static readonly (Key Key, int Levels)[] LevelKeys =
        [(Key.Keypad2, 1), (Key.Keypad1, -1), (Key.Keypad5, 10), (Key.Keypad4, -10), (Key.Keypad8, 100), (Key.Keypad7, -100)];

    /// <summary>Any two neighbours change places, and nothing comes of it.</summary>
    public bool debugMove;

    /// <summary>A touched piece vanishes.</summary>
    bool debugDes;

    /// <summary>A touched piece becomes that special.</summary>
    bool debugC_Skill, debugH_Skill, debugV_Skill, debugL_Skill, debugT_Skill, debugX_Skill;

    SkillType SpecialOfTapMode =>
        debugC_Skill ? SkillType.C_SKILL
        : debugH_Skill ? SkillType.H_SKILL
        : debugV_Skill ? SkillType.V_SKILL
        : debugL_Skill ? SkillType.L_SKILL
        : debugT_Skill ? SkillType.T_SKILL
        : debugX_Skill ? SkillType.X_SKILL
        : SkillType.None;

    public static void LeaveOneMove()
    {
        DataManageres.moveStep = 1;
        Hud.RefreshMoveStep();
    }

    public static void JumpLevels(int levels)
    {
        LevelManagerold.level += levels;
        ReloadBoard();
    }

    public static void ReloadBoard() => World.LoadScene(nameof(SceneType.HollinGameBubble));

    public void ForceWin()
    {
        winclearLose();
        if (!GameUI.quickwin)
        {
            Hud.winstates = true;
            Hud.RefreshTargetNumber_FlyEnd(Node.Position.XY, "");
            return;
        }

        if (UserDataes.ZdqIsInCrownActiveIng())
        {
            UserDataes.DB_ZdqCrownNumber++;
            playCrown = true;
        }

        LevelManagerold.level = Hud.nowplaylevel + 1;
        ReloadBoard();
    }

    /// <summary>Reads the developer keys.</summary>
    void updatedebug()
    {
        if (!DeveloperKeys.Enabled)
            return;

        ReadTapModeKeys();
        if (DeveloperKeys.Pressed(Key.N))
            PieceGrid.RangeChangeSkill(SkillType.L_SKILL);
        if (DeveloperKeys.Pressed(Key.M))
        {
            LeaveOneMove();
            PieceGrid.RangeChangeSkill(SkillType.X_SKILL);
        }

        if (DeveloperKeys.Pressed(Key.W))
            ForceWin();

        if (DeveloperKeys.Pressed(Key.E))
            UserDataes.DB_ZdqCrownNumber = 3;
        foreach (var (key, levels) in LevelKeys)
        {
            if (DeveloperKeys.Pressed(key))
                JumpLevels(levels > 0 || LevelManagerold.level > 1 ? levels : 0);
        }

        if (DeveloperKeys.Pressed(Key.Keypad0))
            LeaveOneMove();
    }

    void ReadTapModeKeys()
    {
        if (DeveloperKeys.Pressed(Key.Y) || DeveloperKeys.Pressed(Key.Escape))
            SetTapMode();
        if (DeveloperKeys.Pressed(Key.A))
            SetTapMode(moves: true);
        if (DeveloperKeys.Pressed(Key.D))
            SetTapMode(destroys: true);
        foreach (var (key, special) in SpecialKeys)
        {
            if (DeveloperKeys.Pressed(key))
                SetTapMode(makes: special);
        }
    }

    void SetTapMode(bool moves = false, bool destroys = false, SkillType makes = SkillType.None)
    {
        (debugMove, debugDes) = (moves, destroys);
        (debugC_Skill, debugX_Skill) = (makes == SkillType.C_SKILL, makes == SkillType.X_SKILL);
        (debugH_Skill, debugV_Skill) = (makes == SkillType.H_SKILL, makes == SkillType.V_SKILL);
        (debugL_Skill, debugT_Skill) = (makes == SkillType.L_SKILL, makes == SkillType.T_SKILL);
    }

    /// <summary>True when a tap mode dealt with the piece.</summary>
    bool ApplyTapMode(Obj piece)
    {
        if (debugDes)
            PieceGrid.DestroyPiece(piece);
        else if (SpecialOfTapMode != SkillType.None)
            piece.ChangeToSkill(SpecialOfTapMode, true, 1, false, false);
        return debugDes || SpecialOfTapMode != SkillType.None;
    }
}
