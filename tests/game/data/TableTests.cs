/*
 * Checks the game's data tables, both the packaged ones and one made up for the purpose. Most
 * tests go through a table's Instance and look for rows that would break the game: names without a
 * text, rewards that grant nothing, or missing keys. The chest test redirects the packaged folder
 * with LooseAssets before it takes the Instance, so that its own rows are the ones loaded.
 */
using System.Reflection;
using Quorrel.Bake;

namespace Quorrel.Tests.Data;

public sealed class TableTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_table_loads_from_its_packaged_file()
    {
        // Table classes are found by their data property, so a new class without a layout, or a
        // layout without a class, upsets the count. FlattenHierarchy is needed to see a static
        // Instance that is inherited from a base class.
        var tables = typeof(DataShop).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.GetProperty("dDataObj") ?? type.GetProperty("_dData")) is not null)
            .Select(type =>
                type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!);

        Assert.Equal(TableLayout.All.Count, tables.Count(instance => instance.GetValue(null) is not null));
    }

    [Fact]
    public void Rows_that_name_a_text_or_a_bubble_kind_find_it()
    {
        var ids = DataKeyBox.Instance.dDataObj.Values.Select(row => row[DataKeyBoxType.Name])
            .Concat(DataCatTask.Instance.dDataObj.Values.Select(row => row[DataCatTaskType.TaskInfo]));
        var texts = DataMathLangauge.Instance.dDataObj;

        Assert.Empty(ids.Except(texts.Keys));
        // A '*' in the key marks a text with a gap to fill, so every translation must keep it or
        // the filled-in value would be lost.
        Assert.All(texts.Where(row => row.Key.Contains('*')).SelectMany(row => row.Value.Values), text =>
            Assert.Contains('*', text));
        Assert.All(DataBubble2.Instance._dData.Values, row => DataBubble.Instance.GetContentByKey(row["key1"]));
    }

    [Fact]
    public void Every_chest_slot_and_sign_in_day_grants_something()
    {
        var picks = new[] { "1", "2", "3" }.SelectMany(slot =>
            new[] { DataStarBox.Instance.Pick(slot), DataKeyBox.Instance.Pick(slot), DataLevelBox.Instance.Pick(slot) });
        Assert.All(picks, pick => Assert.True(Enum.IsDefined((RewardTypees)pick.Reward) && pick.Number > 0));

        Assert.All(Enumerable.Range(1, 7), day =>
        {
            int[] List(DataSignType column) =>
                [.. DataSign.Instance.GetKeyAndType("Day" + day, column).Split(',').Select(int.Parse)];
            var (plain, withVideo) = (List(DataSignType.RewardCount), List(DataSignType.AdsCount));
            // The three lists belong together by position: each reward needs a plain count of at
            // least 1 and a video count that is no lower. A count list that is too short fails on
            // the index.
            Assert.All(List(DataSignType.RewardId).Index(), reward =>
                Assert.InRange(plain[reward.Index], 1, withVideo[reward.Index]));
        });
    }

    [Fact]
    public void A_chest_picks_by_weight()
    {
        using var assets = new LooseAssets();
        assets.Put(MyDataes.FileOf("DataStarBox"), MyDataes.Pack("\n\nnever|1|||0|0\nrare|1|||0|1\nelse|2|||0|0\noften|1|||0|3"));
        var chest = DataStarBox.Instance;

        var picks = Enumerable.Range(0, 2000).CountBy(_ => chest.GetDicKey(chest.GetPos("1"))).ToDictionary();

        // Weights 1 and 3 give "rare" a quarter of 2000, so about 500 with a standard deviation
        // near 19; the range allows 70 either way. The sum below shows that weight 0 is never
        // picked. Slot 2 has only weight 0 and slot 4 has no rows, and both answer with an empty
        // key.
        Assert.InRange(picks["rare"], 430, 570);
        Assert.Equal(2000, picks["rare"] + picks["often"]);
        Assert.Equal(("", ""), (chest.GetDicKey(chest.GetPos("2")), chest.GetDicKey(chest.GetPos("4"))));
    }

    [Fact]
    public void Each_table_has_its_own_answer_to_a_missing_row()
    {
        Assert.ThrowsAny<Exception>(() => DataShop.Instance.GetKeyAndType_Int("ZZ", DataShopType.Reward00));
        Assert.ThrowsAny<Exception>(() => DataGameTop.Instance.GetKeyAndType("ZZ", DataGameTopType.type));
        Assert.Equal("", DataGameObj.Instance.GetKeyAndType("ZZ", DataGameObjType.type));
        Assert.Equal("ZZ", DataMathLangauge.Instance.GetKeyAndType("ZZ"));
        Assert.Equal("ZZ Null", DataLanguageEN.Instance.GetContentByKeyAndType("ZZ"));

        game.ExpectError("Try_获取Int整型失败   ZZ  -type");
        Assert.Equal(0, DataGameObj.Instance.GetKeyAndType_Int("ZZ", DataGameObjType.type));
    }

    /// <summary>
    /// A stored 0 leaves the choice to the system language, and "de" then gives English although a
    /// stored 7 gives Deutsch. An unusable -1 also ends as English, and the language in use is
    /// written back to the save.
    /// </summary>
    [Theory]
    [InlineData("fr", 0, DataLangaugeType.French, "Français")]
    [InlineData("de", 0, DataLangaugeType.English, "English")]
    [InlineData("en", 7, DataLangaugeType.Deutsch, "Deutsch")]
    [InlineData("zh", 13, DataLangaugeType.Chinese, "简体中文")]
    [InlineData("nl", -1, DataLangaugeType.English, "English")]
    public void The_stored_language_wins_over_the_systems(string system, int stored, DataLangaugeType language, string name)
    {
        Host.SystemLanguage = system;
        Prefs.SetInt("qorldbLanguageKey", stored);

        Assert.Equal(name, DataMathLangauge.Instance.GetKeyAndType("L_Name"));
        Assert.Equal((int)language, Prefs.GetInt("qorldbLanguageKey"));
    }
}
