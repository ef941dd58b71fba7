/*
 * Compiles small table sources held in strings and compares the packaged text, or the refusal,
 * with what is expected. Compile looks up the layout by its table name and names the fragments
 * 0.txt, 1.txt and so on, which is where the places in the messages come from.
 */
using Quorrel.Bake;

namespace Quorrel.Tests.Data;

public sealed class TableSourceTests
{
    [Theory]
    [InlineData("DataKey", "# note\r\nKey | OutKey\r\n\r\n a  | b␣ \r\n", "DataKey\nKey|OutKey\na|b ")]
    [InlineData("Bubble2", "20 | A", "Bubble2\nid,key1,unread\n20,A,A")]
    public void Comments_and_padding_are_left_out(string table, string source, string packaged) =>
        Assert.Equal(packaged, Compile(table, source));

    [Theory]
    [InlineData("DataLangauge", "\nHi|1|2|3||5|6|7|8|9|10|11|12", "0.txt(2)", "Spanish is empty")]
    [InlineData("DataKey", "a|1\f# more\na|2", "1.txt(2)", "taken by 0.txt(1)")]
    [InlineData("DataKey", "a|1|2", "0.txt(1)", "3 cells instead of 2")]
    [InlineData("DataPropsCoin", "Reward01|1|two|3", "0.txt(1)", "_2 is no whole number")]
    [InlineData("LanguageEN", "Mail | a@b", "0.txt(1)", "holds '@'")]
    [InlineData("GuidEN", "level1||\nlevel3||", "0.txt(2)", "must be level2")]
    [InlineData("GuidEN", "level1||", "0.txt(1)", "instead of 32")]
    public void A_bad_source_is_refused_with_its_place_and_reason(string table, string fragments, string place, string reason)
    {
        string message = Assert.Throws<BakeException>(() => Compile(table, fragments.Split('\f'))).Message;

        Assert.StartsWith(place, message);
        Assert.Contains(reason, message);
    }

    static string Compile(string table, params string[] fragments) =>
        TableCompiler.Compile(TableLayout.All.Single(layout => layout.Name == table),
            fragments.Select((text, i) => ($"{i}.txt", text)));
}
