/*
 * Checks how LevelManager picks, parses and reports level files. Each test writes packed files
 * into LooseAssets, selects a level and calls LoadLevelData, which returns whether it worked and
 * leaves the result in the loader's fields. The constructor supplies the Bubble2 table that turns
 * number codes into bubble keys, so it must be in place before a level is loaded.
 */
namespace Quorrel.Tests.Data;

public sealed class BubbleLoaderTests : IDisposable
{
    /// <summary>
    /// Some numbers are quoted and some are not, since the loader has to read both.
    /// </summary>
    const string Level = """
        { "qiucount": 20, "xingxing1": 1, "xingxing2": 2, "xingxing3": 3, "gailvlist": 131, "taskcountall": 0, "qiucountall": 9,
          "gailv1": 5, "gailv2": 0, "gailv3": 1, "gailv4": 0, "gailv5": 0,
          "bubble": [{ "key": 36, "x": 0, "y": "4" }, { "key": "22", "x": "1", "y": 2 }], "sub": [{ "key": 47, "x": 1, "y": 2 }] }
        """;

    readonly TestGame game = TestGame.Empty();
    readonly LooseAssets assets = new();
    readonly LevelManager loader = LevelManager.Instance;

    public BubbleLoaderTests() =>
        assets.Put(MyData.FileOf("Bubble2"), MyData.Pack("\nid,key1,\n0,A,\n1,B,\n2,C,\n3,D,\n4,E,\n22,AJ,"));

    public void Dispose()
    {
        assets.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Up to level 100 the file number is the level plus 50, with 0 read as level 1. Levels 101 and
    /// 150 use their own number, and 275 comes back to 125.
    /// </summary>
    [Theory]
    [InlineData(0, 51)]
    [InlineData(100, 150)]
    [InlineData(101, 101)]
    [InlineData(150, 150)]
    [InlineData(275, 125)]
    public void The_selected_level_is_read_from_its_file(int level, int file)
    {
        assets.Put($"zintdatalevel/qorrop23_{file}.data", MyData.Pack(Level));
        UserDataes.DB_SelectLevel = level;

        Assert.True(loader.LoadLevelData());

        Assert.Equal((20, 3, true, 9), (loader.iBubbleCount, loader.star3, loader.count2, loader.iLevelCount2));
        // The digits of 131 count from 1, so they give A, C, A, while the table's codes count from
        // 0.
        Assert.Equal(["A", "C", "A"], loader.gailvlistS);
        Assert.Equal([new("A", 5), new("B", 0), new("C", 1), new("D", 0), new("E", 0)], loader.gemSpawnChance);
        Assert.Equal([new("@", 0, 4), new("AJ", 1, 2, i: 0)], loader.LTbubble);
        Assert.Equal([new("Suo", 1, 2)], loader.LTBubbleTop);
    }

    // The packaged files never change; changing one here shows which reading of it was loaded.
    [Theory]
    [InlineData(1, false, 20)]
    [InlineData(2, false, 30)]
    [InlineData(1, true, 40)]
    public void A_level_parsed_ahead_is_loaded_only_while_it_is_the_selected_one_from_the_same_source(int selected,
        bool otherSource, int shots)
    {
        assets.Put(LevelManager.FileOf(51), MyData.Pack(Level));
        assets.Put(LevelManager.FileOf(52), MyData.Pack(Level.Replace("20", "30")));
        UserDataes.DB_SelectLevel = 1;
        LevelManager.ParseAhead();
        // Changed after the parse, so 20 shots can only come from the level parsed ahead, and 25
        // from a fresh reading.
        assets.Put(LevelManager.FileOf(51), MyData.Pack(Level.Replace("20", "25")));
        UserDataes.DB_SelectLevel = selected;
        if (otherSource)
            LevelManager.Source = _ => Level.Replace("20", "40");

        Assert.True(loader.LoadLevelData());
        Assert.Equal(shots, loader.iBubbleCount);
        // A level parsed ahead serves one load only, so the second must read the source again.
        Assert.True(loader.LoadLevelData());
        Assert.NotEqual(20, loader.iBubbleCount);
    }

    [Theory]
    [InlineData(Level, "", "无效卡")]
    [InlineData("}] }", "}", "not JSON")]
    [InlineData("\"sub\"", "\"top\"", "no member \"sub\"")]
    [InlineData("47", "99", "99")]
    [InlineData("", null, "no such file")]
    public void A_bad_level_is_reported_and_leaves_nothing_of_the_last_one(string part, string? replacement, string error)
    {
        assets.Put(LevelManager.FileOf(51), MyData.Pack(Level));
        loader.LoadLevelData();
        // A null replacement writes no file for level 2, which is the missing file case.
        if (replacement is not null)
            assets.Put(LevelManager.FileOf(52), MyData.Pack(Level.Replace(part, replacement)));
        UserDataes.DB_SelectLevel = 2;
        game.ExpectError(error);

        Assert.False(loader.LoadLevelData());
        // The good level loaded first had filled this list, so it must be cleared on failure too.
        Assert.Empty(loader.LTbubble);
    }
}
