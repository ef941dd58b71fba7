/*
 * Feeds ranking rows to the game or lets it fall back to its own, and compares the rows on the
 * page as text of rank, name and level. A rank of three dots marks a player who is outside the
 * list.
 */
namespace Quorrel.Tests.Economy;

public sealed class LeaderboardTests
{
    static string[] Rows() =>
        [.. World.All<PhbItem>().Select(row => $"{row.numText!.Text} {row.nameText.Text} {row.levelText.Text}")];

    /// <summary>
    /// On equal levels the player comes after the row that arrived. A row with the player's own id
    /// is replaced, and rows without a name or a readable level are dropped.
    /// </summary>
    [Theory]
    [InlineData("a,Ann,,530|b,Bo,,511|c,Cy,,510", "1 Ann 530;2 Bo 511;3 Me 511;4 Cy 510")]
    [InlineData("a,Ann,,530|OWN,Old,,520|c,Cy,,510", "1 Ann 530;2 Me 511;3 Cy 510")]
    [InlineData("a,,,600|b,Bo,,many|c,Reefwhirl,,540", "1 Marina 540;2 Me 511")]
    public void The_player_stands_once_among_the_rows_that_arrived(string rows, string shown)
    {
        using var game = TestGame.InLobby(() => (UserDataes.DB_PassLevel, UserDataes.DB_PhbName) = (511, "me"));
        quorrelpindleSDK.Instance.fishdd(rows.Replace("OWN", quorrelpindleSDK.Instance.useriddb));
        game.TurnTo("Ranking");
        Assert.Equal(shown.Split(';'), Rows());
    }

    [Fact]
    public void Reached_by_dragging_the_page_falls_back_to_the_built_in_rows()
    {
        using var game = TestGame.InLobby(() => UserDataes.DB_PassLevel = 100).TurnTo("Map");
        game.Drag(new(650, 640), new(50, 640)).Run(1);
        Assert.True(PhbUI.action!.waitPanel.Active);

        game.Run(3);
        // The player has no name yet, hence the two spaces.
        Assert.Equal(["...  100", "1 Marina Octopus 530", "50 Marlow Puffer 114"], [Rows()[0], Rows()[1], Rows()[^1]]);
        Assert.Equal(6880, PhbUI.action.contentRect.Size.Y);
    }

    [Fact]
    public void The_first_visit_asks_for_a_name_and_takes_no_empty_one()
    {
        using var game = TestGame.InLobby().TurnTo("Ranking").Tap<PhbNamePanel>("Save");
        // The empty save must leave the panel open for typing. Comma and bar separate fields and
        // rows in ranking data, so they turn into spaces.
        game.Type("p,a|w").PressKey(Key.Enter).Run(4);
        Assert.Equal("... P a w 1", Rows()[0]);
    }
}
