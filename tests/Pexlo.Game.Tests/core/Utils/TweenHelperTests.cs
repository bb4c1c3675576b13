/*
 * Steps a game fixture through time and checks the helpers that delay, scale, time and move
 * objects. Most tests start an effect, run frames to a chosen moment and read the object's state,
 * so the run lengths sit just before or after the moment of change. The animation tests check clip
 * lengths and completion callbacks instead, and the loop test updates its state directly without
 * game frames.
 */
using Zelvo.Quon.Common;

namespace Zelvo.Quon.Tests.core;

public sealed class TweenHelperTests
{
    [Fact]
    public void ADelayHidesAtOnceThenShowsWithAPop()
    {
        using var game = new GameFixture();
        var badge = game.Game.ActiveScene.Add("badge");
        badge.LocalScale = new Vector2(2);

        badge.DoDelay(1, isScale: true);
        Assert.False(badge.ActiveSelf);
        game.Run(0.9f);
        Assert.False(badge.ActiveSelf);

        // Together with the 0.9 seconds before, this makes 1.02, just past the delay of 1.
        game.Run(0.12f);
        Assert.True(badge.ActiveSelf);
        float largest = 0;
        // The peak is sampled frame by frame because the pop is over within these 30 frames. It
        // reaches 1.25 times the resting scale, 2.5 for a badge of 2, and then returns to 2.
        for (int i = 0; i < 30; i++)
        {
            game.Frames();
            largest = MathF.Max(largest, badge.LocalScale.X);
        }
        Assert.Equal(2.5f, largest, 0.05f);
        Assert.Equal(new Vector2(2), badge.LocalScale);
    }

    [Fact]
    public void APopOverAPopFinishesTheFirstAndGrowsFromTheRestingSize()
    {
        using var game = new GameFixture();
        var coin = game.Game.ActiveScene.Add("coin");
        var done = new List<string>();
        coin.DoScale(2, 1, 1, () => done.Add("first"));
        game.Run(0.5f);
        Assert.True(coin.LocalScale.X > 1.2f);

        // The second pop ends the first at once, callback included, and puts the scale back to 1
        // before growing. Starting from the half-grown size would leave the coin too large at
        // rest.
        coin.DoScale(1.5f, 0.5f, 0.5f, () => done.Add("second"));
        Assert.Equal(["first"], done);
        Assert.Equal(Vector2.One, coin.LocalScale);

        game.Run(0.5f);
        Assert.Equal(1.5f, coin.LocalScale.X, 2);
        game.Run(0.55f);
        Assert.Equal(["first", "second"], done);
        Assert.Equal(Vector2.One, coin.LocalScale);
    }

    /// <summary>
    /// A clip of 2 seconds takes 1 at double speed. Names match by case, so "Wave" is missing, and
    /// the 4 seconds for a missing clip are not divided by the speed.
    /// </summary>
    [Theory]
    [InlineData("wave", 1, 2)]
    [InlineData("wave", 2, 1)]
    [InlineData("Wave", 2, 4)]
    [InlineData("bow", 2, 4)]
    public void AClipLastsItsLengthAtTheSpeedAndAMissingOneFourSeconds(string name, float speed, float seconds)
    {
        using var game = new GameFixture();
        var animator = new SceneObject("waver").AddComponent<Animator>();
        animator.Add(Clip.Parse("length: 2", "clips/wave"));
        Assert.Equal(seconds, animator.GetAnimationLenght(name, speed));
    }

    [Fact]
    public void TheOneShotCompletionHearsALoopOnceAndTheDirectOneEveryLoop()
    {
        using var game = new GameFixture();
        var state = new AnimationState(game.Game.Assets.Get<RigData>("person"));
        var entry = state.SetAnimation(0, "idle", loop: true);
        int every = 0, once = 0;
        entry.OnCompleted(() => every++);
        Task.FromResult(entry).OnCompleted(() => once++);

        // Each update is a fiftieth of the clip, so 200 of them make four loops.
        for (int i = 0; i < 200; i++) state.Update(entry.Animation.Duration / 50);

        Assert.Equal(4, every);
        Assert.Equal(1, once);
    }

    [Fact]
    public void ABezierFlightSamplesItsCurveAndStopsOneStepShortOfItsEnd()
    {
        using var game = new GameFixture();
        Vector2[] control = [new(0, 0), new(0, 4), new(4, 4), new(4, 0)];
        var path = new EXDOBezier.BezierPath();
        path.Sample(control);
        Assert.Equal(51, path.pathPoints.Count);
        Assert.Equal(control[0], path.pathPoints[0]);
        Assert.Equal(control[0], path.pathPoints[1]);
        // The start point is stored twice, so index i holds the curve at (i - 1) / 50. Index 26 is
        // the middle, where x = (3 * 4 + 4) / 8 = 2 and y = (3 * 4 + 3 * 4) / 8 = 3. The last
        // index, 50, stands at 0.98.
        Assert.Equal(new Vector2(2, 3), path.pathPoints[26]);

        var star = game.Game.ActiveScene.Add("star");
        star.DOBezier(control, 1).Ease(Ease.Linear);
        game.Run(0.5f);
        Assert.True(star.Position.Y > 2.5f, "halfway the star is high on its arc");
        game.Run(0.6f);
        // The flight rests on the last sample, slightly before the final control point (4, 0).
        Assert.Equal(path.pathPoints[^1], star.Position);
    }
}
