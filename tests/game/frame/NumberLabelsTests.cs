/*
 * Checks how times, amounts and levels are written, first by calling NumberLabels directly and
 * then in a lobby started in the given language.
 */
namespace Quorrel.Tests.Frame;

public sealed class NumberLabelsTests
{
    /// <summary>
    /// Hours appear from 3600 seconds and are not folded into days: 93784 is 26 x 3600 + 3 x 60 +
    /// 4, so 26:03:04. Negative times show as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(1800, "30:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(93_784, "26:03:04")]
    [InlineData(360_000, "100:00:00")]
    [InlineData(-3, "00:00")]
    public void A_time_left_shows_its_hours_only_from_the_first_whole_hour(long seconds, string shown)
    {
        using var game = TestGame.Empty();
        Assert.Equal(shown, NumberLabels.TimeLeft(seconds));
    }

    [Theory]
    [InlineData(DataLangaugeType.English, "45m", "2h", "Lv.8", "Lv 5/10", "Level 1")]
    [InlineData(DataLangaugeType.Russian, "45 мин", "2 ч", "Ур. 8", "Ур. 5/10", "Уровень 1")]
    [InlineData(DataLangaugeType.Arabic, "45 د", "2 س", "مستوى 8", "مستوى 5/10", "المستوى 1")]
    [InlineData(DataLangaugeType.Japanese, "45分", "2時間", "レベル8", "レベル 5/10", "レベル 1")]
    public void Marks_and_short_levels_read_in_the_current_language(
        DataLangaugeType language, string minutes, string hours, string level, string chest, string eventLevel)
    {
        // Language and progress are set before the lobby is built, so its labels are already
        // written with them. The 5 passed levels give the 5/10 on the chest.
        using var game = TestGame.InLobby(() =>
        {
            DataMathLangauge.Instance.SetLanguageKey(language);
            UserDataes.DB_PassLevel = 5;
        });

        Assert.Equal(
            (minutes, hours, level, chest, eventLevel),
            (NumberLabels.Minutes(45), NumberLabels.Hours(2), NumberLabels.Level(8), LevelBox.instance!.text.Text,
                game.Open<huodong100Panel>().Leveltexts.Text));
    }
}
