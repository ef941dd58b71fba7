/*
 * Checks that a line from 0 to 100 in four steps holds 0, 25, 50 and 75, so its end gives 75.
 */
namespace Quorrel.Tests.Platform;

public class CurveTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.25f, 25f)]
    [InlineData(0.49f, 25f)]
    [InlineData(0.5f, 50f)]
    [InlineData(0.99f, 75f)]
    [InlineData(1f, 75f)]
    public void A_stepped_curve_holds_each_value_it_steps_to(float share, float expected) =>
        Assert.Equal(expected, Curve.Line(0, 100).Stepped(4).At(share), 3);
}
