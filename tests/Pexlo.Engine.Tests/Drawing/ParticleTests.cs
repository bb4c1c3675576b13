/*
 * Runs particle emitters in a test game without drawing them, and checks how many particles are
 * out, where they are and that a seed repeats them. Each test sets its emitter up through Emitter,
 * moves time on with Run or Frames, then reads Count or LocalBounds. Where frame steps may shift a
 * result a little, the check takes a range.
 */
namespace Pexlo.Engine.Tests;

public sealed class ParticleTests
{
    static Particles Emitter(TestGame test, Action<Particles> setup)
    {
        var particles = test.Scene.Add("sparks").AddComponent<Particles>();
        setup(particles);
        return particles;
    }

    /// <summary>
    /// Reduces a whole run to its bounds, which stand for it when two runs are compared; the game
    /// is made anew each time, so nothing but the seed differs.
    /// </summary>
    static Rect Run(int seed)
    {
        using var test = new TestGame(new GameOptions { Seed = seed });
        var particles = Emitter(test, p => { p.Rate = 50; p.Spread = 180; p.Gravity = new Vector2(0, -5); });
        test.Run(0.5f);
        return particles.LocalBounds;
    }

    [Fact]
    public void ARunRepeatsFromItsSeed()
    {
        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Theory]
    [InlineData(0f, 0, false, 0)]
    [InlineData(10f, 0, false, 10)]
    [InlineData(0f, 12, false, 12)]
    [InlineData(10f, 12, false, 22)]
    [InlineData(10f, 0, true, 30)]
    public void RateBurstsAndPrewarmDecideHowManyAreOut(float rate, int burst, bool prewarm, int expected)
    {
        using var test = new TestGame();
        var particles = Emitter(test, p =>
        {
            p.Rate = rate;
            p.Lifetime = new Vector2(5, 5);
            p.Duration = 2;
            // Prewarming counts as one cycle already run: 2 s at 10 a second gives 20, and the
            // second played below adds 10, making 30. The 5 s lifetime outlasts all of it, so
            // nothing expires.
            p.Prewarm = prewarm;
            if (burst > 0) p.Bursts = [new Burst { Time = 0.5f, Count = burst }];
        });

        test.Run(1);

        Assert.Equal(expected, particles.Count);
    }

    [Fact]
    public void StoppingLetsTheLivingFinishAndClearingRemovesThem()
    {
        using var test = new TestGame();
        var particles = Emitter(test, p => { p.Rate = 20; p.Lifetime = new Vector2(0.5f, 0.5f); });
        test.Run(1);
        // 20 a second, each living half a second, keeps about 20 * 0.5 = 10 out.
        Assert.InRange(particles.Count, 9, 11);

        particles.Stop();
        test.Run(0.25f);
        Assert.InRange(particles.Count, 4, 11);
        // 0.25 + 0.3 s is longer than the half-second lifetime, so even a particle born just
        // before Stop is gone.
        test.Run(0.3f);
        Assert.Equal(0, particles.Count);

        particles.Play();
        test.Run(0.3f);
        Assert.NotEqual(0, particles.Count);
        particles.Clear();
        Assert.Equal(0, particles.Count);
    }

    [Fact]
    public void AnEmitterThatDoesNotLoopStopsAfterOneCycleAndCountIsCapped()
    {
        using var test = new TestGame();
        var particles = Emitter(test, p => { p.Loop = false; p.Duration = 0.5f; p.Rate = 1000; p.MaxCount = 50; p.Lifetime = new Vector2(9, 9); });

        // Half a second at 1000 a second would make 500 and none dies within 9 s, so it is
        // MaxCount that holds the number at 50.
        test.Run(1);

        Assert.False(particles.IsPlaying);
        Assert.Equal(50, particles.Count);
    }

    [Theory]
    [InlineData(true, -3f)]
    [InlineData(false, 0f)]
    public void WorldParticlesStayBehindAMovingEmitter(bool worldSpace, float expectedCentreX)
    {
        using var test = new TestGame();
        var particles = Emitter(test, p => { p.WorldSpace = worldSpace; p.Speed = Vector2.Zero; p.Rate = 0; p.Bursts = [new Burst { Count = 5 }]; });
        particles.Object.LocalPosition = new Vector2(-3, 0);
        test.Frames(2);

        // The burst was born at x = -3 and has no speed. World particles keep that place in their
        // bounds, while the others are measured from the emitter and stay at 0.
        particles.Object.LocalPosition = new Vector2(3, 0);
        test.Frames(1);

        Assert.Equal(5, particles.Count);
        Assert.Equal(expectedCentreX, particles.LocalBounds.Center.X, 0.01f);
    }

    [Fact]
    public void GravityAndSpeedCarryThemAlong()
    {
        using var test = new TestGame();
        var particles = Emitter(test, p =>
        {
            p.Rate = 0;
            p.Bursts = [new Burst { Count = 1 }];
            p.Direction = 0;
            p.Spread = 0;
            p.Speed = new Vector2(2, 2);
            p.Gravity = new Vector2(0, -10);
            // Without a size the lone particle's bounds are a point, so their centre is its
            // position.
            p.StartSize = Vector2.Zero;
        });

        test.Run(0.5f);

        // After half a second: x = 2 * 0.5, y = -10 * 0.5² / 2, give or take a frame of stepping.
        var at = particles.LocalBounds.Center;
        Assert.Equal(1f, at.X, 0.05f);
        Assert.Equal(-1.25f, at.Y, 0.1f);
    }
}
