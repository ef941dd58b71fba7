/*
 * Checks the layers around the pieces: covers and locks above them, tiles below them and animals
 * buried under ice. Tests strike a layer directly through TopGeneration or DownGeneration, mostly
 * without playing a move, and then read the layer back as text or from its objects. The string
 * passed to DesTopObj names the removal that strikes, and it decides whether a second strike
 * counts.
 */
namespace Quorrel.Tests.Swap;

public sealed class LayerTests
{
    /// <summary>
    /// Lock A covers the four cells at the upper left and needs 3 charges; lock B needs 120. The
    /// two gaps below lock A can only fill once it opens.
    /// </summary>
    const string Locked = """
        A B C D
        B A D C
        _ _ A B
        covers:
        NSUOXA/3 NSUOA NSUOXB/120 NSUOB
        NSUOA    NSUOA .          .
        .        .     .          .
        """;

    static TopGeneration Covers => TopGeneration.instance;

    [Fact]
    public void A_cover_takes_one_hit_from_each_removal_and_frees_its_piece_at_the_last()
    {
        using var game = TestGame.OnSwapBoard("# #\nNHP2 #\n_ #\ncovers:\n. .\nB2 .\n. .");
        var cover = SwapBoard.CoverAt(1, 0)!;
        Assert.EndsWith("slime-2", cover.Img.Sprite!.Name);

        // The cell below the cover has none of its own, yet IsTopGround returns one for it. Both
        // strikes carry the name 1, so together they take a single stage, from slime-2 to slime-1.
        Covers.DesTopObj(Covers.IsTopGround(0, 0)!, "1");
        Covers.DesTopObj(1, 0, "1");
        Assert.EndsWith("slime-1", cover.Img.Sprite!.Name);
        Assert.False(SwapBoard.PieceAt(1, 0)!.data.drop);

        // Clear forgets which removals have struck, so the name 1 counts again and takes the last
        // stage.
        Covers.Clear();
        Covers.DesTopObj(1, 0, "1");
        Assert.Null(SwapBoard.CoverAt(1, 0));
        Assert.Null(Covers.IsTopGround(0, 0));
        Assert.True(SwapBoard.PieceAt(1, 0)!.data.drop);
    }

    [Fact]
    public void Only_its_padlock_opens_a_lock_and_the_pieces_behind_it_then_fall()
    {
        using var game = TestGame.OnSwapBoard(Locked);
        string shut = SwapBoardText.Covers;
        var padlock = Covers.clearTopSuo("A")!;

        // Strikes on a plate, on the padlock object and on its cell change nothing. Only show is a
        // charge, so one of the three needed has been counted here.
        Covers.DesTopObj(1, 0, "1");
        Covers.DesTopObj([padlock], "2");
        padlock.show();
        Covers.DesTopObj(2, 0, "3");
        Assert.Equal((shut, 1), (SwapBoardText.Covers, padlock.clearcount));

        padlock.show();
        padlock.show();
        game.SettleSwapBoard();
        Assert.StartsWith(". . NSUOXB NSUOB\n. . . .", SwapBoardText.Covers);
        Assert.Equal(["B"], Covers.ListNSUOXA.Select(waiting => waiting.clearkey));
        // Pieces from behind the lock have dropped into the bottom gaps, and new ones have
        // followed from above.
        Assert.DoesNotContain("_", SwapBoardText.Pieces);
    }

    [Fact]
    public void A_line_behind_a_lock_is_cleared_when_it_opens()
    {
        using var game = TestGame.OnSwapBoard("goals: B=9\n# # #\nB B B\ncovers:\n. . .\nNSUOXA/1 NSUOA NSUOA");
        // Three in a row stay put while they are locked, although they would match in the open.
        Assert.EndsWith("B B B", SwapBoardText.Pieces);

        Covers.clearTopSuo("A")!.show();
        game.Run(2);

        // The solid row above lets nothing refill the line, so the gaps stay visible.
        Assert.EndsWith("_ _ _", SwapBoardText.Pieces);
    }

    [Fact]
    public void A_match_of_its_colour_feeds_a_padlock()
    {
        using var game = TestGame.OnSwapBoard("legend: L=NSUOXA/3\nBCAD\nAABC\ncovers:\n....\n...L");

        // The swap brings an A down to make A A A beside the padlock, and those three pieces pay
        // its count of 3. The wait is the check, as nothing is asserted after it.
        game.Swap((1, 2), (0, 2)).RunUntil(() => SwapBoard.CoverAt(0, 3) is null, limit: 5);
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(40, "40")]
    [InlineData(123, "123")]
    public void A_padlock_shows_its_count(int count, string digits)
    {
        using var game = TestGame.BuildSwapBoard(Locked);
        var padlock = Covers.clearTopSuo("B")!;

        padlock.setNumber(count);

        // Each digit is the last character of a sprite name. Inactive places are left out, so 7
        // passes only if the spare places are switched off.
        Assert.Equal(digits, string.Concat(padlock.Img2.Node.Children.Where(place => place.Active)
            .Select(place => place.Need<SpriteView>().Sprite!.Name[^1])));
    }

    [Fact]
    public void A_curtain_shortens_from_below_wherever_it_is_hit()
    {
        using var game = TestGame.OnSwapBoard("A B\nB A\nC D\ncovers:\nCL1 .\nCL2 .\nCL2 .");

        // Two cells of one curtain struck by the same removal lose one piece between them, and it
        // is the lowest, not the one struck.
        Covers.DesTopObj(2, 0, "1");
        Covers.DesTopObj(1, 0, "1");
        Assert.Equal("CL1 .\nCL2 .\n. .", SwapBoardText.Covers);

        // Column 1 has no covers, so the one returned for this cell belongs to the curtain beside
        // it.
        Covers.DesTopObj(Covers.IsTopGround(1, 1)!, "2");
        Covers.DesTopObj(2, 0, "3");
        Assert.Equal(". .\n. .\n. .", SwapBoardText.Covers);
        Assert.All(SwapBoard.Pieces, piece => Assert.True(piece.data.drop));
    }

    [Fact]
    public void A_tile_loses_a_stage_at_each_hit_once_its_immunity_is_over()
    {
        using var game = TestGame.BuildSwapBoard("A B");
        var tiles = DownGeneration.instance;
        tiles.initDown(0, 0, "NDC2", Ulti.gethaomiao());

        game.Run(0.15f);
        tiles.DesDownObj(0, 0);
        Assert.Equal("NDC2 .", SwapBoardText.Tiles);

        game.Run(0.07f);
        // Immunity ends between 0.15 s and 0.22 s after the tile was laid. The first hit lowers
        // the stage, the second removes the tile and returns true, and the third finds nothing.
        // All three fall in one instant, so a hit does not renew the immunity.
        Assert.Equal([false, true, false], [tiles.DesDownObj(0, 0), tiles.DesDownObj(0, 0), tiles.DesDownObj(0, 0)]);
        Assert.Equal(". .", SwapBoardText.Tiles);
    }

    [Fact]
    public void Spread_sand_counts_once_when_it_is_shown()
    {
        using var game = TestGame.OnSwapBoard("goals: NDD1=9\nA B C\ntiles: NDD1 . .");
        var (tiles, counter) = (DownGeneration.instance, GameUI.instance.newtargetObjList.First());

        tiles.DesDownObj(0, 0);
        // Neither breaking a tile nor laying one unshown moves the counter. The two shown tiles
        // below take it from 9 to 7.
        tiles.Affect(0, 1, "NDD1", isShowAffect: false);
        Assert.Equal(9, counter.numberint);

        tiles.DesDownObj(0, 1);
        tiles.Affect(0, 1, "NDD1", isShowAffect: true);
        tiles.Affect(0, 2, "NDD1", isShowAffect: true);
        Assert.Equal(7, counter.numberint);
    }

    [Fact]
    public void A_buried_animal_is_clear_when_all_the_ice_over_it_is_gone()
    {
        using var game = TestGame.BuildSwapBoard("""
            kind: buried
            legend: i=ICE1 w=C6V
            ...
            ...
            ...
            tiles:
            i..
            ...
            .ii
            buried:
            ww.
            ww.
            ww.
            """);
        var whale = GridGeneration.instance.collectArray[0, 1]!;
        Assert.Equal(new Vector3(0.38f, -0.76f, 0), whale.GetImgPostion());

        DownGeneration.instance.DesDownObj(2, 0);
        Assert.False(whale.PD_IsClear());
        // Ice remains at (0, 2), but the animal lies under columns 0 and 1 only, so it is clear.
        DownGeneration.instance.DesDownObj(0, 1);
        Assert.True(whale.PD_IsClear());
    }
}
