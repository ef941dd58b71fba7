/*
 * Tests the pet's room: growth, clothes, the daily bath, play and the name, and the tasks that the
 * boards report to it. InRoom opens the room from the lobby with prepared save data. What the cat
 * wears, and whether it is dirty, is read from the sprites in its skin slots, both in the room and
 * on the lobby's copy of the cat.
 */
namespace Quorrel.Tests.Economy;

public sealed class PetTests
{
    static TestGame InRoom(Action? prepare = null) => TestGame.InLobby(() =>
    {
        UserDataes.DB_PassLevel = 21;
        prepare?.Invoke();
    }).Tap<LevelSceneUI>("Pet").Run(0.8f);

    /// <summary>
    /// A slot always holds a sprite, and the blank one means that nothing is shown.
    /// </summary>
    static bool Shows(MySkin cat, string slot) => cat.skeleton.Skin!.Find(slot) != Sprite.Blank;

    /// <summary>
    /// Level n takes 20 × n points. Levels 1 to 48 take 23520 together, so 24499 is level 49 with
    /// 979 of 980. Level 50 is the last, and points beyond it show as 0.
    /// </summary>
    [Theory]
    [InlineData(19, "1", "19/20")]
    [InlineData(20, "2", "0/40")]
    [InlineData(24499, "49", "979/980")]
    [InlineData(30000, "50", "0/1000")]
    public void Growth_points_give_the_level(int points, string level, string progress)
    {
        using var game = InRoom(() => UserDataes.DB_CatLevelValue = points);
        Assert.Equal((level, progress), (game.Panel<CatPanel>().levelText.Text, game.Panel<CatPanel>().levelFillText.Text));
    }

    [Fact]
    public void Feeding_unlocks_clothes_which_are_worn_kept_and_taken_off()
    {
        using var game = InRoom(() => UserDataes.DB_CatFoodCount = 2);
        game.Tap<CatPanel>("Wardrobe").Tap<CatPanel>("OK").Run(0.6f).Tap<CatPanel>("Tab2").Tap<CatPanel>("neck-1-item");
        // At level 1 the item is still locked, so the tap must change nothing.
        Assert.False(Shows(game.Panel<CatPanel>().mySkin, "bozi1"));

        game.Tap<CatPanel>("Dressed").Run(0.6f).Tap<CatPanel>("Feed").Tap<CatPanel>("Feed").Tap<CatPanel>("Feed").Run(2);
        // Two food give ten points each, and the third tap has nothing to feed. The 20 points
        // reach level 2, which unlocks the clothes.
        Assert.Equal((0, 20), (UserDataes.DB_CatFoodCount, UserDataes.DB_CatLevelValue));
        game.Tap<CatPanel>("Wardrobe").Run(0.6f).Tap<CatPanel>("neck-1-item").Tap<CatPanel>("Tab0")
            .Tap<CatPanel>("hat-1-item").Tap<CatPanel>("hat-1-item");

        game.Restart(scene: nameof(SceneType.QuorrelMap)).Run(0.5f);
        // The hat was tapped twice, on and off again, so only the neck item remains after the
        // restart. Slots beginning with w are left out, among them wd1, which shows the dirt.
        Assert.Equal(["bozi1"],
            CatRig.WardrobeSlots.Where(slot => slot[0] != 'w' && Shows(LevelSceneUI.instance!.mappeticon, slot)));
    }

    [Fact]
    public void The_days_first_bath_cleans_the_cat_and_pays_one_food_even_if_it_is_cut_short()
    {
        using var game = InRoom();
        var room = game.Panel<CatPanel>();
        Assert.True(Shows(room.mySkin, "wd1") && room.hdimg.Active);

        // Leaving at once cuts the bath short, yet the cat must be clean in the room and in the
        // lobby.
        game.Tap<CatPanel>("Bath").Tap<CatPanel>("Leave").Run(0.5f).Tap<LevelSceneUI>("Pet").Run(0.8f);
        Assert.False(Shows(room.mySkin, "wd1") || Shows(LevelSceneUI.instance!.mappeticon, "wd1") || room.hdimg.Active);
        game.Tap<CatPanel>("Bath").Run(4.2f);
        // Still one food after the second bath of the day.
        Assert.Equal(("1", "clickfly"), (room.foodText.Text, room.mySkin.skeleton.Current()!.Clip.Name));

        game.Wall.UtcNow += TimeSpan.FromDays(1);
        game.Back().Run(0.5f).Tap<LevelSceneUI>("Pet").Run(0.8f);
        Assert.True(Shows(room.mySkin, "wd1") && room.hdimg.Active);
    }

    [Fact]
    public void Playing_counts_twice_up_to_the_target_and_the_name_is_kept()
    {
        using var game = InRoom(() => UserDataes.DB_ToDayCatTask = ["1", "2", "3", "4", "8"]);
        // The first romp brings the counter to 2, and the later ones add one each.
        foreach (int progress in new[] { 2, 3, 4 })
        {
            game.Tap<CatPanel>("Romp");
            Assert.Equal(progress, UserDataes.DB_CatTaskValue("8"));
        }

        game.Tap<CatPanel>("Name").Run(0.3f).Type(" II").Tap<CatPanel>("Save");
        Assert.Equal("Kitty II", UserDataes.DB_CatName);
    }

    [Theory]
    [InlineData(BoardKind.Bubble)]
    [InlineData(BoardKind.Swap)]
    public void Both_boards_report_colours_stars_and_the_win(BoardKind board)
    {
        using var game = board == BoardKind.Bubble ? TestGame.AtLevel(1, moves: 60, prepare: AllTasks)
            : TestGame.OnSwapBoard("goals: A=3\nboard:\nA A B A\nC D E C", prepare: AllTasks);
        game.PlayBoard();
        game.RunUntil(() => UserDataes.DB_CatTaskValue("9") > 0).Run(3);

        // Which colours are cleared depends on how the board is played, so the four colour tasks
        // are only checked as a sum.
        Assert.True(Enumerable.Range(1, 4).Sum(task => UserDataes.DB_CatTaskValue($"{task}")) >= 3);
        Assert.Equal((3, 1, 1),
            (UserDataes.DB_CatTaskValue("6"), UserDataes.DB_CatTaskValue("9"), UserDataes.DB_CatTaskValue("10")));

        // With all ten tasks on the day's list, no report is lost because its task is not due
        // today.
        static void AllTasks() => UserDataes.DB_ToDayCatTask = [.. Enumerable.Range(1, 10).Select(task => $"{task}")];
    }
}
