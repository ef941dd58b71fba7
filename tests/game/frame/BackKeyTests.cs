/*
 * Stacks popups in different ways in the lobby, presses back and compares the names of the popups
 * that remain. Stacks holds the set-ups by description, and OpenPopups() reads the result from the
 * node tree instead of from the manager's own records. Half a second is run between presses
 * because a closing popup needs time to leave; one test presses early on purpose.
 */
namespace Quorrel.Tests.Frame;

/// <summary>The back key answers what the player sees on top, however the popups came to be stacked.</summary>
public sealed class BackKeyTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own lobby. One saved fish with its guide marked as seen lets the
    /// fish's card open from the lobby.
    /// </summary>
    readonly TestGame game = TestGame.InLobby(() =>
    {
        UserDataes.FishUIGuide = true;
        UserDataes.DB_FishCount(0, 1, isAddSave: true);
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Attribute arguments must be constants, so the theory passes a description and looks up the
    /// action here.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> Stacks = new()
    {
        ["the language popup over the settings"] = game =>
            game.Tap<LevelSceneUI>("Settings").Run(0.5f).Tap<SettingPanel>("Language").Run(0.5f),
        ["the lives shop over the coin shop"] = game =>
        {
            game.Open<BuyGoldPanel>();
            game.Open<BuyLovePanelUI>();
        },
        ["the coin shop over the lives shop"] = game =>
        {
            game.Open<BuyLovePanelUI>();
            game.Open<BuyGoldPanel>();
        },
        ["the coin shop over the cat's room"] = game =>
        {
            game.Open<CatPanel>();
            game.Open<BuyGoldPanel>();
        },
        ["the settings over a fish's card"] = game => game.Tap<LevelSceneUI>("FeedHungry").Run(1).Open<SettingPanel>(),
        ["the settings over the quit question"] = game =>
        {
            // With no popup open, back asks whether to quit, and that question becomes the lower
            // popup.
            game.Back().Run(0.5f);
            game.Open<SettingPanel>();
        },
    };

    [Theory]
    [InlineData("the language popup over the settings", nameof(SettingPanel))]
    [InlineData("the lives shop over the coin shop", nameof(BuyGoldPanel))]
    [InlineData("the coin shop over the lives shop", nameof(BuyLovePanelUI))]
    [InlineData("the coin shop over the cat's room", nameof(CatPanel))]
    [InlineData("the settings over the quit question", nameof(ExitGamePanel))]
    public void It_closes_the_popup_on_top_and_leaves_the_one_beneath(string stack, string beneath)
    {
        Stacks[stack](game);

        game.Back().Run(0.5f);

        // The whole list is compared, so the test fails if both popups close, if none does or if a
        // new one opens.
        Assert.Equal([beneath], OpenPopups());
    }

    [Fact]
    public void The_fish_card_goes_after_the_popup_over_it_and_before_the_quit_question()
    {
        Stacks["the settings over a fish's card"](game);

        game.Back().Run(0.5f);
        // The card is tracked by the lobby in currentYuItem and is not in OpenPopups(), so it is
        // checked separately.
        Assert.NotNull(LevelSceneUI.instance!.currentYuItem);
        game.Back().Run(0.5f);
        // The second press takes only the card. The empty list shows that the quit question waits
        // for a third press.
        Assert.Equal((null, []), (LevelSceneUI.instance.currentYuItem, OpenPopups()));
        game.Back().Run(0.5f);
        Assert.Equal([nameof(ExitGamePanel)], OpenPopups());
    }

    [Fact]
    public void A_press_while_the_top_popup_leaves_closes_nothing_beneath()
    {
        Stacks["the language popup over the settings"](game);
        game.Panel<LanguagePanel>().Close();

        // A single frame after Close() the language popup is still on its way out, and the press
        // must not fall through to the settings.
        game.Step().Back().Run(0.5f);

        Assert.Equal([nameof(SettingPanel)], OpenPopups());
    }

    [Fact]
    public void Nothing_beneath_the_reward_display_answers_until_it_has_gone()
    {
        game.Open<SettingPanel>();
        var bundle = new RewardControl();
        bundle.Add(1, 2);
        PayManager.instance.RewardAnim(bundle);

        game.Run(0.2f).Back().Run(0.5f);
        // The press came while the display covered the screen, so the settings must still be open.
        Assert.Equal([nameof(SettingPanel)], OpenPopups());

        // The mask going inactive marks the end of the display; from then on back reaches the
        // settings.
        game.RunUntil(() => !RewardManager.instance!.mask.Node.Active).Back().Run(0.5f);
        Assert.Empty(OpenPopups());
    }

    /// <summary>
    /// Counts panels under the UI manager that are active together with their parents. Those with
    /// clickMask set are left out, so they do not appear in the expected lists.
    /// </summary>
    static string[] OpenPopups() =>
        [.. World.All<MyUIBase>()
            .Where(panel => panel.Node.IsWithin(MyUiManager.action!.Node) && panel.Node.ActiveInTree && !panel.clickMask).Select(panel => panel.Node.Name)];
}
