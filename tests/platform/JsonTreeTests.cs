/*
 * Checks that parsed JSON keeps member order and number text, and that misuse surfaces as
 * FormatException when a value is read or a text is parsed.
 */
namespace Quorrel.Tests.Platform;

public sealed class JsonTreeTests
{
    [Fact]
    public void Members_keep_their_order_and_numbers_read_as_written()
    {
        var json = JsonTree.Parse("""{ "z": 1.50, "a": [7, "8"], "m": -3 }""");

        Assert.Equal(["z", "a", "m"], json.Keys);
        // Text keeps the trailing zero of 1.50, so numbers are stored as written and converted
        // only by Int.
        Assert.Equal(("1.50", "7", "8", -3), (json["z"].Text, json["a"][0].Text, json["a"][1].Text, json["m"].Int));
        Assert.All<Func<object>>(
            [() => json["b"], () => json["a"][2], () => json["z"].Int, () => json["a"].Text, () => json[0],
                () => JsonTree.Parse("{")],
            read => Assert.Throws<FormatException>(read));
    }
}
