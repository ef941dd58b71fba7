/*
 * Checks how tab-separated tables and JSON configurations become typed values, and how bad input
 * is reported. DataTable.Analysis is tested on plain strings, while DataManager and ConfigManager
 * read texts registered in the Catalog, which needs a running game.
 */
namespace Quorrel.Tests.Frame;

public sealed class TypedTableTests
{
    /// <summary>
    /// The first column of the rows "type" and "default" marks them as describing the columns. The
    /// side column has no default, and row 1 has a tab inside quotes, which must not split the
    /// cell.
    /// </summary>
    const string Fish =
        "id\tname\tspot\tside\n" + "type\tString\tVector2\tEnum|FieldType&Prefab\n" + "default\tnobody\t1.5,-2\n" +
        "1\t\"a\tb\"\t\tBool\n" + "2\tnull\t3,4\tInt\n" + "3\t\t\t\n";

    [Theory]
    [InlineData("\n", false)]
    [InlineData("\r\n", false)]
    [InlineData("\n", true)]
    public void Cells_fall_back_to_their_columns_default(string lineEnd, bool rewritten)
    {
        var table = DataTable.Analysis(Fish.Replace("\n", lineEnd));
        if (rewritten)
            table = DataTable.Analysis(table.Serialize());

        // The word null gives a real null, whereas an empty cell gives the default, "nobody".
        Assert.Equal(["\"a\tb\"", null, "nobody"], table.TableIDs.Select(id => table[id].GetString("name")));
        Assert.Equal((new Vector2(1.5f, -2), FieldType.Int),
            (table["1"].GetVector2("spot"), table["2"].GetEnum<FieldType>("side")));
        Assert.Equal((FieldType.Enum, "FieldType", DataFieldAssetType.Prefab),
            (table.GetFieldType("side"), table.GetEnumType("side"), table.m_fieldAssetTypes["side"]));
        Assert.Contains("Don't Exist Value or DefaultValue by ->side<-",
            Assert.ThrowsAny<Exception>(() => table["3"].GetString("side")).Message);
    }

    /// <summary>
    /// The cases are a row too short, a repeated key, an empty key and an unknown type. Positions
    /// in the message count from zero: row 2 is the third line and column 1 the second cell.
    /// </summary>
    [Theory]
    [InlineData("id\ta\r\n1\tx\r\n2", "解析正文 行:2 列：1 key:->2<- PropertyName：->a<-")]
    [InlineData("id\ta\n1\tx\n1\ty", "解析正文")]
    [InlineData("id\ta\n\tx", "The dataTable dont have MainKey!")]
    [InlineData("id\ta\ntype\tFish", "AnalysisFieldType Exception: ")]
    public void A_bad_table_says_where(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => DataTable.Analysis(text)).Message);

    [Fact]
    public void Tables_and_configurations_are_cached_until_cleaned()
    {
        using var game = TestGame.Empty();
        Catalog.Add("fish", () => Fish);
        Catalog.Add("setup", () => """
            { "list": { "type": "StringArray", "content": "a||b" }, "tint": { "type": "Color" },
              "end": { "type": "Enum", "enumType": "GameEndStatees", "content": "Lose" } }
            """);

        var (table, setup) = (DataManager.GetData("fish"), ConfigManager.GetData("setup"));

        // The empty part between the two bars is kept, and a colour without content falls back to
        // white.
        Assert.Equal(["a", "", "b"], setup["list"].GetStringArray());
        Assert.Equal((Color.White, (Enum)GameEndStatees.Lose), (setup["tint"].GetColor(), setup["end"].GetEnum()));
        Assert.StartsWith("ParseColor:", Assert.Throws<FormatException>(() => new SingleField(Vector3.One).GetColor()).Message);
        Assert.Same(table, DataManager.GetData("fish"));
        DataManager.CleanCache();
        // Cleaning makes the next request parse the text again, which gives a new object.
        Assert.NotSame(table, DataManager.GetData("fish"));
    }
}
