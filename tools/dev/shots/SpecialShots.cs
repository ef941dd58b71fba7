/*
 * Fires each special, combination and booster in the middle of a full board and photographs what
 * follows. Tapped, Swapped and Booster differ only in the pair they place and the action they
 * pass; all end in Strip, which builds the board, waits for the player's turn, fires and takes the
 * strip. The step of a shot is both the wait before its first picture and the time between
 * pictures, so it sets how much of the effect is seen.
 */
namespace Quorrel.Dev;

/// <summary>Every special, combination and booster of the swap board, as a strip of moments.</summary>
public sealed class SpecialShots : IShotSet
{
    /// <summary>
    /// The two cells of the middle line into which Board writes its pair.
    /// </summary>
    static readonly Cell Left = new(4, 3), Middle = new(4, 4);

    public IEnumerable<Shot> Shots =>
    [
        Tapped("row", "A-", 0.06f), Tapped("column", "A|", 0.06f), Tapped("bomb", "A*", 0.07f), Tapped("plane", "A+", 0.12f),
        Tapped("colour", "G", 0.3f),
        Swapped("row-column", "A- A|", 0.06f), Swapped("row-bomb", "A- A*", 0.12f), Swapped("bomb-bomb", "A* A*", 0.22f),
        Swapped("plane-plane", "A+ A+", 0.13f), Swapped("plane-bomb", "A+ A*", 0.24f), Swapped("plane-row", "A+ A-", 0.15f),
        Swapped("plane-column", "A+ A|", 0.24f), Swapped("colour-bomb", "G A*", 0.4f),
        Swapped("colour-row", "G A-", 0.4f), Swapped("colour-plane", "G A+", 0.42f), Swapped("colour-colour", "G G", 0.38f),
        Booster("hammer", 0, 0.1f), Booster("anchor", 1, 0.1f), Booster("torpedo", 2, 0.1f),
        Strip("spare-effects", ". .", 0.12f, _ => ShowSpareEffects()),
        Strip("anchors", ". .", 0.12f, _ => SkillManager.insance.XNFlyTOp(new Cell(1, 4).Position)),
        new("special-buttons", studio =>
        {
            // Hands out this one booster, where Strip hands out each kind.
            using var game = TestGame.OnSwapBoard(Board(". ."), level: 14, prepare: () => Give(PropsSkillTypees.PropsSkill_3))
                .AwaitSwapTurn().Run(2);
            studio.Snap();
            game.Tap(GameUI.instance.propsSkills[2].Node).Run(0.6f);
            studio.Snap("armed");
            game.Tap(GameUI.instance.propsSkills[3].Node).Run(1);
            studio.Snap("shuffle");
        }),
        new("special-debris", studio =>
        {
            using var game = TestGame.OnSwapBoard("""
                .     .    .     .    .     .    .
                NMB1  NST2 NHP1  A-   NBS1  NMBC1 NZZ2
                .     .    .     .    .     .    .
                covers:
                CL1 . . . . . CL1
                CL2 . . . . . .
                CL2 . . . . . .
                """).AwaitSwapTurn().Run(2);
            // Taps the A- in the middle line of the board; the strip starts at once, without a
            // wait.
            studio.Strip(game.TapCell((1, 3)), secondsApart: 0.09f);
        }),
    ];

    /// <summary>A full board with two things in its middle.</summary>
    public static string Board(string pair) =>
        "goals: A=99 NMB1=all\n" + string.Join('\n', Enumerable.Range(0, 9).Select(line => line switch
    {
        4 => $". . . {pair} . . . .",
        8 => "NMB2 . . . . . . NMB2 NMB2",
        _ => ". . . . . . . . .",
    }));

    /// <summary>The looks that no rule of the board calls for.</summary>
    static void ShowSpareEffects()
    {
        var effects = FxGeneration.instance;
        effects.Fx_CC_Skill1(new Cell(6, 2).Position);
        effects.Fx_Jelly_Prefab(new Cell(6, 6).Position);
        effects.Fx_X_Skill(new Cell(1, 7).Position);
        // The effect is created now, from the pieces as they are, and only its Play2 is put off by
        // 0.8 seconds. The strip runs until 1.2 seconds after firing, so it takes that in.
        effects.After(0.8f, effects.Fx_PropsSwop_Skill(SwapBoard.PieceAt(Left), SwapBoard.PieceAt(Middle)).Play2);
        // Five looks on five pieces of row 2, in columns 0, 2, 4, 6 and 8.
        foreach (var (col, look) in ((string[])["U", "D", "L", "R", "Size"]).Index())
            SwapBoard.PieceAt(2, 2 * col)!.animManager.LoadAnimator().SetBool(look, true);
    }

    static void Give(PropsSkillTypees booster) => UserDataes.DB_PropsSkill(booster, true, 3);

    /// <summary>
    /// The leading dot fills Left, so the special lands on Middle, where the tap goes.
    /// </summary>
    static Shot Tapped(string name, string special, float step) =>
        Strip(name, ". " + special, step, game => game.TapCell(Middle));

    /// <summary>
    /// The pair fills Left and Middle, which are then swapped with each other.
    /// </summary>
    static Shot Swapped(string name, string pair, float step) => Strip(name, pair, step, game => game.Swap(Left, Middle));

    static Shot Booster(string name, int button, float step) => Strip(name, ". .", step, game => game.UseBooster(button, Middle));

    static Shot Strip(string name, string pair, float step, Action<TestGame> fire) => new("special-" + name, studio =>
    {
        // Gives every kind of booster before the game starts, so that UseBooster has one to use.
        using var game = TestGame.OnSwapBoard(Board(pair), prepare: () =>
            Array.ForEach(Enum.GetValues<PropsSkillTypees>(), Give));
        fire(game.AwaitSwapTurn().Run(1.2f));
        // The strip's captions count from its first picture, which is already one step after
        // firing: for "row", the one marked 0.00 s shows 0.06 seconds.
        studio.Strip(game.Run(step), secondsApart: step);
    });
}
