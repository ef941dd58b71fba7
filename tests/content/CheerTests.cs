/*
 * Sets off banners, praise, points and toasts in a running game and checks that their left and
 * right edges stay on the screen. Each test starts a TestGame that Speak prepares with a language
 * and with TextBlock's measuring of text. Most then leave the frames to AssertOnScreen, which
 * steps the game and compares each visible plate and label with the screen's width; heights are
 * not checked. The last test needs no game and works on plain rectangles.
 */
using Quorrel.Desktop;
using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Tests.Content;

/// <summary>Banners, praise and points stay whole on the screen, in the real fonts of the longest languages.</summary>
public sealed class CheerTests
{
    public static TheoryData<DataLangaugeType> Languages =>
    [
        DataLangaugeType.English, DataLangaugeType.Russian, DataLangaugeType.Arabic, DataLangaugeType.Japanese,
        DataLangaugeType.Deutsch,
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_combo_and_ten_moves_banners_stop_inside_the_screen(DataLangaugeType language)
    {
        using var game = AtLevel(12, language);
        // The combos run from one digit to four, since the width of the number counts too.
        foreach (int combo in (int[])[5, 7, 9, 12, 99, 1234])
        {
            Director.ShowCombo(combo);
            AssertOnScreen(game, Director.comboTrs, RestingBanner);
        }
        Director.SetMoves(11);
        Director.OperationMove(1, false, 1);
        AssertOnScreen(game, Director.only10Trs, RestingBanner);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Praise_and_points_stay_inside_the_screen_even_beside_the_walls(DataLangaugeType language)
    {
        using var game = AtLevel(12, language);
        // Relies on the praise types being consecutive numbers. All of them are shown before the
        // first step and are checked together.
        for (int type = ScoreText.HappyTime; type <= ScoreText.Wonderful; type++)
            Director.ShowBanner(type);
        AssertOnScreen(game, Director.scoreParent, (0, 0.4f));

        // Takes the bubbles whose point.Y is 0 or at least 10, and of these the six with the
        // highest point.X.
        var besideTheWalls = Grid.GetBubbleArray().Where(bubble => bubble.point.Y is 0 or >= 10)
            .OrderByDescending(bubble => bubble.point.X).Take(6);
        foreach (var bubble in besideTheWalls)
            Director.AddScore(123456, bubble, ScoreText.PointsAtCell, null);
        foreach (var bucket in World.All<FZDownBorder>().ToArray())
            Director.AddScore(98765, null, ScoreText.PointsAtPlace, bucket.Node);
        AssertOnScreen(game, Director.scoreParent, (0, 1.2f));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_swap_boards_praise_stays_inside_the_screen(DataLangaugeType language)
    {
        // The text gives the small board its moves, its goal and two rows of cells.
        using var game = TestGame.OnSwapBoard("moves: 11\ngoals: A=12\nboard:\n  ........\n  ........\n", prepare: () => Speak(language));
        foreach (string praise in (string[])["Good", "Great", "Perfect", "Unbelievable"])
        {
            World.Find<GameUI>()!.PlayGoods(praise);
            AssertOnScreen(game, World.Find("Praise")!, (0, 1.2f));
        }
    }

    [Fact]
    public void Every_toast_keeps_its_plate_and_its_words_inside_the_screen_in_every_language()
    {
        float widest = 0;
        // GetValues is sorted by value, so this leaves out the lowest member of the enum.
        foreach (var language in Enum.GetValues<DataLangaugeType>().Skip(1))
        {
            using var game = TestGame.InLobby(() => Speak(language));
            foreach (string id in (string[])[MapOpenBtn.LockedText, "Win levels to collect keys!", SettingPanel.NoMailText])
            {
                var toast = MyUiManager.OpenUI<zdqWarnUI>(DataMathLangauge.Instance.GetKeyAndType(id));
                game.Step();
                var plate = toast.rectBack.Rect.Bounds(Stage.ToScreen(toast.rectBack));
                var words = toast.text.ShownRect.Bounds(Stage.ToScreen(toast.text.Node));
                // The plate is held to the screen and the words to the plate, so the words are on
                // the screen as well.
                Assert.True(plate.Min.X >= 0 && plate.Max.X <= Screen.Width, $"{language} {id}: the plate at {plate}");
                Assert.True(words.Min.X >= plate.Min.X && words.Max.X <= plate.Max.X, $"{language} {id}: the words at {words}");
                widest = MathF.Max(widest, plate.Width);
                game.Run(2.5f);
            }
        }
        // Some language's line is long enough to need the widest plate.
        Assert.True(widest > 700, $"the widest plate was {widest}");
    }

    [Fact]
    public void A_popup_that_fits_is_left_where_it_is_and_one_too_wide_for_the_screen_is_centred()
    {
        // The result is the shift that brings a popup inside a margin of 8 on a screen 720 wide.
        // From 8 to 712 just fits. A right edge at 727 needs -15 to reach 712, and a left edge at
        // -4 needs 12 to reach 8. The span from -100 to 900 fits nowhere, so its centre at 400
        // moves by -40 to 360.
        Assert.Equal(0, OnScreen.Overhang(new Rect(new(8, 0), new(712, 10))));
        Assert.Equal(-15, OnScreen.Overhang(new Rect(new(600, 0), new(727, 10))));
        Assert.Equal(12, OnScreen.Overhang(new Rect(new(-4, 0), new(100, 10))));
        Assert.Equal(-40, OnScreen.Overhang(new Rect(new(-100, 0), new(900, 10))));
    }

    static TestGame AtLevel(int level, DataLangaugeType language) => TestGame.AtLevel(level, prepare: () => Speak(language));

    /// <summary>
    /// Both are statics, so they are set anew for each game.
    /// </summary>
    static void Speak(DataLangaugeType language) =>
        (MyDataes.DB_LanguageKey, TextMeasure.Measure) = (language, TextBlock.Measure);

    /// <summary>From the end of a banner's slide in to the start of its slide out.</summary>
    static readonly (float From, float Until) RestingBanner = (0.42f, 0.98f);

    /// <summary>Plays on, and checks at every frame of a time the plates and the words under the root.</summary>
    static void AssertOnScreen(TestGame game, Node root, (float From, float Until) time)
    {
        // Each round plays one frame before it looks, so frames earlier than From are played but
        // not judged. With From at 0 the very first frame counts.
        for (float played = 0; played < time.Until; played += TestGame.FrameSeconds)
        {
            game.Step();
            if (played < time.From)
                continue;
            // The query runs only in the loop below, after this frame's step. Bounds turns the
            // node's rectangle into its box on the screen, with the scale and position that the
            // animation has at that moment.
            var plates = root.AllInTree<ImageView>().Where(image => image.Node.ActiveInTree && IsPlate(image))
                .Select(image => (image.Node.Name, Seen: image.Node.Rect.Bounds(Stage.ToScreen(image.Node))));
            // Measures the text as shown, not the label's box, which may be wider or narrower.
            // Empty labels have nothing to cut off.
            var words = root.AllInTree<Label>().Where(label => label.Node.ActiveInTree && label.Text.Length > 0)
                .Select(label => (Name: label.Text, Seen: label.ShownRect.Bounds(Stage.ToScreen(label.Node))));
            foreach (var (name, seen) in plates.Concat(words))
                Assert.True(seen.Min.X >= 0 && seen.Max.X <= Screen.Width, $"{name} at {seen} after {played:0.00} s");
        }
    }

    // A glow that spreads from the praise may reach beyond the edge.
    static bool IsPlate(ImageView image) => image.Sprite?.Name.StartsWith("ui/") == true;
}
