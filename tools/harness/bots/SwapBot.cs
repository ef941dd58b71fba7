namespace Quorrel.Harness;

/// <summary>Waits for the board to rest, and makes the move that does the most for the goals at once.</summary>
public sealed class SwapBot : IBoardBot
{
    /// <summary>A slow machine's frames: the same play at a third of the cost.</summary>
    const float CheapFrameSeconds = 1 / 20f;

    /// <summary>Longer than the pause between a landing and the match that it makes.</summary>
    const float StillSeconds = 0.3f;

    /// <summary>An interstitial may come a second after a win, and would take a tap that is under way.</summary>
    const float InterstitialDueSeconds = 1.5f;

    const float LongestTurnSeconds = 60;
    const int MostIdleTurns = 12;

    public BoardKind Board => BoardKind.Swap;

    public bool IsOnScreen => GameManager123.instance.IsAlive();

    static GameUI Hud => GameUI.instance;

    static bool IsOver => Hud.HasOutcome || (DataManageres.moveStep <= 0 && MyUiManager.GetUICount() > 0);

    static bool IsMyTurn => GameManager123.instance.TakesInput && !SkillManager.insance.skillXFlying
        && !SkillManager.insance.isCCSillIng && TestGame.SwapBoardIsStill;

    public TestGame Open(int level, int seed) => Hurried(TestGame.AtSwapLevel(level, seed: seed));

    public static TestGame Hurried(TestGame game)
    {
        game.SecondsPerFrame = CheapFrameSeconds;
        return game;
    }

    public BoardResult Play(TestGame game)
    {
        PlayToOutcome(game);
        int movesLeft = DataManageres.moveStep;
        if (Hud.isWin && !LevelManagerold.hd100)
            SkipToScore(game);
        return new(Hud.isWin, movesLeft, DataManageres.score, DataManageres.star);
    }

    /// <summary>Stops as the goals are met or the level is lost, before any ending plays.</summary>
    public static void PlayToOutcome(TestGame game)
    {
        game.Run(0.5f);
        DismissBossNotice(game);
        game.RunUntil(() => !GuideUI.IsDue || LevelManagerold.hd100);
        FollowLesson(game);
        for (int idleTurns = 0; AwaitMove(game) is { } move;)
        {
            int made = DataManageres.alreadyMoveStep;
            if (move.IsTap)
                game.TapCell(move.From);
            else
                game.Drag(TestGame.ScreenPointOf(move.From), TestGame.ScreenPointOf(move.To), frames: 1);
            idleTurns = DataManageres.alreadyMoveStep == made ? idleTurns + 1 : 0;
            if (idleTurns == MostIdleTurns)
                throw new GameFailure($"The board refuses {move}:\n{SwapBoardText.Pieces}\n\n{SwapBoardText.Covers}");
        }
    }

    static void DismissBossNotice(TestGame game)
    {
        if (game.IsOpen<TimeGuidePanel>())
            game.Run(1).Tap<TimeGuidePanel>("Play").Run(0.5f);
    }

    static void FollowLesson(TestGame game)
    {
        if (GuideUI.instance is not { } lesson)
            return;
        var steps = SwapLesson.ByLevel[UserDataes.DB_SelectLevel].Steps;
        while (GuideUI.isGuideIng && !Hud.HasOutcome)
        {
            game.AwaitLessonStep();
            // The number has already moved on to the next step, and counts from 1.
            int next = lesson.stepNumber;
            game.Follow(steps[next - 2]).RunUntil(() => lesson.stepNumber > next || !GuideUI.isGuideIng || Hud.HasOutcome);
        }
        if (game.IsOpen<Skill4Panel>())
            game.Run(0.5f).Tap<Skill4Panel>("OK");
    }

    /// <summary>Null once the level is over. A board without a move shuffles by itself.</summary>
    static SwapMove? AwaitMove(TestGame game)
    {
        float begun = Clock.Time, busyAt = begun;
        while (!IsOver)
        {
            if (Clock.Time - begun > LongestTurnSeconds)
                throw new GameFailure($"The board offers no move after {LongestTurnSeconds} s. {DescribeHang()}");
            if (!IsMyTurn || Hud.checkwinstate())
                busyAt = Clock.Time;
            else if (Clock.Time - busyAt >= StillSeconds && !IsAboutToChange)
            {
                if (new SwapMoveJudge().Best() is { } move)
                    return move;
                busyAt = Clock.Time;
            }
            game.Step();
        }
        return null;
    }

    /// <summary>
    /// Goal items are still on their way to a counter that they may finish, or a new special cannot be fired yet.
    /// </summary>
    static bool IsAboutToChange => (FlyGeneration.instance.flyParent.ChildCount is > 0 and var flights && flights >= ItemsMissing)
        || SwapBoard.Pieces.Any(SkillManager.IsTooYoung);

    static int ItemsMissing => Hud.currentTarget?.value ?? Hud.bosstargetCount;

    static string DescribeHang()
    {
        var (controller, skills) = (GameManager123.instance, SkillManager.insance);
        var busy = SwapBoard.Pieces.Where(piece => !BoardScan.IsIdle(piece))
            .Select(piece => $"{piece.data.key} at {piece.data.pos} is in {piece.data.objState}");
        var locks = new
        {
            Panels = MyUiManager.GetUICount(),
            controller.Wait,
            controller.GamePaused,
            controller.SkillPlayIng,
            controller.ShufflePlayIng,
            skills.skillXFlying,
            skills.isCCSillIng,
            DropManager.instance.IsDetecting,
        };
        return $"{locks} {string.Join(", ", busy)}\n{SwapBoardText.Pieces}";
    }

    static void SkipToScore(TestGame game)
    {
        game.RunUntil(() => Hud.skipAnim.Active || game.IsOpen<TimewinPanel>() || IsScored());
        if (GameUI.IsBossLevel)
            game.Run(InterstitialDueSeconds).RunUntil(() => !Native.IsCovered).Tap<TimewinPanel>("Continue");
        else if (!IsScored())
            game.Run(0.3f).TapOver(Hud.skipAnim);
        game.RunUntil(IsScored, LongestTurnSeconds);

        static bool IsScored() => !Hud.game_______.Active;
    }
}
