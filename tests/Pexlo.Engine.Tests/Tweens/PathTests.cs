/*
 * Moves objects along straight, smooth and jumping paths in a TestGame and checks where they are
 * part-way and at the end. Linear easing is used wherever a position is read in mid-flight, so
 * that elapsed time maps directly to distance.
 */
namespace Pexlo.Engine.Tests.Tweens;

public sealed class PathTests
{
    static readonly Vector2[] corner = [new(1, 0), new(1, 1)];

    [Theory]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(1.5f, 1, 0.5f)]
    public void AStraightPathRunsThroughItsPointsAtAnEvenSpeed(float seconds, float x, float y)
    {
        // From the origin through both corner points is 2 units in 2 seconds, so 1.5 seconds gives
        // one unit across and half a unit up.
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        box.MoveAlong(corner, 2).Ease(Ease.Linear);
        test.Run(seconds, 1 / 100f);
        Near.Equal(new Vector2(x, y), box.Position, 0.01f);
    }

    [Fact]
    public void ASmoothPathPassesThroughEveryPointWithoutCorners()
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        Vector2[] points = [new(1, 1), new(2, 0), new(3, 1)];
        box.MoveAlong(points, 1, PathKind.Smooth).Ease(Ease.Linear);

        var trail = new List<Vector2>();
        // 500 frames of 1/400 second make 1.25 seconds, enough to pass the end of the one-second
        // path.
        for (int i = 0; i < 500; i++)
        {
            test.Game.Frame(1 / 400f);
            trail.Add(box.Position);
        }
        foreach (var point in points)
            Assert.True(trail.Min(p => Vector2.Distance(p, point)) < 0.02f, $"The path missed {point}.");

        // No step turns sharply: the direction changes little from one step to the next.
        var turns = trail.Zip(trail.Skip(1), (a, b) => b - a).Where(d => d.Length() > 1e-4f).Select(Vector2.Normalize).ToArray();
        // Still steps were dropped because normalising a zero vector gives NaN. A dot product of
        // 0.9 allows about 25 degrees.
        Assert.All(turns.Zip(turns.Skip(1)), pair => Assert.True(Vector2.Dot(pair.First, pair.Second) > 0.9f));
    }

    [Fact]
    public void ALocalRelativePathIsLaidFromTheStart()
    {
        using var test = new TestGame();
        var parent = test.Scene.Add("parent");
        parent.LocalPosition = new Vector2(10, 0);
        var box = parent.AddChild("box");
        box.LocalPosition = new Vector2(1, 1);
        box.MoveLocalAlong(corner, 1, PathKind.Smooth).Relative();
        test.Run(1.1f);
        // The last point (1, 1) is added to the local start (1, 1); the parent's offset plays no
        // part.
        Near.Equal(new Vector2(2, 2), box.LocalPosition);
    }

    [Theory]
    [InlineData(1, 0.5f, 2)]
    [InlineData(2, 0.25f, 2)]
    [InlineData(2, 0.5f, 0)]
    public void AJumpArcsToItsPowerAndLandsOnTheTarget(int count, float seconds, float height)
    {
        using var test = new TestGame();
        var frog = test.Scene.Add("frog");
        frog.JumpTo(new Vector2(4, 0), 2, count, 1).Ease(Ease.Linear);
        test.Run(seconds, 1 / 100f);
        // Two jumps in one second take half a second each: the top is at 0.25 and the ground at
        // 0.5.
        Near.Equal(new Vector2(4 * seconds, height), frog.Position, 0.01f);
        test.Run(1);
        Assert.Equal(new Vector2(4, 0), frog.Position);
    }
}
