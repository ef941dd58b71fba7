/*
 * Pictures the lobby, its level map and the panels opened from it. Each method opens a lobby or
 * map with chosen saved values, moves through it by taps, tabs and Back, and snaps on the way.
 * Maps and Scenes open a new game for each picture, because their starting state differs, while
 * the others carry one game through a sequence in which each step depends on the one before.
 */
namespace Quorrel.Dev;

public sealed class LobbyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("lobby-pages", Pages),
        new("lobby-map", studio => Maps(studio, loopMap: false, 1, 6, 18, 44, 66, 90)),
        new("lobby-loop", studio => Maps(studio, loopMap: true, 1, 18, 33, 5000)),
        new("lobby-scene", Scenes),
        new("lobby-decorate", Decorating),
        new("lobby-popup", Popups),
        new("lobby-notice", Notices),
        new("lobby-fly-in", FlyIn),
    ];

    static void Pages(Studio studio)
    {
        using var game = TestGame.InLobby(() =>
            (UserDataes.DB_PassLevel, UserDataes.DB_NewStar, Decoration.StepsDone) = (32, 41, 3));
        UserDataes.DelLoveCount(1);
        // The names serve both to find the tab and to name the picture.
        foreach (string tab in (string[])["Home", "Fish", "Scenes", "Map", "Ranking"])
        {
            game.TurnTo(tab);
            studio.Snap(tab);
        }
    }

    static void FlyIn(Studio studio)
    {
        using var game = TestGame.InLobby(() =>
        {
            (PayManager.inmap, UserDataes.DB_ZdqStarBoxCount) = (true, 18);
            (GameManager123.gameEndState, GameManager123.gameEndData.coin) = (GameEndStatees.Win, 100);
        }).Run(0.6f);
        // The lobby was opened as if a level had just been won with 100 coins, so after 0.6
        // seconds the rewards are still on their way.
        studio.Snap("icons");
        game.Run(2);
        studio.Snap("hint");
    }

    static void Maps(Studio studio, bool loopMap, params int[] levels)
    {
        foreach (int level in levels)
        {
            using var game = TestGame.OnLevelMap(level, loopMap, () =>
            {
                // Gives stars to at most ten levels before the current one, and none when the
                // level is 1. The divisions are whole: a remainder of 0, 1 or 2 gives 3 stars, 3
                // or 4 gives 2. For level 6, levels 1 to 5 get 3, 3, 2, 2 and 3.
                for (int passed = Math.Max(1, level - 10); passed < level; passed++)
                    UserDataes.DB_LevelStar(passed, isSave: true, 3 - passed % 5 / 3);
            }).Run(1);
            studio.Snap($"{level}");
        }
    }

    static void Scenes(Studio studio)
    {
        for (int map = 0; map < Decoration.MapCount; map++)
        {
            // Shows each map with no step done and with all of them done, as a pair such as
            // "1-before" and "1-after".
            foreach (int steps in (int[])[0, Decoration.StepsPerMap])
            {
                using var game = TestGame.InLobby(() => (Decoration.Map, Decoration.StepsDone) = (map, steps));
                studio.Snap($"{map + 1}-{(steps == 0 ? "before" : "after")}");
            }
        }
    }

    static void Decorating(Studio studio)
    {
        using var game = TestGame.InLobby(() => (UserDataes.DB_NewStar, Decoration.StepsDone) = (40, 1));
        game.Open<StarMapPanel>();
        game.Tap<StarMapPanel>("Restore").Run(0.6f);
        studio.Snap("paying");
        game.Run(2);
        studio.Snap("reveal");
        // Changes the saved state under the open lobby and opens the panel again for each case:
        // all steps done with the chest still closed, the chest opened, and the same on the map
        // with index 2.
        foreach (var (name, map, opened) in new[] { ("chest", 0, false), ("next", 0, true), ("all-done", 2, true) })
        {
            (Decoration.Map, Decoration.StepsDone, Decoration.ChestIsOpened) = (map, Decoration.StepsPerMap, opened);
            game.Run(1).Open<StarMapPanel>();
            studio.Snap(name);
        }
    }

    /// <summary>What a tap says where it cannot go on: the sleeping cat, a locked scene, a mail with nothing to take it.</summary>
    static void Notices(Studio studio)
    {
        // With no link opener, the tap on "Contact us" at the end has nothing to hand the mail to,
        // which brings up its notice.
        using var game = TestGame.InLobby(() => Host.LinkOpener = null);
        game.Tap<LevelSceneUI>("Pet").Run(0.6f);
        studio.Snap("cat");
        // Back leaves what the tap on the pet opened, so that the tabs can be reached. Element 1
        // is the second scene button, and the call throws if there are fewer than two.
        game.Back().Run(0.5f).TurnTo("Scenes").Tap(World.All<MapOpenBtn>().ElementAt(1).Node).Run(0.3f);
        studio.Snap("locked-scene");
        game.Run(2).Tap<LevelSceneUI>("Settings").Run(0.5f).Tap<SettingPanel>("Contact us").Run(0.3f);
        studio.Snap("no-mail");
    }

    static void Popups(Studio studio)
    {
        using var game = TestGame.InLobby(() => UserDataes.AddLoveInfinite(5400));
        game.Tap<LevelSceneUI>("Settings").Run(0.5f).Tap<SettingPanel>("Music").Run(0.3f);
        studio.Snap("settings");
        // The first Back closes the settings. The second finds no panel open and brings up the
        // question about quitting, which the next Back closes before the toast.
        game.Back().Run(0.5f).Back().Run(0.5f);
        studio.Snap("quit");
        game.Back().Run(0.5f).Open<zdqWarnUI>("ADS is loading...");
        studio.Snap("toast");
    }
}
