/*
 * Checks the levels themselves rather than single moves: that they can be won, introduce new
 * things one at a time, and are refused by the content build when ill formed. Some tests play,
 * with a bot or by a drawn board; others read the drawings that SwapLevels and SwapLevelSources
 * deliver for a level number. A failure in the second group therefore points at level data or at
 * the code that composes it.
 */
using Quorrel.Bake;

namespace Quorrel.Tests.Swap;

public sealed class SwapLevelTests
{
    /// <summary>Each theme's debut, the portals', the level with its own refill rule, and one that is replayed.</summary>
    public static TheoryData<int> Sample =>
        [.. Theme.All.Select(theme => theme.Debut), Theme.PortalDebut, 100, SwapLevels.Count + 1];

    /// <summary>
    /// One win among ten seeds is enough, and the search stops at the first: the level must be
    /// winnable, not easy.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sample))]
    public void The_bot_wins_a_level_of_every_family(int level) =>
        Assert.Contains(Enumerable.Range(1, 10), seed => new SwapBot().Try(level, seed).Won);

    [Fact]
    public void An_anchor_that_is_swapped_to_the_bottom_for_a_special_is_collected()
    {
        // The swap makes no line; it is accepted because A- is a special. The anchor lands in row
        // 0 and fills the goal of one, which wins the level.
        using var game = TestGame.OnSwapBoard("""
            goals: NXN=1
            B C   D
            C NXN B
            D A-  C
            """).Run(1);
        game.Swap((1, 1), (0, 1)).RunUntil(() => GameUI.instance.isWin, limit: 5);
    }

    [Fact]
    public void Everything_new_comes_alone_on_an_easy_level_that_the_map_plays_on_this_board()
    {
        int[] debuts = [.. Theme.All.Select(theme => theme.Debut), Theme.PortalDebut];
        // Two themes with the same debut would show the player two new things at once.
        Assert.Distinct(debuts);
        Assert.All(debuts, level =>
            Assert.Equal((BoardKind.Swap, Grade.Easy), (BoardScene.BoardOf(level), SwapComposer.GradeOf(level))));
    }

    [Fact]
    public void By_level_300_the_map_has_shown_every_kind_of_level_and_every_buried_animal()
    {
        using var game = TestGame.Empty();
        var onTheMap = Enumerable.Range(1, 300).Where(level => BoardScene.BoardOf(level) == BoardKind.Swap)
            .Select(SwapLevels.DrawingOf).ToList();
        // Compares whole sequences, so a kind that is missing from the first 300 levels fails the
        // test.
        Assert.Equal(Enum.GetValues<LevelsType>(), onTheMap.Select(level => level.Kind).Distinct().Order());
        Assert.All(DataGameCollect.Instance.dDataObj.Keys,
            animal => Assert.Contains(onTheMap, level => level.Json.Contains($"\"{animal}#0\"")));
    }

    /// <summary>An eel takes every body piece of its family along its line for its own, wherever that piece lies.</summary>
    [Fact]
    public void Every_eel_of_the_game_sees_along_its_line_its_own_body_and_then_no_other()
    {
        using var game = TestGame.Empty();
        int eels = 0;
        foreach (int level in Enumerable.Range(1, SwapLevels.Count))
        {
            var board = SwapLevels.DrawingOf(level).Board;
            // A den's key starts with ND or NX and ends in J and a digit from 1 to 4, which is its
            // heading.
            foreach (var den in board.Marked.Where(cell => board[cell] is ['N', 'D' or 'X', .., 'J', >= '1' and <= '4']))
            {
                // The body shares the den's key but for the last digit: a den ending in J3 owns
                // pieces ending in J0.
                string body = board[den][..^1] + "0";
                var heading = Heading.Of(board[den][^1] - '0');
                var line = Enumerable.Range(1, Snake.LongestBody)
                    .Select(step => board[den.Shifted(heading.Rows * step, heading.Columns * step)]).ToList();
                // Skips the unbroken body next to the den; the same key further on would be
                // claimed too. Body, body, gap, body therefore fails.
                Assert.False(line.SkipWhile(key => key == body).Contains(body), $"the eel at {den} on level {level}");
                eels++;
            }
        }
        // Guards against a pattern that matches no den, with which the loop would pass without
        // checking anything.
        Assert.True(eels > 0);
    }

    /// <summary>
    /// The first drawing wants a colour that its own list leaves out. The second has rows of
    /// unequal length, and the message has to name the level.
    /// </summary>
    [Theory]
    [InlineData("goals: E=5\ncolours: ABCD\n...\n...\n...", "colour E never spawns")]
    [InlineData("...\n....\n...", "swap level 62")]
    public void The_content_build_refuses_an_ill_formed_level_by_name(string drawing, string reason)
    {
        using var game = TestGame.Empty();
        var copy = Directory.CreateTempSubdirectory();
        // Builds a small project in a temporary folder with the two shared text files and one
        // drawing, so the real sources stay untouched. Parent steps back from the drawn folder to
        // the one that holds the text files.
        string folder = Directory.CreateDirectory(Path.Combine(copy.FullName, SwapLevelSources.Folder, "drawn")).Parent!.FullName;
        foreach (string file in new[] { "layouts.txt", "tuning.txt" })
            File.Copy(ProjectFolder.Locate().PathOf($"{SwapLevelSources.Folder}/{file}"), Path.Combine(folder, file));
        File.WriteAllText(Path.Combine(folder, "drawn", "062.txt"), drawing);

        var fault = Assert.Throws<BakeException>(() => new SwapLevelSources(new ProjectFolder(copy.FullName)).CheckedDrawing(62));
        Assert.Contains(reason, fault.Message);
        copy.Delete(recursive: true);
    }
}
