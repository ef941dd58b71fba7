/*
 * Brings a test to a chosen level, on a bubble or a swap board, and from there to the offer of
 * more moves or to the win screen. OnBoard hands its preparation to TestGame as a callback, and
 * the extension methods return the game so that steps can be chained. They tell the boards apart
 * by GameScene.Instance, which is taken to be null on a swap board.
 */
namespace Quorrel.Tests.Lobby;

/// <summary>The stretches of the way from level to level that the tests share.</summary>
static class Road
{
    public static void ReachLevel(int level) => UserDataes.DB_PassLevel = UserDataes.DB_SelectLevel = level;

    /// <summary>A level that is ready for its first move.</summary>
    public static TestGame OnBoard(BoardKind board, int level, Action? prepare = null)
    {
        void Prepare()
        {
            ReachLevel(level);
            new ScriptedNativeSide { Answers = { ["checkvglaucorin"] = true } }.Attach();
            // Runs last, so a test can overwrite the level or anything else set here.
            prepare?.Invoke();
        }

        return board == BoardKind.Bubble
            ? TestGame.AtLevel(level, prepare: Prepare) : TestGame.AtSwapLevel(level, Prepare).AwaitSwapTurn();
    }

    extension(TestGame game)
    {
        public TestGame Await<T>() where T : MyUIBase => game.RunUntil(game.IsOpen<T>, limit: 60).Run(0.4f);

        // The short run comes first because a retry loads the scene it starts from, and the old
        // one would end the wait at once.
        public TestGame AwaitScene(SceneType scene) =>
            game.Run(0.2f).RunUntil(() => World.SceneName == scene.ToString() && LoadingObj.instance.IsGone());

        /// <summary>Leaves one move, and makes it.</summary>
        public TestGame RunOutOfMoves()
        {
            if (GameScene.Instance is { } bubbles)
            {
                // A shot still under way has to end first, so that the one below spends the last
                // move.
                game.RunUntil(() => bubbles.AwaitsShot);
                bubbles.SetMoves(1);
                game.ShootAt(20, 0);
            }
            else
            {
                game.AwaitSwapTurn();
                DataManageres.moveStep = 1;
                game.PlayHintedMove();
            }
            return game.Await<LoseBuyStepPanel>();
        }

        /// <summary>Wins the level without playing it.</summary>
        public TestGame SkipToWinScreen()
        {
            if (GameScene.Instance is { } bubbles)
            {
                bubbles.SetMoves(0);
                bubbles.GameWinFallBall();
            }
            else
            {
                // Set before the skip, which then runs on a level already marked as won.
                GameUI.instance.isWin = true;
                GameUI.instance.ClickSkip();
            }
            return game.Await<zdqWinPanel>();
        }
    }
}
