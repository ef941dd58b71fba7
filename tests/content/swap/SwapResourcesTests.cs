/*
 * Checks that the swap game's data tables and its picture lists fit together, since they are
 * joined only by numbers and keys. A table row holds an index into a sprite list and may hold the
 * key of a next stage, so a shifted list or a mistyped key would otherwise show up only in play.
 * The tests run on the resources of a started scene, and two generic helpers at the end apply the
 * same check to several tables.
 */
namespace Quorrel.Tests.Content;

public sealed class SwapResourcesTests : IDisposable
{
    /// <summary>
    /// Must stay above resources: field initialisers run from top to bottom, and the instance is
    /// read once the scene has been started.
    /// </summary>
    readonly TestGame game = TestGame.InScene();
    readonly MyResources resources = MyResources.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_row_has_a_picture()
    {
        AssertPictured(DataGameObj.Instance, DataGameObjType.type, resources.objSprites);
        AssertPictured(DataGameTop.Instance, DataGameTopType.type, resources.topSprites);
        AssertPictured(DataGameDown.Instance, DataGameDownType.type, resources.downSprites);
        AssertPictured(DataGameCollect.Instance, DataGameCollectType.type, resources.collectSprites);
    }

    [Fact]
    public void Stages_lead_through_rows_to_an_end()
    {
        AssertStagesEnd(DataGameObj.Instance, DataGameObjType.s_NextLevelKey);
        AssertStagesEnd(DataGameTop.Instance, DataGameTopType.s_NextLevel);
        AssertStagesEnd(DataGameDown.Instance, DataGameDownType.s_NextLevelKey);
    }

    // A piece keeps these from its first stage, so a level that starts at a later one must get the same.
    [Theory]
    [InlineData(DataGameObjType.clearkey)]
    [InlineData(DataGameObjType.can_Des)]
    [InlineData(DataGameObjType.b_Drop)]
    public void Stages_of_a_piece_agree(DataGameObjType column)
    {
        var table = DataGameObj.Instance;
        Assert.All(table.dDataObj.Keys, key =>
        {
            // Comparing a stage with the next one is enough. As the loop starts from each key in
            // the table, A = B and B = C are both checked, and the whole chain agrees.
            if (table.GetKeyAndType(key, DataGameObjType.s_NextLevelKey) is { Length: > 0 } next)
                Assert.Equal(table.GetKeyAndType(key, column), table.GetKeyAndType(next, column));
        });
    }

    [Fact]
    public void Pictures_that_the_board_knows_by_number_are_in_place()
    {
        // Names and indices are matched by position, so both lists have to be changed together.
        Assert.Equal(
            ["anchor", "urn-2", "chart", "lantern-dark", "lantern-lit", "egg-2", "bottle"],
            NamesAt(resources.objSprites, 49, 51, 131, 133, 134, 136, 139));
        Assert.Equal(["lock-frame", "porthole", "chain-2", "chain-1"], NamesAt(resources.topSprites, 26, 54, 55, 56));
        Assert.Equal(["sand"], NamesAt(resources.downSprites, 8));
    }

    // The flights and the counters share most item pictures, but not all: a hopper's counter shows the piece itself. The
    // items are renamed so that an item picture cannot pass for a piece that looks the same.
    [Theory]
    [InlineData("NQW", null, ItemSprite.Jellyfish)]
    [InlineData("NXN", ItemSprite.Anchor, ItemSprite.Anchor)]
    [InlineData("NE", ItemSprite.Letter, ItemSprite.Letter)]
    [InlineData("NGT", ItemSprite.Sardine, null)]
    [InlineData("NBP", ItemSprite.Mine, null)]
    public void Goal_counters_and_flights_show_their_own_pictures(string key, int? counter, int? flight)
    {
        // The renaming comes before any lookup, so that counters and flights see the new names.
        resources.R4SPrites = [.. resources.R4SPrites.Select((item, place) => item with { Name = $"item {place}" })];
        string piece = resources.GetObjImg(DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type)).Name;
        // A null in the case means that the piece's own picture is expected. For NGT the counter
        // must show the item at ItemSprite.Sardine, while the flight shows the piece.
        Assert.Equal(counter is { } onCounter ? $"item {onCounter}" : piece, GoalIcons.Of(key).Name);
        Assert.Equal(flight is { } inFlight ? $"item {inFlight}" : piece, FlyGeneration.SpriteOfGoal(key).Name);
    }

    [Fact]
    public void Each_named_item_picture_stands_where_its_name_says()
    {
        // GetRawConstantValue works on constants only, so any other public field in ItemSprite
        // would make this test throw.
        var places = typeof(ItemSprite).GetFields().Select(field => (field.Name, Place: (int)field.GetRawConstantValue()!));
        // Equal counts make a picture that was added without a constant fail, which the loop below
        // could not notice.
        Assert.Equal(resources.R4SPrites.Length, places.Count());
        Assert.All(places, item =>
        {
            // Puts a hyphen before each capital but the first and lowers the case, so that StarBox
            // would become star-box. Only the start is compared, which lets a picture's name carry
            // an ending such as -2.
            string kebab = string.Concat(item.Name.Select((c, i) => char.IsUpper(c) && i > 0 ? $"-{c}" : $"{c}")).ToLowerInvariant();
            Assert.StartsWith(kebab, NamesAt(resources.R4SPrites, item.Place)[0]);
        });
    }

    [Fact]
    public void Lookups_beyond_their_lists_fall_back()
    {
        // An index past the end gives the last picture, where plain indexing would throw.
        Assert.Same(resources.objlightSprites[^1], resources.GetObjImg_Light(139));
        Assert.Same(resources.rewardProps[13], resources.GetRewardPropsSkillSprite(PropsSkillTypees.PropsSkill_3));
        Assert.Null(resources.GetRewardPropsSkillSprite((PropsSkillTypees)3));
    }

    /// <summary>
    /// Keeps what follows the last slash, or the whole name if there is none.
    /// </summary>
    static string[] NamesAt(Sprite[] sprites, params int[] indices) =>
        [.. indices.Select(index => sprites[index].Name.Split('/')[^1])];

    /// <summary>
    /// Sprite.Blank is compared by reference, as the mark of a place without a picture. An index
    /// outside the list throws, which fails the test as well.
    /// </summary>
    static void AssertPictured<TTable, TColumn>(PackagedTable<TTable, TColumn> table, TColumn type, Sprite[] sprites)
        where TTable : PackagedTable<TTable, TColumn>, new()
        where TColumn : struct, Enum =>
        Assert.All(table.dDataObj.Keys, key => Assert.NotSame(Sprite.Blank, sprites[table.GetKeyAndType_Int(key, type)]));

    static void AssertStagesEnd<TTable, TColumn>(PackagedTable<TTable, TColumn> table, TColumn next)
        where TTable : PackagedTable<TTable, TColumn>, new()
        where TColumn : struct, Enum =>
        Assert.All(table.dDataObj.Keys, first =>
        {
            // A new set for each starting key, because chains may share their later stages.
            // Without it, a key that leads back to itself would keep the loop running for ever.
            var seen = new HashSet<string>();
            // An empty next key ends the chain.
            for (string key = first; key != ""; key = table.GetKeyAndType(key, next))
            {
                Assert.True(table.dDataObj.ContainsKey(key), $"{key} has no row");
                Assert.True(seen.Add(key), $"{key} leads back to itself");
            }
        });
}
