/*
 * Tests both level maps, the vertical one with its balloon and the looping one with its pages and
 * clouds, and the separate button types that are spawned without a map. Map tests enter through
 * TestGame.OnLevelMap, find a level's button with ButtonOf and compare screen positions, so they
 * hold even while panels are rearranged by scrolling. Scrolling is done by writing the scroll
 * position directly and then stepping the game, because the maps need frames to follow.
 */
namespace Quorrel.Tests.Lobby;

public sealed class LevelMapTests
{
    static LevelMapManager Vertical => LevelMapManager.instance!;

    static MapController Loop => MapController.controller!;

    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(8, false)]
    [InlineData(333, false)]
    [InlineData(5000, false)]
    [InlineData(1, true)]
    [InlineData(13, true)]
    [InlineData(53, true)]
    [InlineData(2587, true)]
    public void The_map_opens_on_the_current_level_which_can_be_chosen_while_the_next_cannot(int level, bool loopMap)
    {
        // The preset 9999 is no level tested here, so it reveals both a tap that wrongly selects
        // and a tap that does select.
        using var game = TestGame.OnLevelMap(level, loopMap, () => UserDataes.DB_SelectLevel = 9999);
        var marker = loopMap ? Loop.PeopleObjIcon : Vertical.balloon;
        // The loop map's marker stands 125 above its button, while the balloon lies right on it.
        Assert.Equal(0, Vector2.Distance(OnScreen(marker), OnScreen(ButtonOf(level)!) + new Vector2(0, loopMap ? 125 : 0)), 0.9);

        // On the loop map 2587 is the last button, so there is no next one and the tap is skipped.
        if (ButtonOf(level + 1) is { } next)
            game.Tap(next).Run(0.5f);
        Assert.Equal(9999, UserDataes.DB_SelectLevel);
        game.Tap(ButtonOf(level)!).Run(0.5f);
        Assert.Equal((level, true), (UserDataes.DB_SelectLevel, game.IsOpen<PlayPanel>()));
    }

    [Theory]
    [InlineData(GameEndStatees.Win, true)]
    [InlineData(GameEndStatees.Win2, false)]
    public void After_a_first_win_the_balloon_travels_to_the_next_level_and_stays_there(GameEndStatees end, bool travels)
    {
        using var game = TestGame.OnLevelMap(8, prepare: () => GameManager123.gameEndState = end);
        // After Win the balloon starts away from level 8 and has to travel; after Win2 it is there
        // from the beginning.
        Assert.Equal(travels, !IsOnLevel8());

        game.Run(1);
        // Scrolling to one end and back to the other must not leave the balloon behind.
        foreach (float position in (float[])[1, 0])
        {
            Vertical.scrollRect.NormalizedY = position;
            game.Step(2);
        }

        Assert.True(IsOnLevel8());

        static bool IsOnLevel8() => Vector2.Distance(OnScreen(Vertical.balloon), OnScreen(ButtonOf(8)!)) < 1;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_from_a_button_scrolls_the_map_or_turns_the_page_and_chooses_nothing(bool loopMap)
    {
        using var game = TestGame.OnLevelMap(20, loopMap);
        var before = OnScreen(ButtonOf(20)!);

        game.Drag(before, before - new Vector2(0, 200), frames: 60).Run(1.5f);
        var after = OnScreen(ButtonOf(20)!);
        // The map has to follow most of the 200 pixels and must not shift sideways at all.
        Assert.True(after.Y < before.Y - 150 && after.X == before.X);

        game.Drag(new(200, 700), new(500, 700)).Run(1);
        // The count of zero popups covers both drags: neither was taken for a tap on a button.
        Assert.Equal((LobbyPage.Home, 0), (LevelSceneUI.instance!.levelScrollView.GetPageNum, MyUiManager.GetUICount()));
    }

    [Fact]
    public void Buttons_show_their_stars_and_their_board()
    {
        using var game = TestGame.OnLevelMap(4, prepare: () => UserDataes.DB_LevelStar(3, isSave: true, 2));
        // The range 2..5 excludes its end, so it picks the buttons of levels 3, 4 and 5. Level 5
        // is still locked and shows no number.
        var buttons = Vertical.levelMaps[0].levelMapButtons[2..5];

        Assert.Equal(["3", "4", ""], buttons.Select(button => button.text.Text));
        Assert.Equal([2, 0, 0], buttons.Select(button => button.starObjs.Count(star => star.ActiveInTree)));
        Assert.Equal([false, true, false], buttons.Select(button => button.board.picture.Sprite == button.board.swap));
    }

    [Fact]
    public void However_the_vertical_map_jumps_its_levels_count_upwards_without_gap_or_twin()
    {
        using var game = TestGame.OnLevelMap(30);
        // The positions jump far in both directions, so panels must be placed correctly without
        // passing through the places between.
        foreach (float position in (float[])[0, 0.25f, 0.45f, 1, 0.75f, 0.65f, 0.05f])
        {
            Vertical.scrollRect.NormalizedY = position;
            game.Step(2);

            var shown = World.All<LevelMapButton>().OrderBy(button => button.Node.Position.Y).ToArray();
            // The lowest seven buttons are levels 1 to 7 at each position; the rest may start at a
            // later level but must then run on without a gap.
            Assert.Equal(Enumerable.Range(1, 7), shown[..7].Select(button => button.num));
            Assert.Equal(Enumerable.Range(shown[7].num, shown.Length - 7), shown[7..].Select(button => button.num));
            // Ties a panel's height to its first level. With y = 1884 it starts at 8, and 3967
            // higher it starts at 8 plus the number of its buttons.
            Assert.All(Vertical.levelMapRects.Where(panel => panel.Node.Active), panel =>
                Assert.Equal(8 + (panel.Node.AnchoredPosition.Y - 1884) / 3967 * panel.levelMapButtons.Length,
                    panel.GetBt(0).num));
            Assert.Contains(shown, button => Screen.Rect.Contains(OnScreen(button.Node)));
        }
    }

    [Fact]
    public void Leaving_the_far_panels_and_buttons_out_of_the_frame_changes_nothing_that_is_drawn()
    {
        using var game = TestGame.OnLevelMap(30);
        OutOfSight[] sights = [.. World.Nodes.SelectMany(node => node.Components).OfType<OutOfSight>()];
        // The areas are copied first because the loop overwrites them and has to put them back.
        Rect[] areas = [.. sights.Select(sight => sight.Area)];
        // Guards against a pass with hardly anything to leave out.
        Assert.True(sights.Length > 10);
        for (float position = 0; position <= 1; position += 0.03f)
        {
            Vertical.scrollRect.NormalizedY = position;
            game.Step();
            DrawList leaving = new(), keeping = new();
            Stage.Draw(leaving);
            // An area this large counts as in sight, so the second drawing leaves nothing out. No
            // step lies between the two drawings, so both show the same moment.
            Array.ForEach(sights, sight => sight.Area = Rect.Around(default, new(1e9f)));
            Stage.Draw(keeping);
            // Without the restored areas the next position would compare two complete drawings and
            // prove nothing.
            for (int i = 0; i < sights.Length; i++)
                sights[i].Area = areas[i];

            Assert.Equal(keeping.Commands.ToArray(), leaving.Commands.ToArray());
            Assert.Equal(keeping.Vertices.ToArray(), leaving.Vertices.ToArray());
        }
    }

    [Fact]
    public void The_loop_map_moves_its_window_every_second_page_behind_clouds_and_then_scrolls_on()
    {
        // With 13 levels to a page this is the ninth level of page 5, counted from 0.
        using var game = TestGame.OnLevelMap(5 * 13 + 9, loopMap: true);
        ScrollTo(page: 6);
        // Six pages are kept at a time. Page 6 still fits into 3 to 8, and page 7 moves the window
        // up by two, to 5 to 10.
        Assert.Equal([3, 4, 5, 6, 7, 8], Pages());

        ScrollTo(page: 7);
        Assert.Equal([5, 6, 7, 8, 9, 10], Pages());
        // Scrolling is locked while the clouds cover the move.
        Assert.True(Loop.loadCloudUP.Node.Active && !Loop.scroll.scrollRect.Vertical);

        // Jumps to the far end and back to the start, each well outside the current window.
        foreach (int page in (int[])[199, 0])
        {
            ScrollTo(page);
            game.Run(1.5f);
            Assert.Contains(page, Pages());
            Assert.True(Loop.scroll.scrollRect.Vertical && !Loop.loadCloudUP.Node.Active && !Loop.loadCloudDown.Node.Active);
        }

        void ScrollTo(int page)
        {
            // Pages are one screen high and the content moves down as the map scrolls up; the
            // extra 10 lands just inside the page.
            Loop.MapScrollView.AnchoredPosition = new(0, -Screen.Height * page - 10);
            game.Step(4);
        }

        static int[] Pages() => [.. World.All<MapCell>().Select(cell => cell.DataIndex).Order()];
    }

    [Theory]
    [InlineData(2588)]
    [InlineData(5000)]
    public void Beyond_its_last_button_the_loop_map_shows_its_end_without_a_marker(int level)
    {
        // 2588 is the first level past the last button, 2587.
        using var game = TestGame.OnLevelMap(level, loopMap: true);

        Assert.True(Screen.Rect.Contains(OnScreen(ButtonOf(2587)!)));
        Assert.False(Loop.PeopleObjIcon.Active);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(10, 1)]
    [InlineData(598, 25)]
    [InlineData(599, 7)]
    [InlineData(600, 45)]
    public void The_older_map_stores_the_page_of_the_next_level(int passed, int page)
    {
        using var game = TestGame.InScene();
        // The page is set to 7 beforehand, so the rows for 0 and 599 expect it unchanged, while
        // the others must see it replaced.
        MapData.Instance.SetNowMapID(7);
        UserData.iNowPassLevelID = passed;

        MapData.Instance.InitMapData();

        Assert.Equal(page, MapData.Instance.iNowMapID);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void An_older_button_selects_only_up_to_the_level_after_the_last_passed(int level, bool isOpen)
    {
        using var game = TestGame.InScene();
        // With three levels passed, 4 is the highest that may be selected.
        UserData.iNowPassLevelID = 3;
        var button = Spawn<MapBt>(LevelButtonTemplates.Older);
        button.Init(level);

        game.Step().TapOver(button.Node);

        Assert.Equal((isOpen, isOpen), (button.showObj.Active, LevelManager.Instance.iNowSelectLevelIndex == level));
    }

    [Fact]
    public void A_starred_button_pops_in_only_the_earned_stars()
    {
        using var game = TestGame.InScene();
        var button = Spawn<LevelBtnScript>(LevelButtonTemplates.Starred);
        button.SetBtnState(2);

        button.HideStar();
        game.Run(1.5f);

        // HideStar ends with the two earned stars on show and the third still hidden.
        Assert.Equal((true, true, false), (button.StarBg1.Node.Active, button.StarBg2.Node.Active, button.StarBg3.Node.Active));
        Assert.Equal(new Vector3(-50, 66, 0), button.StarBg1.Node.LocalPosition);
    }

    [Fact]
    public void A_loop_map_button_celebrates_its_stars_and_its_unlocking()
    {
        using var game = TestGame.OnLevelMap(20, loopMap: true);
        // The button is held here so that the later checks speak of the same one after the
        // unlocking.
        var button = Loop.NextLevelBtn!;

        button.Run(button.StarAni(2));
        Loop.OpenNextLevelBtn();
        game.Run(1.5f);

        Assert.Equal([true, true, false, true, true, true], button.starLv.Select(star => star.Active));
        Assert.Equal(Vector3.One, button.starLv[1].Scale);
        // The selection mark must have moved from the passed button to the newly opened one.
        Assert.Same(button.Node, Loop.TempSaveNowPassBtn._parUI_levelSelectObj!.Parent);
    }

    [Fact]
    public void A_small_button_turns_passed_after_its_wait_and_a_crown_lands_and_rests()
    {
        using var game = TestGame.InScene();
        var small = Spawn<LevelBtnScriptMin>(LevelButtonTemplates.Small);
        var crown = Spawn<LevelBtItem>(LevelButtonTemplates.Crown);

        small.WaitPass(0.5f);
        game.Run(1);

        // The crown's clip player switches itself off once the landing is over.
        Assert.Equal((small.PassLevelBtn, false), (small.ObjImage.Sprite, crown.Node.Need<ClipPlayer>().Enabled));
    }

    static T Spawn<T>(string template) where T : class =>
        Catalog.Need<Template>(template).Spawn(new Node().With<Canvas>().Enter(null)).Need<T>();

    static Vector2 OnScreen(Node node) => Camera.WorldToScreen(node.Position);

    /// <summary>
    /// Buttons of the vertical map are found by their number, those of the loop map by their node's
    /// name. The result is null if neither map holds the level just now.
    /// </summary>
    static Node? ButtonOf(int level) => World.All<LevelMapButton>().FirstOrDefault(button => button.num == level)?.Node
        ?? World.All<MapBtn>().FirstOrDefault(button => button.Node.Name == $"{level}")?.Node;
}
