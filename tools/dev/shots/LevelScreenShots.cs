/*
 * Pictures the screens around a level in two ways. Popup and the longer "screens" shots set the
 * saved values and open a panel over a plain reef, through OverReef, so no level has to be played.
 * The "road" shots use a real level or lobby and show that the screens follow one another as they
 * should. In both, the time run before each snap decides which part of an animation is seen.
 */
namespace Quorrel.Dev;

public sealed class LevelScreenShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Popup<PlayPanel>("start-locked", level: 2),
        Popup<PlayPanel>("start-unlock", level: 11),
        Popup<PlayPanel>("start-streak", level: 25, () => UserDataes.DB_ZdqCrownNumber = 2),
        new("screens-start-boosters", studio =>
        {
            using var game = OverReef(level: 18, () =>
            {
                // Stocks of 3 and 12 and a timed booster put different kinds of label side by
                // side. The tap further down then selects the first one.
                UserDataes.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_0, true, 3);
                UserDataes.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_1, true, 12);
                UserDataes.addTimeSkill((int)RewardTypees.TimeSkill12, 90);
            });
            game.Open<PlayPanel>();
            game.Tap<PlayPanel>("Booster0").Run(1);
            studio.Snap();
        }),
        Popup<LosePanel>("lost", level: 19),
        Popup<LoseBuyStepPanel>("more-moves", level: 5),
        Popup<ExitPanel>("leave", level: 5),
        Popup<GamesettingPanel>("paused", level: 5),
        Popup<TimewinPanel>("in-time", level: 5),
        Popup<CrownPanel>("crowns", level: 25, () => UserDataes.DB_ZdqCrownNumber = 2),
        Popup<VictoryGiftPanel>("crowns-help", level: 25),
        Popup<StarBoxPanel>("chest-filling", level: 5, () => UserDataes.DB_ZdqStarBoxCount = 17),
        Popup<LevelBoxPanel>("chest-full", level: 10, () => UserDataes.DB_ZdqLevelBoxNumber = 10),
        new("screens-chest-opening", studio =>
        {
            using var game = OverReef(level: 30);
            game.Open<KeyBoxPanel>();
            game.Run(1).Tap<KeyBoxPanel>("Open").Run(4.2f);
            studio.Snap();
            game.Tap<KeyBoxPanel>("Claim").Run(1.5f);
            studio.Snap("again");
        }),
        new("screens-win", studio =>
        {
            using var game = OverReef(level: 12, () => (UserDataes.DB_ZdqStarBoxCount, DataManageres.score) = (18, 24800));
            // No level runs here to time the sequence, so the shot does it: the cheer starts at
            // once, and the win panel is switched on 2.4 seconds later.
            LevelScreens.Over<SwapLevel>(out var win).With(LevelScreens.WinCheer().Bind(out var cheer)).Enter();
            cheer.Active = true;
            game.Run(0.9f);
            studio.Snap("fanfare");
            game.Run(1.5f);
            win.Node.Active = true;
            game.Run(1.4f);
            studio.Snap();
            // The panel has to be active by now, or there is no Claim button to tap.
            game.Tap<zdqWinPanel>("Claim").Run(1.1f);
            studio.Snap("paying");
            game.Run(3);
            studio.Snap("chest-full");
        }),
        new("road-won", studio =>
        {
            using var game = TestGame.AtLevel(1);
            game.PlayBoard();
            // Waits for the game's own state, since the time the bot needs to win is not fixed.
            // The 0.8 seconds count from the start of the fanfare.
            game.RunUntil(() => GameScene.Instance!.WinPanel.Active).Run(0.8f);
            studio.Snap("fanfare");
            game.RunUntil(game.IsOpen<zdqWinPanel>).Run(2);
            studio.Snap();
            game.Tap<zdqWinPanel>("Claim").Run(3);
            studio.Snap("next");
        }),
        new("road-lost", studio =>
        {
            // With a single move, one shot that does not win is enough to bring up the offer of
            // more moves. Closing that offer leads on to the second picture.
            using var game = TestGame.AtLevel(5, moves: 1);
            game.ShootAt(20, 0).Run(1);
            studio.Snap("offer");
            game.Tap<LoseBuyStepPanel>("Close").Run(2.5f);
            studio.Snap();
        }),
        new("road-swap-won", studio =>
        {
            using var game = TestGame.AtSwapLevel(5).AwaitSwapTurn();
            // Declares the win directly, but only after the board has reached the player's turn.
            GameUI.instance.Win();
            game.Run(1);
            studio.Snap("fanfare");
            // Sets its own limit, as the way from the win to the panel can take longer on this
            // board.
            game.RunUntil(game.IsOpen<zdqWinPanel>, limit: 90).Run(2);
            studio.Snap();
        }),
        new("road-lobby", studio =>
        {
            using var game = TestGame.InLobby(() => (UserDataes.DB_PassLevel, UserDataes.DB_ZdqStarBoxCount) = (26, 12));
            studio.Snap();
        }),
    ];

    /// <summary>
    /// The panel is opened after the saved values are in place, and gets 1.2 seconds to finish its
    /// entrance.
    /// </summary>
    static Shot Popup<T>(string name, int level, Action? prepare = null) where T : MyUIBase => new("screens-" + name, studio =>
    {
        using var game = OverReef(level, prepare);
        game.Open<T>();
        game.Run(1.2f);
        studio.Snap();
    });

    static TestGame OverReef(int level, Action? prepare = null) =>
        TestGame.InScene(() => [new Node("Backdrop").With<Canvas>().With(Kit.Reef())], () =>
        {
            // Both level values are set before prepare runs, so prepare can rely on them or
            // replace them.
            UserDataes.DB_PassLevel = UserDataes.DB_SelectLevel = level;
            prepare?.Invoke();
        });
}
