/*
 * Opens the start popup with stored crown counts and checks that its label and bar settle on the
 * crowns held, capped at three, and that the held number is then stored as the one seen.
 */
namespace Quorrel.Tests.Economy;

public sealed class CrownTests
{
    /// <summary>
    /// A fall from 3 to 0 starts at 1/3.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2/3", "3/3", 1f)]
    [InlineData(3, 0, "1/3", "0/3", 0f)]
    [InlineData(4, 5, "3/3", "3/3", 1f)]
    public void The_start_popup_moves_from_the_crowns_before_to_those_held(int seen, int held, string from, string to, float fill)
    {
        using var game = TestGame.InLobby(() =>
            (UserDataes.DB_PassLevel, UserDataes.DB_ZdqCrownNumberState, UserDataes.DB_ZdqCrownNumber) = (30, seen, held));
        MyUiManager.OpenUI<PlayPanel>();
        var widget = game.Step().Panel<PlayPanel>().Node.GetInTree<VictoryGift>()!;
        Assert.Equal(from, widget.linetext.Text);

        game.Run(1.5f);
        Assert.Equal((to, fill, held), (widget.linetext.Text, widget.Line.FillAmount, UserDataes.DB_ZdqCrownNumberState));
    }
}
