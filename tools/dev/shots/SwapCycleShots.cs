/*
 * Follows a swap level through its stages: the display during play, the goals, the boss, the win,
 * the developer's buttons and the lessons. Apart from the lessons, the games share the board in
 * Crates and set their own kind, goals or moves by a header before it. Where a moment depends on
 * the game's progress, a shot runs until a condition holds and then a little longer, so the waits
 * have to stay in their order.
 */
namespace Quorrel.Dev;

public sealed class SwapCycleShots : IShotSet
{
    /// <summary>
    /// The empty first line is needed: it ends the header line that callers put in front, which
    /// would otherwise run into "legend:".
    /// </summary>
    const string Crates = """

        legend: x=NMB1 r=A-
        board:
          ........
          ........
          ........
          ........
          ........
          ........
          ........
          r.x..x..
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("cycle-hud", Hud),
        new("cycle-goal", SingleGoals),
        new("cycle-boss", Boss),
        new("cycle-win", Win),
        new("cycle-developer", Developer),
        .. SwapLesson.ByLevel.Keys.Select(level => new Shot($"cycle-lesson-{level}", studio => Lesson(studio, level))),
    ];

    static void Hud(Studio studio)
    {
        using var game = TestGame.OnSwapBoard("moves: 11\ngoals: A=120 C=18 NMB1=all E=9" + Crates,
            prepare: () => (UserDataes.DB_ZdqCrownNumber, GameManager123.playCrown) = (3, true));
        game.RunUntil(() => GameUI.instance.bsendskilling).Run(0.9f);
        studio.Snap("crowns");
        // Row 0 is the bottom line, so this taps the A- in the left corner.
        game.Run(3).TapCell((0, 0)).Run(3).AwaitSwapTurn().Run(2);
        // Called directly, so the praise does not depend on how the board plays out.
        GameUI.instance.PlayGoods("Unbelievable");
        game.Run(0.4f);
        studio.Snap("hint-offer-praise");
        game.Run(1).Tap<GameUI>("Pause").Run(0.4f).Tap<GameUI>("Music").Run(0.3f);
        studio.Snap("pause");
    }

    static void SingleGoals(Studio studio)
    {
        foreach (string kind in (string[])["chests", "fish", "buried"])
        {
            using var game = TestGame.BuildSwapBoard($"kind: {kind}\ngoals: 12" + Crates).Run(1);
            studio.Snap(kind);
        }
    }

    static void Boss(Studio studio)
    {
        using var game = TestGame.OnSwapBoard("kind: boss\ngoals: A=20 NMB1=all" + Crates);
        studio.Snap("explanation");
        game.Tap<TimeGuidePanel>("Play").Run(44).TapCell((0, 0)).Run(1.8f);
        studio.Snap();
    }

    static void Win(Studio studio)
    {
        using var game = TestGame.OnSwapBoard("moves: 7\ngoals: NMB1=all" + Crates, prepare: new ScriptedNativeSide().Attach);
        // One tap is meant to win: the A- stands in the same row as both NMB1, the only goal.
        game.TapCell((0, 0)).RunUntil(() => GameUI.instance.skipAnim.Active).Run(0.8f);
        studio.Snap("cheer");
        game.Run(2.8f);
        studio.Snap("leftover-moves");
        game.RunUntil(() => GameUI.instance.isSkip).Run(0.55f);
        studio.Snap("leaving");
        game.Run(3);
        studio.Snap("screen");
    }

    static void Developer(Studio studio)
    {
        // Replaces the settings by a copy that differs in Debug alone.
        using var game = TestGame.OnSwapBoard(Crates, prepare: () => Host.Settings = Host.Settings with { Debug = true });
        studio.Snap("buttons");
        game.Tap<GameDebug>("more").Run(0.5f);
        studio.Snap("panel");
    }

    static void Lesson(Studio studio, int level)
    {
        using var game = TestGame.AtSwapLevel(level);
        foreach (var (index, step) in SwapLesson.ByLevel[level].Steps.Index())
        {
            // Each step is photographed while it waits to be carried out; Follow then does what it
            // asks, so that the next one can come.
            game.AwaitLessonStep();
            studio.Snap($"step-{index + 1}");
            game.Follow(step);
        }
    }
}
