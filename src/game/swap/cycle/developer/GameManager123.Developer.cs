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

    /// <summary>What a touched piece becomes.</summary>
    SkillType debugSpecial;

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
            Board.RangeChangeSkill(SkillType.L_SKILL);
        if (DeveloperKeys.Pressed(Key.M))
        {
            LeaveOneMove();
            Board.RangeChangeSkill(SkillType.X_SKILL);
        }

        if (DeveloperKeys.Pressed(Key.W))
        {
            ForceWin();
            Board.LogGrid();
        }

        if (DeveloperKeys.Pressed(Key.E))
            UserDataes.DB_ZdqCrownNumber = 3;
        foreach (var (key, levels) in LevelKeys)
        {
            if (DeveloperKeys.Pressed(key))
                JumpLevels(levels > 0 || LevelManagerold.level > 1 ? levels : 0);
        }

        if (DeveloperKeys.Pressed(Key.Keypad0))
            LeaveOneMove();
        if (DeveloperKeys.Pressed(Key.Q))
            Board.Lose();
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

    void SetTapMode(bool moves = false, bool destroys = false, SkillType makes = SkillType.None) =>
        (debugMove, debugDes, debugSpecial) = (moves, destroys, makes);

    /// <summary>True when a tap mode dealt with the piece.</summary>
    bool ApplyTapMode(Obj piece)
    {
        if (debugDes)
            Board.DestroyPiece(piece);
        else if (debugSpecial != SkillType.None)
            piece.ChangeToSkill(debugSpecial, true, 1, false, false);
        return debugDes || debugSpecial != SkillType.None;
    }
}
