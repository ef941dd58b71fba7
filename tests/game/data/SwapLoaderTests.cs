/*
 * Feeds hand-written level texts to the level loader and checks the board, goals, moves and drops
 * it makes of them. The test class is itself the level source: its constructor registers it in
 * MyDataes.SwapLevels, and Init then asks it for the texts. The level text is put together from
 * the goals and under fields at the moment it is asked for, so a test changes those fields, or the
 * level number and line, before it calls Init.
 */
namespace Quorrel.Tests.Data;

public sealed class SwapLoaderTests : IDisposable, ISwapLevelSource
{
    readonly TestGame game = TestGame.Empty();
    readonly LevelManagerold loader = Node.Create("loader").Add<LevelManagerold>();
    /// <summary>
    /// A fragment for the inside of the "info" object, without braces of its own; the whole goal
    /// part can thus be swapped.
    /// </summary>
    string goals = """ "goalType": 9, "target": [{ "NXN": 2, "NE": 1 }, { "A": 30 }], "suodata": [{ "A": 5 }] """;
    string under = """[["D", "N", "N"], ["ICE1", "N", "N"]]""";

    public SwapLoaderTests() => MyDataes.SwapLevels = this;

    public void Dispose() => game.Dispose();

    string ISwapLevelSource.Level(int level) => $$"""
        { "name": "text {{level}}", "info": { "moves": 20, {{goals}} }, "oneStar": 1, "twoStars": 2, "threeStars": 3,
          "spawnWeights": { "C": 2, "A": 1 },
          "grid": { "size": { "width": 3, "height": 2 }, "TopDownData": [["N#0", "NHP2#4", "broken", "NJD#1"]],
            "floors": [["X", "X", "N"], ["X", "E", "X"]], "covers": [["B", "N", "N"], ["N", "N", "N"]], "underTiles": {{under}},
            "pieces": [["J#0", "J#0", "N"], ["CM#1", "CM#2", "S2#0"]],
            "collectables": [["N", "K", "N"], ["K", "N", "N"]], "portals": [["N", "N", "N"], ["N", "N", "N"]] } }
        """;

    /// <summary>
    /// Only level 1501 has readable drops. Any other level gets a cut-off text, which must not make
    /// Init fail: it leaves dropData empty and dropdatastate false.
    /// </summary>
    string ISwapLevelSource.Drops(int level) => level == 1501 ? """{ "obj": [["A#0", "B", "C"], ["D", "E", "F"]] }""" : "{";

    string ISwapLevelSource.Tutorial(int level) => "";

    [Fact]
    public void A_level_is_read_bottom_row_first_with_its_goals_flags_and_defaults()
    {
        Assert.True(loader.Init());

        // The text lists the top row first, but row 0 is the bottom one: (0, 0) finds "CM#1" in
        // the last line of pieces, and (1, 0) finds "B" in the first line of covers.
        Assert.Equal(("CM", "2", "B"),
            (LevelManagerold.GetObjKey_0(0, 0), LevelManagerold.GetObjKey_1(0, 1), LevelManagerold.GetTopKey_0(1, 0)));
        Assert.Equal(["NXN2", "NE1", "A30", "C2", "A1"],
            loader.NewTarget.Concat(loader.gemSpawnChance).Select(item => item.key + item.value));
        Assert.Equal([new("A", "5")], loader.suoconfig);
        Assert.Equal((true, true, true, false), (loader.isXN, loader.isNE, loader.isNHP1, loader.isJD));
        Assert.Equal((false, false, true),
            (LevelManagerold._affect, LevelManagerold._portal, LevelManagerold.RemovalsFreeCollectables));
        // Entry 3 stays null and isJD false although the text has "NJD#1" there, because it comes
        // after "broken", an entry without '#'.
        Assert.Equal(("4", null), (loader.topDownData[1]!["val"], loader.topDownData[3]));
        Assert.Equal((30, 5, 6, false), (loader.gamend, loader.crush3, loader.gemSpawnChanceSkill.Count, loader.dropdatastate));
        Assert.InRange(Vector3.Distance(new(0.76f, -1.08f, 0), DataManageres.GetPositionByRowCol(1, 2)), 0, 0.0001f);
    }

    [Fact]
    public void A_floor_asked_for_outside_the_board_is_empty_and_the_floor_is_logged_as_drawn()
    {
        loader.Init();
        game.ExpectError("2 0");
        game.ExpectError("X X N\nX E X");

        Assert.Equal("", LevelManagerold.GetfloorKey_0(2, 0));
        Assert.Equal(["2 0", "X X N\nX E X"], game.Log.Where(entry => entry.IsFailure).Select(entry => entry.Message));
    }

    /// <summary>
    /// With 0 given, the count comes from the board. A given 7 is kept for type 2 but becomes 9 for
    /// type 6. The empty first target is passed over, so allTarget is 1, and type 3 also puts "@"
    /// in place of the piece at (1, 1).
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, 4)]
    [InlineData(2, 0, 2, 0)]
    [InlineData(2, 7, 7, 0)]
    [InlineData(3, 0, 1, 0)]
    [InlineData(5, 0, 1, 0)]
    [InlineData(6, 7, 9, 0)]
    public void A_single_goal_without_a_count_is_counted_on_the_board(int type, int given, int count, int total)
    {
        goals = $$""" "goalType": {{type}}, "target": [{}, { "K": {{given}} }] """;

        loader.Init();

        Assert.Equal((count, total, 1), (loader.ObjTarget_Queue!.value, loader.ObjTarget_Queue.totalValue, loader.allTarget));
        Assert.Equal(type == 3 ? "@" : "J", LevelManagerold.GetObjKey_0(1, 1));
    }

    /// <summary>
    /// On line C the levels after 1900 go round in 400s: 1901 - 400 and 2301 - 800 both give 1501.
    /// The text itself always says 20 moves, so 18, 23 and 25 are adjustments made by the loader.
    /// </summary>
    [Theory]
    [InlineData(1900, "C", 1900, 20)]
    [InlineData(1901, "C", 1501, 18)]
    [InlineData(2301, "C", 1501, 18)]
    [InlineData(15, "A", 15, 23)]
    [InlineData(199, "A", 199, 25)]
    [InlineData(209, "A", 209, 20)]
    [InlineData(15, "B", 15, 20)]
    public void The_level_number_decides_the_text_the_drops_and_the_moves(int level, string line, int text, int moves)
    {
        quorrelpindleSDK.LevelLineStr = line;
        LevelManagerold.level = level;

        loader.Init();

        Assert.Equal(($"text {text}", moves), (loader.levelName, loader.moveStep));
        Assert.Equal(text == 1501 ? ["AD", "BE", "CF"] : [], loader.dropData.Select(column => string.Concat(column)));
    }

    [Theory]
    [InlineData(""" "goalType": 10, "target": [] """, null, "bosstime")]
    [InlineData(""" "goalType": 9, "target": [{ "A": "many" }] """, null, "many")]
    [InlineData(null, """[["N"]]""", "no item 1")]
    [InlineData(null, "[", "not JSON")]
    public void A_malformed_level_is_reported(string? badGoals, string? badLayer, string error)
    {
        (goals, under) = (badGoals ?? goals, badLayer ?? under);
        game.ExpectError(error);

        Assert.False(loader.Init());
    }
}
