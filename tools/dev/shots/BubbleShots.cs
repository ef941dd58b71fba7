/*
 * Pictures the bubble board by bringing a real level to a chosen state, through input, direct
 * calls on the board or the bot. Most shots open a game, let it run for a fixed time and snap. The
 * fall and win shots cannot know their moment beforehand, so WhenFirst lets the bot play and tests
 * a condition after the steps of the game. Shooter, Grid and Director come from the static import
 * and refer to the board of the level now open.
 */
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Dev;

public sealed class BubbleShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("bubble-board-intro", studio =>
        {
            using var game = TestGame.OpenBubbleLevel(22).Run(2.2f);
            studio.Snap();
        }),
        .. new[] { 1, 2, 3, 6, 16, 18, 20 }.Select(level => new Shot($"bubble-board-lesson-{level}", studio =>
        {
            using var game = TestGame.AtLevel(level).Run(0.5f);
            studio.Snap();
        })),
        new("bubble-board-new-booster", studio =>
        {
            using var game = TestGame.AtLevel(30);
            game.Open<UnlockPanel>(PropsSkillTypees.PropsSkill_0);
            game.Run(1.1f);
            studio.Snap();
        }),
        new("bubble-board-booster-shop", studio =>
        {
            using var game = TestGame.AtLevel(30);
            game.Open<BuySkillPanel>(RewardTypees.Reward044);
            game.Run(0.5f);
            studio.Snap();
        }),
        new("bubble-board-bank-shot", studio =>
        {
            // The press is held and not released, so the picture shows the aim and no shot.
            using var game = TestGame.AtLevel(12).Press(new(660, 560)).Run(0.4f);
            studio.Snap();
        }),
        new("bubble-board-pop", studio =>
        {
            // Waiting for the shooter to finish, not for a fixed time, ties the picture to the
            // landing: it comes 0.15 seconds later, however long the flight takes.
            using var game = TestGame.AtLevel(1).AimAt(8, 5).Release().RunUntil(() => !Shooter.isShooting).Run(0.15f);
            studio.Snap();
        }),
        new("bubble-board-fall", studio =>
            WhenFirst(level: 5, () => Grid.FallParent.ChildCount > 12, game => studio.Strip(game, secondsApart: 0.2f))),
        new("bubble-board-win", studio =>
            WhenFirst(level: 3, () => Director.HasEnded, game => studio.Strip(game, secondsApart: 0.7f))),
        .. new[] { 23, 27, 39, 45, 91, 98 }.Select(level => new Shot($"bubble-board-level-{level}", studio =>
        {
            using var game = TestGame.AtLevel(level).Press(new(640, 500)).Run(0.5f);
            studio.Snap();
        })),
        .. new[] { "Bomb", "Arrow", "ColourBall", "Lightning" }.Select(button => new Shot($"bubble-board-{button}", studio =>
        {
            // The prepare action passes a count of 3 for each booster type, so that the button
            // tapped below has stock to use.
            using var game = TestGame.AtLevel(12, prepare: () =>
                Array.ForEach(Enum.GetValues<PropsSkillTypees>(),
                    booster => UserDataes.DB_PropsSkill(booster, isAddSave: true, 3)));
            // The order matters: the tap picks the booster, the press aims it and the release
            // fires it. The button's text doubles as the node name, and a name that is not found
            // fails here.
            game.Tap(World.Find(button)!).Press(new(420, 800)).Run(0.5f).Release().Run(0.05f);
            studio.Strip(game, moments: 5, secondsApart: 0.16f);
        })),
        new("bubble-board-gifts", studio =>
        {
            using var game = TestGame.AtLevel(21, prepare: () =>
            {
                UserDataes.DB_ZdqCrownNumber = 3;
                DataManageres.playUsePropsList = [.. Enum.GetValues<PlayPropsSkillType>()];
                UserDataes.DB_PropsSkill(PropsSkillTypees.PropsSkill_0, isAddSave: true, 5);
            });
            // The second run adds to the first, so the two pictures show 0.6 and 3 seconds into
            // the level.
            game.Run(0.6f);
            studio.Snap("arriving");
            game.Run(2.4f);
            studio.Snap("given");
        }),
        new("bubble-board-lose", studio =>
        {
            using var game = TestGame.AtLevel(5);
            // Calls the losing screen directly, so no moves have to be played out first.
            Director.GameLoseUI();
            game.Run(2.2f);
            studio.Snap();
        }),
    ];

    /// <summary>Lets the bot play, and takes the pictures at the first moment that is worth them.</summary>
    static void WhenFirst(int level, Func<bool> isWorthIt, Action<TestGame> snap)
    {
        using var game = TestGame.AtLevel(level);
        // Has to be attached before PlayBoard, because the moment comes while that call is
        // running.
        game.Stepped += Watch;
        game.PlayBoard();

        void Watch()
        {
            if (!isWorthIt())
                return;
            // Detached before the pictures are taken, since a strip runs the game on and would
            // otherwise enter Watch again. It also limits the shot to the first match. If the
            // condition is never met, no picture is taken.
            game.Stepped -= Watch;
            snap(game);
        }
    }
}
