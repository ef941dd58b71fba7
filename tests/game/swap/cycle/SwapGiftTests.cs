/*
 * Covers specials that are given to the player: at the start, for crowns and for a video. Each
 * test sets the static flags that grant a gift, starts a board drawn without specials, and
 * compares the kinds then lying uncovered on it.
 */
namespace Quorrel.Tests.Swap;

public sealed class SwapGiftTests : CycleTest
{
    static IEnumerable<SkillType> Specials => BoardScan.UncoveredSpecials().Select(piece => piece.data.skillType).Order();

    [Fact]
    public void A_video_start_and_the_chosen_boosters_are_placed_once()
    {
        using var game = Start(NoMove, () =>
            (DataManageres.adPlay, DataManageres.playUsePropsList) = (true, [PlayPropsSkillType.PlayPropsSkill_0]));

        Assert.Equal([SkillType.T_SKILL, SkillType.C_SKILL], Specials);
        Assert.Equal((false, 0), (DataManageres.adPlay, DataManageres.playUsePropsList.Count));
    }

    [Fact]
    public void Two_crowns_send_a_rocket_and_a_bomb_while_the_board_waits()
    {
        using var game = Start(OneMove, () => (UserDataes.DB_ZdqCrownNumber, GameManager123.playCrown) = (2, true));
        // The swap would be a valid move on this board, but it comes while the gifts are being
        // sent and must be ignored, hence no moves made.
        game.RunUntil(() => Hud.bsendskilling).Swap((0, 3), (0, 2)).Run(4);

        Assert.Equal([SkillType.V_SKILL, SkillType.L_SKILL], Specials);
        Assert.Equal((0, false), (MovesMade, GameManager123.playCrown));
    }

    [Fact]
    public void At_ten_moves_a_video_earns_a_colour_bomb()
    {
        // One swap takes the count from 11 to 10, where the offer appears.
        using var game = TestGame.OnSwapBoard("moves: 11" + OneMove);
        game.Swap((0, 3), (0, 2)).Run(1).SettleSwapBoard().Tap<GameUI>("FreeColourBomb").WatchVideo().Step(2);

        Assert.Contains(SkillType.C_SKILL, Specials);
        Assert.False(Hud.AdFreeC_SkillObj.Active);
    }
}
