/*
 * Photographs the reward, event and leaderboard panels, and the older scenes. Popup serves the
 * panels that need only some values set and the panel opened in the lobby; the other shots play on
 * through taps, a video or a change of scene and snap on the way.
 */
namespace Quorrel.Dev;

public sealed class RewardShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Popup<SignDayPanel>("signin", () => UserDataes.DB_ZdqSignNumber = 2),
        Popup<SignDayPanel>("signin-done", () => (UserDataes.DB_ZdqSignNumber, UserDataes.DB_SignOk) = (7, true)),
        new("rewards-free", studio =>
        {
            using var game = TestGame.InLobby(() => UserDataes.DB_ZdqFreeRewardIndex = 1);
            game.Open<FreeRewardPanel>();
            studio.Snap();
            game.Tap<FreeRewardPanel>("Watch").WatchVideo().Run(5);
            studio.Snap("waiting");
        }),
        Popup<huodong100Panel>("event", () => LevelEvent.Progress = 127),
        Popup<huodong100winPanel>("event-won"),
        Popup<huodong100losePanel>("event-lost"),
        new("rewards-leaderboard", studio =>
        {
            using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = 490).TurnTo("Ranking");
            studio.Snap("name");
            game.Tap<PhbNamePanel>("Input").Type("ginger").Tap<PhbNamePanel>("Save").Run(0.5f);
            studio.Snap("waiting");
            // With the half second above, this picture comes 4 seconds after the name is saved,
            // and "waiting" comes 0.5 seconds after it.
            game.Run(3.5f);
            studio.Snap();
        }),
        new("older", studio =>
        {
            // The name has no "rewards-" prefix, so these pictures get a contact sheet of their
            // own.
            using var game = TestGame.InScene(prepare: () => UserData.iNowPassLevelID = 6);
            GameEntry.ChangeScene(GameEntry.MainScene);
            game.Run(1);
            studio.Snap("switch");
            game.Run(3);
            studio.Snap("menu");
            game.Tap<MainScene>("Play").Run(4);
            studio.Snap("map");
        }),
    ];

    /// <summary>
    /// The prepare action is handed to InLobby, so its values are set before the panel opens.
    /// </summary>
    static Shot Popup<T>(string name, Action? prepare = null) where T : MyUIBase => new("rewards-" + name, studio =>
    {
        using var game = TestGame.InLobby(prepare);
        game.Open<T>();
        studio.Snap();
    });
}
