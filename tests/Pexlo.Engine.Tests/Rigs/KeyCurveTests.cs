namespace Pexlo.Engine.Tests.Rigs;

public sealed class KeyCurveTests
{
    [Theory]
    [InlineData("linear", 0.25f, 0.25f)]
    [InlineData("stepped", 0.99f, 0f)]
    [InlineData("stepped", 1f, 1f)]
    [InlineData("in-out-sine", 0.5f, 0.5f)]
    [InlineData("out-back", 0f, 0f)]
    [InlineData("out-back", 1f, 1f)]
    public void NamedCurvesPassThroughTheirKnownPoints(string name, float t, float expected) =>
        Assert.Equal(expected, KeyCurve.Named[name].Evaluate(t), 2);

    [Theory]
    [InlineData("in-quad", -1)]
    [InlineData("in-cubic", -1)]
    [InlineData("out-quad", 1)]
    [InlineData("out-sine", 1)]
    public void EasingInStartsSlowAndEasingOutStartsFast(string name, int side)
    {
        var curve = KeyCurve.Named[name];
        for (float t = 0.1f; t < 1; t += 0.1f)
            Assert.Equal(side, Math.Sign(curve.Evaluate(t) - t));
    }

    [Fact]
    public void ACurveFollowsItsHandlesAndOvershootsWhereTheyDo()
    {
        var back = KeyCurve.Named["out-back"];
        Assert.True(Enumerable.Range(1, 19).Max(i => back.Evaluate(i / 20f)) > 1.05f);

        // Handles on the straight line make the straight line.
        var straight = KeyCurve.Bezier(1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f);
        for (float t = 0; t <= 1; t += 0.125f) Assert.Equal(t, straight.Evaluate(t), 3);
    }
}
