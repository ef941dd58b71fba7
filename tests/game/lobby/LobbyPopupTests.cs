/*
 * Exercises the popups reached from the lobby: settings, contact, hidden developer buttons, the
 * quit question and toasts. One lobby is created per test and disposed after it, and the tests act
 * by tapping named buttons or pressing back. Host stands between the game and the system, so links
 * and quitting can be observed without leaving the test.
 */
namespace Quorrel.Tests.Lobby;

public sealed class LobbyPopupTests : IDisposable
{
    readonly TestGame game = TestGame.InLobby();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_are_kept_and_shown_after_a_restart()
    {
        OpenSettings();
        // Music is switched once and ends off, while sound is switched twice and ends on again.
        game.Tap<SettingPanel>("Music").Tap<SettingPanel>("Sound").Tap<SettingPanel>("Sound");

        game.Restart(scene: nameof(SceneType.QuorrelMap)).Run(0.5f);
        var settings = OpenSettings();

        Assert.Equal((false, true), (AudioManage.orMusic, AudioManage.orMusicEffect));
        Assert.Equal((true, false), (settings.pausedERed.Active, settings.pausedSRed.Active));
        Assert.Equal((true, false), (ShowsOff(settings.pausedERed), ShowsOff(settings.pausedSRed)));
    }

    /// <summary>Only the mark is shown and hidden, so it must be what is seen on top of its switch.</summary>
    static bool ShowsOff(Node off)
    {
        var drawn = Stage.Arrange().ToArray();
        // Graphics come in drawing order, so the last one inside the switch lies on top. Hit areas
        // are skipped because they draw nothing.
        return drawn.Last(placed => placed.Graphic is not HitArea && placed.Graphic.Node.IsWithin(off.Parent!)).Graphic.Node.IsWithin(off);
    }

    [Fact]
    public void The_contact_link_is_escaped()
    {
        List<string> links = [];
        (Host.Settings.ContactAddress, Host.LinkOpener) =
            ("help?bcc=me; too@reef.example", link => { links.Add(link.OriginalString); return true; }
        );
        OpenSettings();

        game.Tap<SettingPanel>("Contact us");

        // In the address the question mark, equals sign, semicolon and space must be escaped. Left
        // as they are, the question mark would end the address and start the mail's header fields.
        // The at sign stays as it is.
        const string body = "-----------------bubble-------------%20--%0D%0A";
        Assert.Equal([$"mailto:help%3Fbcc%3Dme%3B%20too@reef.example?subject=&body={body}"], links);
        Assert.False(game.IsOpen<zdqWarnUI>());
    }

    /// <summary>
    /// An opener that refuses and a missing opener must lead to the same toast.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_no_mail_program_answers_a_toast_names_the_address(bool hasOpener)
    {
        (Host.Settings.ContactAddress, Host.LinkOpener) = ("shells@reef.example", hasOpener ? _ => false : null);
        OpenSettings();

        game.Tap<SettingPanel>("Contact us").Run(0.1f);

        Assert.Equal(["No mail app. Write to us at\nshells@reef.example"], game.TextsIn<zdqWarnUI>());
    }

    [Fact]
    public void The_eleventh_tap_on_the_hidden_spot_shows_the_developer_buttons()
    {
        var settings = OpenSettings();
        // Ten taps are not yet enough; the eleventh follows below.
        for (int tap = 0; tap < 10; tap++)
            game.Tap<SettingPanel>("DeveloperSpot");
        Assert.False(settings.Obj1.Active);

        game.Tap<SettingPanel>("DeveloperSpot").Tap<SettingPanel>("DebugOn").Run(4);

        // The choice must also be stored in Prefs, not just held by the running object.
        Assert.Equal((1, "1"), (quorrelpindleSDK.Instance.getDebug(), Prefs.GetString("qorldbgamedebug")));
    }

    [Theory]
    [InlineData("Settings", "Close")]
    [InlineData("Settings", null)]
    [InlineData("Decorate", "Close")]
    [InlineData("Decorate", null)]
    public void A_popup_is_left_by_its_button_or_the_back_key(string opener, string? button)
    {
        game.Tap<LevelSceneUI>(opener).Run(0.5f);
        // Counting one popup first proves that the zero at the end comes from closing it.
        Assert.Equal(1, MyUiManager.GetUICount());

        (button is null ? game.Back() : game.Tap<MyUiManager>(button)).Run(0.5f);

        Assert.Equal(0, MyUiManager.GetUICount());
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        game.Back().Run(0.5f).Tap<ExitGamePanel>("Stay").Run(0.5f);
        Assert.False(game.IsOpen<ExitGamePanel>() || Host.QuitRequested);

        game.Back().Run(0.5f).Tap<ExitGamePanel>("Quit");

        Assert.True(Host.QuitRequested);
    }

    /// <summary>
    /// The rows pin both ends: a toast without text is 50 wide, and one with 200 letters is 704.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(200, 704)]
    public void A_toast_fits_its_text_lets_clicks_through_and_goes_by_itself(int letters, float width)
    {
        var toast = MyUiManager.OpenUI<zdqWarnUI>(new string('m', letters));
        Assert.Equal(width, toast.rectBack.Size.X);

        // The settings button is tapped while the toast is still up, so this fails if the toast
        // catches clicks.
        OpenSettings();
        game.Run(1.7f);

        Assert.True(toast.IsGone());
    }

    [Theory]
    [InlineData(1.3f, 0.2f)]
    [InlineData(1.6f, 0.7f)]
    public void A_fading_toast_keeps_its_plate_dark_under_its_words(float seconds, float mostSeenThrough)
    {
        var toast = MyUiManager.OpenUI<zdqWarnUI>("Win levels to collect keys!");
        game.Run(seconds);
        var words = Stage.ScreenPointOf(toast.text.Node);

        // Each plate under the words lets through 1 minus its opacity, and the shares multiply.
        // Two plates of 0.8 and 0.5 leave 0.2 × 0.5 = 0.1.
        float seenThrough = 1;
        foreach (var placed in Stage.Arrange())
        {
            if (placed.Graphic is ImageView plate && plate.Node.IsWithin(toast.rectBack)
                && plate.Node.Rect.Bounds(placed.ToScreen).Contains(words))
                seenThrough *= 1 - plate.Alpha * plate.Color.A * placed.Placement.Alpha;
        }

        // Proves that the toast is in the middle of fading, since the next check would mean little
        // before or after that.
        Assert.InRange(toast.canvasGroup.Alpha, 0.1f, 0.6f);
        Assert.InRange(seenThrough, 0, mostSeenThrough);
    }

    SettingPanel OpenSettings() => game.Tap<LevelSceneUI>("Settings").Run(0.5f).Panel<SettingPanel>();
}
