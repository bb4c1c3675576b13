/*
 * Checks the easing curves by calling Eases.Evaluate directly, with no game running. One theory
 * takes its cases from the Ease enum itself, so a value added there is tested without an edit
 * here, while the other two pin chosen curves to known points and to an overshoot.
 */
namespace Pexlo.Engine.Tests.Tweens;

public sealed class EaseTests
{
    public static TheoryData<Ease> All => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(All))]
    public void EveryCurveStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0, Eases.Evaluate(ease, 0), 1e-3f);
        Assert.Equal(1, Eases.Evaluate(ease, 1), 1e-3f);
        // In-out curves are picked by the enum name's prefix.
        if (ease.ToString().StartsWith("InOut", StringComparison.Ordinal))
            Assert.Equal(0.5f, Eases.Evaluate(ease, 0.5f), 1e-3f);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.InExpo, 0.9f, 0.5f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1)]
    public void CurvesHaveTheirShape(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 1e-3f);

    [Theory]
    [InlineData(Ease.InBack, false)]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    public void BackAndElasticOvershoot(Ease ease, bool above)
    {
        // Samples run from 0.01 to 0.99, since the ends are held to 0 and 1.
        var samples = Enumerable.Range(1, 99).Select(i => Eases.Evaluate(ease, i / 100f)).ToArray();
        Assert.True(above ? samples.Max() > 1.01f : samples.Min() < -0.01f);
    }
}
