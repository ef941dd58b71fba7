/*
 * Checks what the lobby does on arrival after a level: it flies in the winnings, books them and
 * then either offers the next level or points at a full star chest. After enters the lobby with a
 * given result and 70 coins, and each test adds its own switches.
 */
namespace Quorrel.Tests.Lobby;

public sealed class FlyInTests
{
    static LevelSceneUI Lobby => LevelSceneUI.instance!;

    [Theory]
    [InlineData(false, GameEndStatees.Win, 0, 0)]
    [InlineData(true, GameEndStatees.Lose, 0, 0)]
    [InlineData(true, GameEndStatees.Win, 70, 3)]
    [InlineData(true, GameEndStatees.Win2, 20, 0)]
    public void Only_when_switched_on_the_lobby_pays_a_win_once_and_offers_the_next_level(
        bool isOn, GameEndStatees result, int coins, int stars)
    {
        using var game = After(result, () => PayManager.inmap = isOn);
        Assert.Equal(coins > 0, Lobby.isAnimIng);

        // This extra flight must not change the balance, which ends at 2000 plus the winnings.
        Lobby.FlySkillReward(0, 1);
        game.Run(3);

        Assert.Equal((2000 + coins, stars), (UserDataes.DB_Coin, UserDataes.DB_ZdqStarBoxCount));
        Assert.Equal(($"{2000 + coins}", $"{stars}/20"), (Lobby.toppanelthis.coinText.Text, StarBox.instance!.countText.Text));
        Assert.Equal((false, coins > 0), (Lobby.isAnimIng, game.IsOpen<PlayPanel>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_that_fills_is_pointed_out_the_first_time_even_from_another_page(bool isKnown)
    {
        // A win brings 3 stars, so 18 becomes 21 and passes the 20 the chest needs.
        using var game = After(GameEndStatees.Win, () =>
            (PayManager.inmap, UserDataes.DB_ZdqStarBoxCount, UserDataes.DB_ZdqStarBoxGuide) = (true, 18, isKnown));

        game.TurnTo(isKnown ? "Home" : "Map").Run(3);
        // A full chest holds back the offer of the next level, whether or not the finger appears.
        Assert.Equal((!isKnown, !isKnown, false), (Lobby.isMaskIng, Lobby.fingerObj.Active, game.IsOpen<PlayPanel>()));

        game.Tap(StarBox.instance!.Node).Await<StarBoxPanel>();
        Assert.Equal((false, false, true), (Lobby.isMaskIng, Lobby.mask.Active, UserDataes.DB_ZdqStarBoxGuide));
    }

    static TestGame After(GameEndStatees result, Action prepare) => TestGame.InLobby(() =>
    {
        (GameManager123.gameEndState, GameManager123.gameEndData.coin) = (result, 70);
        // Running last, prepare can override the result and the coins set above it.
        prepare();
    });
}
