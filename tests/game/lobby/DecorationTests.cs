/*
 * Covers the decoration of the lobby's scenes: paying stars for steps, opening the chest after the
 * last step and moving on to the next scene. WithStars starts a lobby with chosen stars, scene and
 * finished steps, and Decorate opens the popup from there. The tests then tap through the popup
 * and compare the stored values with what the lobby shows.
 */
namespace Quorrel.Tests.Lobby;

public sealed class DecorationTests
{
    static LevelSceneUI Lobby => LevelSceneUI.instance!;

    public static TheoryData<int> Maps => [0, 1, 2];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Five_steps_cost_their_prices_and_each_reveals_its_area_and_gives_the_buttons_back(int map)
    {
        using var game = WithStars(200, map);
        for (int step = 0; step < Decoration.StepsPerMap; step++)
        {
            int stars = UserDataes.DB_NewStar;
            // The popup is opened anew for each step, which also proves that the lobby's button
            // works again after the reveal.
            Decorate(game).Tap<StarMapPanel>("Restore").Run(5);

            // The third step (step 2) of map 1 costs 3 + 6 + 10 = 19. The five steps of map 2 cost
            // 145 together, so 200 stars last on each map.
            Assert.Equal(3 + 3 * step + 10 * map, stars - UserDataes.DB_NewStar);
            Assert.Equal(step + 1, Lobby.ListMapObj[map].mapani.Count(area => area.Node.ActiveInTree));
        }
        Assert.Equal($"{UserDataes.DB_NewStar}", TopUIPanel.instance!.fishstarText.Text);
        Assert.Equal("%100", Decorate(game).Panel<StarMapPanel>().Linetext.Text);
    }

    [Fact]
    public void Later_steps_take_no_clicks_and_too_few_stars_lead_to_a_level()
    {
        using var game = WithStars(100);
        var popup = Decorate(game).Panel<StarMapPanel>();
        game.TapOver(popup.starMap1objList[1].starCount.Node).TapOver(popup.starMap1objList[2].starCount.Node).Run(3);
        Assert.Equal(100, UserDataes.DB_NewStar);

        // Two stars are one short of the first price, 3.
        UserDataes.DB_NewStar = 2;
        game.Tap<StarMapPanel>("Restore").Run(3);

        Assert.Equal((2, 0, false), (UserDataes.DB_NewStar, Decoration.StepsDone, game.IsOpen<StarMapPanel>()));
        Assert.True(game.IsOpen<PlayPanel>());
    }

    [Fact]
    public void Reopening_the_popup_while_stars_fly_does_not_pay_the_step_twice()
    {
        using var game = WithStars(100);
        var popup = Decorate(game).Panel<StarMapPanel>();
        game.Tap<StarMapPanel>("Restore").Run(0.45f);

        MyUiManager.CloseUI(popup);
        MyUiManager.OpenUI<StarMapPanel>();
        game.Step().Tap<StarMapPanel>("Restore").Run(4);

        // 100 - 3 = 97 shows a single payment, although Restore was tapped twice.
        Assert.Equal((97, 1), (UserDataes.DB_NewStar, Decoration.StepsDone));
    }

    [Fact]
    public void The_chest_waits_until_it_is_opened_and_leaves_the_keys_alone()
    {
        using var game = WithStars(0, steps: Decoration.StepsPerMap);
        UserDataes.DB_ZdqKeyBoxCount = 6;
        // Going back from the chest's panel must leave the chest unopened, so that it can be
        // offered again.
        Decorate(game).Tap<StarMapPanel>("Open").Run(1).Back().Run(1);
        Assert.False(Decoration.ChestIsOpened);

        Decorate(game).Tap<StarMapPanel>("Open").Run(1).Tap<KeyBoxPanel>("Open").Run(4);

        Assert.Equal((true, 6), (Decoration.ChestIsOpened, UserDataes.DB_ZdqKeyBoxCount));
    }

    [Fact]
    public void A_double_click_moves_on_by_one_scene()
    {
        using var game = WithStars(0, steps: Decoration.StepsPerMap);
        Decoration.ChestIsOpened = true;
        // The point is taken before the first tap, so the second tap hits the same spot whatever
        // the first one changed there.
        var button = Stage.ScreenPointOf(Decorate(game).NodeIn<StarMapPanel>("Next scene"));

        game.Tap(button).Tap(button).Run(6);

        Assert.Equal((1, 0, false), (Decoration.Map, Decoration.StepsDone, Decoration.ChestIsOpened));
        Assert.Equal([false, true, false], Lobby.ListMapObj.Select(map => map.Node.Active));
    }

    [Fact]
    public void A_stored_scene_that_does_not_exist_counts_as_the_last()
    {
        // The scenes are numbered 0 to 2, so 3 is one past the end.
        using var game = WithStars(0, map: 3);

        Assert.True(Lobby.ListMapObj[2].Node.Active);
    }

    /// <summary>
    /// By the price formula step 4 of map 0 costs 15, yet 44 stars do not light the sign and 45 do.
    /// With all five steps done stars no longer matter: map 1 calls with none, while the last map
    /// stays quiet with 500.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 44, false)]
    [InlineData(0, 4, 45, true)]
    [InlineData(2, 4, 105, true)]
    [InlineData(1, 5, 0, true)]
    [InlineData(2, 5, 500, false)]
    public void The_button_calls_for_attention_when_there_is_something_to_do(int map, int steps, int stars, bool calls)
    {
        using var game = WithStars(stars, map, steps);

        Assert.Equal(calls, Lobby.TaskTip.Active);
    }

    static TestGame WithStars(int stars, int map = 0, int steps = 0) =>
        TestGame.InLobby(() => (UserDataes.DB_NewStar, Decoration.Map, Decoration.StepsDone) = (stars, map, steps));

    static TestGame Decorate(TestGame game) => game.Tap<LevelSceneUI>("Decorate").Run(0.5f);
}
