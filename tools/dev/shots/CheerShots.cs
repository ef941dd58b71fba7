/*
 * Triggers messages by calling the board's own display methods, so that extreme values need no
 * play to reach. The bubble board shots go through Director, the swap board ones through GameUI,
 * and the toast is opened over the lobby once for each map. Each call is followed by a short run,
 * which decides how far into its animation the message is pictured.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Dev;

/// <summary>The banners, praise and points of both boards at their largest numbers and nearest the walls, and the toast.</summary>
public sealed class CheerShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("cheer-combo", studio =>
        {
            using var game = TestGame.AtLevel(12);
            // All the combos share one game, and each new one is shown half a second after the
            // last.
            foreach (int combo in (int[])[7, 8, 9, 10, 11, 12, 99])
            {
                Director.ShowCombo(combo);
                game.Run(0.5f);
                studio.Snap($"{combo}");
            }
        }),
        new("cheer-ten-moves", studio =>
        {
            using var game = TestGame.AtLevel(12);
            // Starts one above ten, so that the move reported on the next line is what brings the
            // count to ten.
            Director.SetMoves(11);
            Director.OperationMove(1, false, 1);
            game.Run(0.5f);
            studio.Snap();
        }),
        new("cheer-praise", studio =>
        {
            using var game = TestGame.AtLevel(12);
            // Counts through the numbers between the two constants, so every value in that range
            // has to be a banner type.
            for (int type = ScoreText.HappyTime; type <= ScoreText.Wonderful; type++)
            {
                Director.ShowBanner(type);
                game.Run(0.3f);
                studio.Snap($"{type}");
            }
        }),
        new("cheer-points", studio =>
        {
            using var game = TestGame.AtLevel(12);
            // Takes bubbles from row 0 and from rows 10 and up, those with the highest X first,
            // eight at most. The array settles the choice before the first score is added.
            foreach (var bubble in Grid.GetBubbleArray().Where(bubble => bubble.point.Y is 0 or >= 10)
                         .OrderByDescending(bubble => bubble.point.X).Take(8).ToArray())
                Director.AddScore(12340, bubble, ScoreText.PointsAtCell, null);
            game.Run(0.9f);
            studio.Snap();
        }),
        new("cheer-swap", studio =>
        {
            using var game = TestGame.OnSwapBoard("moves: 11\ngoals: A=12\nboard:\n  ........\n  ........\n");
            foreach (string praise in (string[])["Good", "Great", "Perfect", "Unbelievable"])
            {
                World.Find<GameUI>()!.PlayGoods(praise);
                game.Run(0.3f);
                studio.Snap(praise);
                // Together with the run above, this leaves 1.5 seconds between one praise and the
                // next.
                game.Run(1.2f);
            }
        }),
        new("cheer-toast", studio =>
        {
            for (int map = 0; map < Decoration.MapCount; map++)
            {
                // A new lobby for each map, with all its steps done, shows the toast over every
                // finished scene. Maps count from 0, picture names from 1.
                using var game = TestGame.InLobby(() =>
                    (Decoration.Map, Decoration.StepsDone, UserDataes.DB_PassLevel) = (map, Decoration.StepsPerMap, 30));
                game.Run(0.5f).Open<zdqWarnUI>(DataMathLangauge.Instance.GetKeyAndType("Win levels to collect keys!"));
                studio.Snap($"{map + 1}");
                // Halfway through the fade.
                game.Run(0.8f);
                studio.Snap($"{map + 1}-fading");
            }
        }),
    ];
}
