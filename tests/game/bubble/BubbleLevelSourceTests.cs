/*
 * Feeds BubbleLevelSource.ToJson sources with one broken rule each and checks that the
 * BakeException names the line and the reason. A source is joined from goal, moves, the shared Top
 * row and further rows, with '/' between lines.
 */
using Quorrel.Bake;

namespace Quorrel.Tests.Bubble;

public class BubbleLevelSourceTests
{
    const string Moves = "moves 9 stars 1 2 3";
    const string Top = "r r y y b b b y y R r";

    [Theory]
    [InlineData(30, "goal fish 2", Moves, ". . . . . . . . . .", 1, "there are 1")]
    [InlineData(30, "goal clear 13", Moves, "s . . . . . . . . .", 1, "12 can be removed")]
    [InlineData(30, "goal fish 1", "moves 9 stars 1 3 3", "", 2, "must rise")]
    [InlineData(30, "goal fish 1", "moves 0 stars 1 2 3", "", 2, "above 0")]
    [InlineData(30, "goal fish 1", Moves, "r r r r r r r r r r r", 4, "needs 10 cells")]
    [InlineData(30, "goal fish 1", Moves, "P . . . . . . . . .", 4, "is no bubble")]
    [InlineData(30, "goal fish 1", Moves, "~ . . . . . . . . .", 4, "is no bubble")]
    [InlineData(30, "goal fish 1", Moves, "r . . . . . . . . ./. . r . . . . . . . .", 5, "hangs neither")]
    [InlineData(30, "goal fish 1", Moves, "r= r r$ . . . . . . .", 4, "unbroken run")]
    [InlineData(30, "goal fish 1", Moves, "O O . . . . . . . ./O @ O . . . . . . . .", 5, "six parts")]
    [InlineData(5, "goal fish 1", Moves, "s s s s s s s s s s", 4, "exposed pair")]
    [InlineData(1, "goal fish 1", Moves, "", 3, "straight above")]
    [InlineData(2, "goal fish 1/first y", Moves, "", 2, "other than 'y'")]
    public void A_broken_rule_is_refused_with_its_line(int level, string goal, string moves, string rows, int line, string reason)
    {
        string[] source = $"{goal}/{moves}/{Top}/{rows}".Split('/');

        var fault = Assert.Throws<BakeException>(() => BubbleLevelSource.ToJson("level.txt", level, source));

        Assert.StartsWith($"level.txt({line})", fault.Message);
        Assert.Contains(reason, fault.Message);
    }
}
