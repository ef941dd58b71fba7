/*
 * Follows a language choice from the tap on a row to the saved setting and the reloaded lobby, and
 * checks that nothing else picks a language. RowOf() finds a row to tap and Marked() reads which
 * rows carry the selection mark. A choice stays in the panel until Save is tapped, so closing the
 * panel drops it.
 */
namespace Quorrel.Tests.Frame;

public sealed class LanguagePanelTests
{
    [Fact]
    public void Saving_a_language_reloads_the_lobby_and_translates_what_opens_next()
    {
        using var game = LaunchWithLobby();
        game.Open<LanguagePanel>();
        Assert.Contains("Save", game.TextsIn<LanguagePanel>());

        game.Tap(RowOf(DataLangaugeType.French)).Tap<LanguagePanel>("Save");
        // Saving loads the lobby scene again, and the new texts can be read only after the loading
        // cover has gone.
        game.RunUntil(() => LoadingObj.instance.IsGone());

        Assert.Equal(nameof(SceneType.QuorrelMap), World.SceneName);
        Assert.Equal((int)DataLangaugeType.French, Prefs.GetInt("qorldbLanguageKey"));
        // The reload destroys the old scene, so the UI manager must have been built anew before a
        // panel can open.
        Assert.True(MyUiManager.action.IsAlive());
        game.Open<LanguagePanel>();
        Assert.Contains("Enregistrer", game.TextsIn<LanguagePanel>());
    }

    [Fact]
    public void Only_a_change_can_be_saved_and_closing_forgets_it()
    {
        using var game = TestGame.InScene();
        var panel = game.Open<LanguagePanel>();
        game.Tap<LanguagePanel>("NothingToSave");
        Assert.True(game.IsOpen<LanguagePanel>());

        game.Tap(RowOf(DataLangaugeType.Chinese));
        Assert.False(panel.noSaveObj.Active);
        // The panel needs 0.3 seconds to close before it is opened again.
        game.Tap<LanguagePanel>("Close").Run(0.3f).Open<LanguagePanel>();

        Assert.True(panel.noSaveObj.Active);
        // A second opening must not add the rows again, so the count stays at 12.
        Assert.Equal(12, panel.contenc.ChildCount);
        Assert.Equal([DataLangaugeType.English], Marked());
    }

    [Fact]
    public void It_opens_at_the_current_language_and_scrolling_picks_nothing()
    {
        using var game = TestGame.InScene(prepare: () => DataMathLangauge.Instance.SetLanguageKey(DataLangaugeType.Italian));
        game.Open<LanguagePanel>();
        game.Tap(RowOf(DataLangaugeType.Italian));

        // The drag starts and ends over the list, so the release could be mistaken for a tap on a
        // row.
        game.Drag(new(360, 500), new(360, 200)).Run(3);

        Assert.Equal([DataLangaugeType.Italian], Marked());
        game.Tap(RowOf(DataLangaugeType.English));
    }

    [Fact]
    public void The_tap_that_opens_it_from_the_settings_picks_nothing_in_it()
    {
        using var game = TestGame.InLobby();
        game.Tap<LevelSceneUI>("Settings").Run(0.5f);
        // The position is kept because the language panel will cover this button, with a row of
        // its own at the same point.
        var point = Stage.ScreenPointOf(game.NodeIn<SettingPanel>("Language"));

        game.Tap(point).Run(0.5f);

        var beneath = World.All<LanguageItem>().Single(row => Pointer.HitAt(point)?.IsWithin(row.Node) == true);
        // Guards the test itself: if the row under the finger were English, the marked row would
        // prove nothing.
        Assert.NotEqual(DataLangaugeType.English, beneath.type);
        Assert.Equal([DataLangaugeType.English], Marked());
        Assert.True(game.Panel<LanguagePanel>().noSaveObj.Active);
    }

    static TestGame LaunchWithLobby() => TestGame.InScene(prepare: () =>
    {
        // The catalog outlives a single test, so the recipe is added only when none exists. Saving
        // needs it, because it loads this scene by name.
        if (Catalog.SceneRecipe(nameof(SceneType.QuorrelMap)) is null)
            Catalog.AddScene(nameof(SceneType.QuorrelMap), () => [PanelManagerContent.Build()]);
    });

    static Node RowOf(DataLangaugeType language) => World.All<LanguageItem>().Single(row => row.type == language).Node;

    static IEnumerable<DataLangaugeType> Marked() =>
        World.All<LanguageItem>().Where(row => row.game.Active).Select(row => row.type);
}
