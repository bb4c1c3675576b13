/*
 * Checks KeyCurve.Evaluate, which turns the fraction of time between two keys into the fraction of
 * the way between their values, first at exact points and then by the shape of three eased curves.
 */
namespace Pexlo.Engine.Tests.Rigs;

public sealed class KeyCurveTests
{
    /// <summary>
    /// The handles are two x, y pairs. Here both lie below the diagonal, FastOut's lie above it,
    /// and Overshoot's second has a y of 1.275, which lifts the curve past 1.
    /// </summary>
    static readonly KeyCurve SlowIn = KeyCurve.Bezier(0.55f, 0.085f, 0.68f, 0.53f);
    static readonly KeyCurve FastOut = KeyCurve.Bezier(0.25f, 0.46f, 0.45f, 0.94f);
    static readonly KeyCurve Overshoot = KeyCurve.Bezier(0.175f, 0.885f, 0.32f, 1.275f);

    public static TheoryData<KeyCurve, float, float> KnownPoints() => new()
    {
        { KeyCurve.Linear, 0.25f, 0.25f },
        { KeyCurve.Stepped, 0.99f, 0f },
        { KeyCurve.Stepped, 1f, 1f },
        { Overshoot, 0f, 0f },
        { Overshoot, 1f, 1f },
        // Handles on the straight line make the straight line.
        { KeyCurve.Bezier(1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f), 0.3f, 0.3f },
        { KeyCurve.Bezier(1 / 3f, 1 / 3f, 2 / 3f, 2 / 3f), 0.8f, 0.8f },
    };

    [Theory]
    [MemberData(nameof(KnownPoints))]
    public void ACurvePassesThroughItsKnownPoints(KeyCurve curve, float t, float expected) =>
        Assert.Equal(expected, curve.Evaluate(t), 3);

    [Fact]
    public void HandlesShapeTheWayBetweenKeys()
    {
        // The loop stops short of 1, where the curves meet the line and the strict comparisons
        // would fail.
        for (float t = 0.1f; t < 1; t += 0.1f)
        {
            Assert.True(SlowIn.Evaluate(t) < t);
            Assert.True(FastOut.Evaluate(t) > t);
            Assert.True(SlowIn.Evaluate(t) <= SlowIn.Evaluate(t + 0.05f));
        }
        Assert.True(Enumerable.Range(1, 19).Max(i => Overshoot.Evaluate(i / 20f)) > 1.05f);
    }
}
