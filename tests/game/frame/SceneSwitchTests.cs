/*
 * Checks how one scene gives way to another: from the title to the board or lobby, under the
 * loading overlay, and after a change of language. A test starts a TestGame, runs it for a set
 * time or until a condition holds, and then reads World.SceneName, LoadingObj or the nodes
 * present. PagesDrawn and BoardShape turn what is drawn or built into plain values that two runs
 * can be compared by. World and Host are static, so a test with two games closes the first before
 * it starts the second.
 */
namespace Quorrel.Tests.Frame;

public sealed class SceneSwitchTests
{
    [Fact]
    public void The_title_leads_a_first_launch_to_the_board_and_later_ones_to_the_lobby()
    {
        // The two runs bracket the switch: after 0.4 s the title is still up, after 0.6 s the
        // board is there.
        using var game = TestGame.Launch().Run(0.4f);
        Assert.Equal(nameof(SceneType.QuorrelHome), World.SceneName);
        game.Run(0.2f);
        Assert.Equal(nameof(SceneType.HollinGameBubble), World.SceneName);

        // The restarted game counts as a later launch, so the title now leads to the map. Loading
        // is caught as it begins, and one more step makes the new scene current.
        game.Restart().RunUntil(() => World.IsLoading);
        game.Step();
        Assert.Equal(nameof(SceneType.QuorrelMap), World.SceneName);
    }

    [Fact]
    public void A_first_launch_has_the_host_ready_the_art_that_the_board_adds_to_the_title_and_a_later_one_does_not()
    {
        HashSet<string> asked = [];
        // The hook is set inside the launch callback so that it is in place before the title can
        // ask for art.
        using (var game = TestGame.Launch(() => Host.ArtAhead = sprites => asked.UnionWith(PagesOf(sprites))))
        {
            HashSet<string> title = PagesDrawn(), board = [];
            game.RunUntil(() => World.SceneName == nameof(SceneType.HollinGameBubble));
            game.Stepped += () => board.UnionWith(PagesDrawn());
            game.Run(1f);
            // Pages the title had already drawn needed no preparing, so what remains is the art
            // that the board adds.
            board.ExceptWith(title);
            // Without this check an empty set would pass the subset test below and prove nothing.
            Assert.NotEmpty(board);
            // The first argument is the superset: art may be asked for and not drawn within the
            // second, but not the other way round.
            Assert.Subset(asked, board);
        }

        asked.Clear();
        using var later = TestGame.Launch(() =>
        {
            // Setting the mark by hand makes this a later launch without playing a first one.
            Prefs.SetInt(HomeScene.LaunchedBeforeKey, 1);
            Host.ArtAhead = sprites => asked.UnionWith(PagesOf(sprites));
        }).Run(0.6f);
        Assert.Empty(asked);
    }

    [Fact]
    public void A_first_launch_builds_the_board_on_the_title_as_it_would_be_built_at_once()
    {
        string ahead, atOnce;
        // Here the board comes by way of the title; the second block loads it directly, and both
        // must give the same text.
        using (var game = TestGame.Launch())
        {
            game.RunUntil(() => World.SceneName == nameof(SceneType.HollinGameBubble));
            ahead = BoardShape();
        }
        using (var game = TestGame.Launch())
        {
            World.LoadScene(nameof(SceneType.HollinGameBubble));
            game.Step();
            atOnce = BoardShape();
        }

        // Guards against two equal but empty descriptions, which would also satisfy the
        // comparison.
        Assert.Contains("GameScene", atOnce);
        Assert.Equal(atOnce, ahead);
    }

    /// <summary>The board's roots as a text: names, switches, places, components and words, but not the chance colours.</summary>
    static string BoardShape()
    {
        // Running the recipe once more tells how many roots the board has. The world also holds
        // roots from elsewhere, so the board's are taken as that many in a row from the one named
        // "Camera", which therefore has to come first.
        int roots = Catalog.SceneRecipe(nameof(SceneType.HollinGameBubble))!().Count();
        var board = World.Roots.SkipWhile(root => root.Name != "Camera").Take(roots);
        return string.Concat(board.Select(root => Shape(root, "")));

        // Places are compared to a hundredth of a unit, so 1.234 becomes 123, and one space of
        // indent per level makes a change of parent visible.
        static string Shape(Node node, string indent) =>
            $"{indent}{node.Name} {node.Active} {Vector3.Round(node.LocalPosition * 100)} "
            + $"{string.Join(",", node.Components.Select(component => component.GetType().Name))} {node.Get<Label>()?.Text}\n"
            + string.Concat(node.Children.Select(child => Shape(child, indent + " ")));
    }

    /// <summary>
    /// Sprites without a page are dropped, since OfType skips nulls.
    /// </summary>
    static IEnumerable<string> PagesOf(IEnumerable<Sprite> sprites) => sprites.Select(sprite => sprite.Page).OfType<string>();

    /// <summary>
    /// Draws the current state into a list of its own and collects the pages its commands use;
    /// commands without a sprite or page add nothing.
    /// </summary>
    static HashSet<string> PagesDrawn()
    {
        var list = new DrawList();
        Stage.Draw(list);
        HashSet<string> pages = [];
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            if (command.Sprite?.Page is { } page)
                pages.Add(page);
        }
        return pages;
    }

    [Fact]
    public void The_overlay_blocks_clicks_at_once_loads_half_way_and_goes()
    {
        int clicks = 0;
        using var game = TestGame.InScene(() =>
            [new Node().With<Canvas>().With(Kit.BlankButton(Tone.Green, () => clicks++, 200, 200))]);
        game.Tap(Screen.Size / 2);
        Transition.LoadLevel(SceneType.HollinGameBubble);
        game.Tap(Screen.Size / 2);
        // The second tap came after LoadLevel and was not counted, so the overlay blocks before it
        // has made any progress.
        Assert.Equal((1, "0%"), (clicks, LoadingObj.instance!.fillText.Text));

        // The old scene is still there after 0.75 s, the new one has replaced it 0.6 s later with
        // the bar full, and after another 0.3 s the overlay is gone.
        game.Run(0.75f);
        Assert.Equal(nameof(TestGame), World.SceneName);
        game.Run(0.6f);
        Assert.Equal((nameof(SceneType.HollinGameBubble), "100%"), (World.SceneName, LoadingObj.instance.fillText.Text));
        game.Run(0.3f);
        Assert.Null(LoadingObj.instance);
    }

    [Fact]
    public void A_later_switch_replaces_one_that_is_under_way()
    {
        using var game = TestGame.InScene();
        bool loadedFirst = false;
        // The callback belongs to the switch that gets replaced, so it must not run at all.
        Transition.LoadLevel(SceneType.QuorrelMap, inLoad: () => loadedFirst = true);
        game.Run(0.2f);
        Transition.LoadLevel(SceneType.HollinGameBubble);
        Assert.Single(World.All<LoadingObj>());

        game.RunUntil(() => LoadingObj.instance.IsGone());
        Assert.Equal((false, nameof(SceneType.HollinGameBubble)), (loadedFirst, World.SceneName));
    }

    [Fact]
    public void Going_back_and_forth_leaves_no_nodes_behind()
    {
        using var game = TestGame.InLobby();
        List<int> counts = [];
        for (int trip = 0; trip < 4; trip++)
        {
            Transition.LoadLevel(SceneType.HollinGameBubble);
            game.Run(6f);
            Transition.LoadLevel(SceneType.QuorrelMap);
            game.Run(4f);
            counts.Add(World.Nodes.Count());
        }

        // The second trip is compared with the fourth, because the first may create things that
        // are made once and then stay.
        Assert.Equal(counts[1], counts[^1]);
    }

    [Fact]
    public void The_manager_that_takes_over_after_a_language_change_toggles_the_quit_panel()
    {
        using var game = TestGame.InLobby();
        game.Open<LanguagePanel>().SaveClick();
        game.Run(2f);

        Assert.True(game.Back().IsOpen<ExitGamePanel>());
        // The first press closes the panel and the second falls into its closing. Were the second
        // to count as well, the panel would be open again at the end.
        Assert.False(game.Back().Back().Run(0.5f).IsOpen<ExitGamePanel>());
        Assert.True(game.Back().IsOpen<ExitGamePanel>());
    }
}
