/*
 * Exercises effects put out through FxManager and lent from PoolManager: the guard against quick
 * repeats, the timed return to the pool, ReleaseAll and the reuse of a returned copy. Each test
 * owns a fresh game, which most get from Level() so that the effects template exists before
 * FxManager is called. A test then moves game time on with Run and looks at a copy's active state,
 * its identity or the number of playing voices.
 */
using Zelvo.Quon.Pattern;
using Zelvo.Quon.Tests.core.Animation;

namespace Zelvo.Quon.Tests.core.Effects;

public sealed class PooledEffectTests
{
    /// <summary>
    /// The caller owns the returned fixture and has to dispose of it.
    /// </summary>
    static GameFixture Level()
    {
        var game = new GameFixture();
        game.Game.Assets.Get<Template>("effects/effects").Create();
        game.Frames();
        return game;
    }

    static int Voices(GameFixture game) => game.Game.Audio.Playing.Count;

    [Fact]
    public void TheSameEffectAgainWithinItsGuardIsRefusedThoughItsSoundIsAskedFor()
    {
        using var game = Level();
        int voices = Voices(game);
        var first = FxManager.CreateExplosion(new Vector2(1, 2));
        game.Run(0.05f);
        var second = FxManager.CreateExplosion(new Vector2(1, 2));

        Assert.NotNull(first);
        Assert.Null(second);
        Assert.Equal(new Vector2(1, 2), first.Position);
        // The speaker's own guard swallows the repeated clip.
        Assert.Equal(voices + 1, Voices(game));
    }

    [Fact]
    public void TheGuardRemembersOnlyTheLastEffect()
    {
        using var game = Level();
        Assert.NotNull(FxManager.CreateSmoke(Vector2.Zero));
        Assert.NotNull(FxManager.CreateBlinkTarget(Vector2.Zero));
        // No game time has passed since the first smoke; it is accepted because the blink came in
        // between and took its place in the guard.
        Assert.NotNull(FxManager.CreateSmoke(Vector2.Zero));
        Assert.NotNull(FxManager.CreateBonus(Vector2.Zero));
        // The same effect twice in a row is accepted here, at a different position from the one
        // before.
        Assert.NotNull(FxManager.CreateBonus(Vector2.One));
        game.Run(0.15f);
        Assert.NotNull(FxManager.CreateSmoke(Vector2.Zero));
    }

    [Fact]
    public void AnEffectGoesBackToThePoolsAfterItsTime()
    {
        using var game = Level();
        var explosion = FxManager.CreateExplosion(Vector2.Zero)!;
        // The two checks bracket the lifetime: still out at 1.9 s, back by 2.1 s.
        game.Run(1.9f);
        Assert.True(explosion.ActiveSelf);
        game.Run(0.2f);
        Assert.False(explosion.ActiveSelf);
        Assert.Same(PoolManager.Root, explosion.Parent);
    }

    [Fact]
    public void ReleasingAllTakesBackWhatTimersWouldAndWhatHasNone()
    {
        using var game = Level();
        var smoke = FxManager.CreateSmoke(Vector2.Zero)!;
        var hand = FxManager.CreateHandTutorial(new Vector2(0, -3))!;
        FxManager.ReleaseAll();
        Assert.False(smoke.ActiveSelf);
        Assert.False(hand.ActiveSelf);
        // Runs past the smoke's own time, so that its pending timer fires on a copy already taken
        // back.
        game.Run(2.5f);
        Assert.False(smoke.ActiveSelf);
    }

    [Fact]
    public void AnOldTimerLeavesACopyPutOutAgainToItsOwnTime()
    {
        using var game = Level();
        var explosion = FxManager.CreateExplosion(Vector2.Zero)!;
        game.Run(0.5f);
        // The first timer would end at about 2 s. The copy is released at 0.5 s and put out again
        // at 1.0 s, so at 2.2 s it must still be active, and at 3.2 s its own timer must have
        // ended it.
        FxManager.ReleaseAll();
        game.Run(0.5f);
        var again = FxManager.CreateExplosion(Vector2.One)!;
        Assert.Same(explosion, again);

        game.Run(1.2f);
        Assert.True(again.ActiveSelf);
        game.Run(1);
        Assert.False(again.ActiveSelf);
    }

    [Fact]
    public void ACopyPutOutAgainPlaysItsEffectAfresh()
    {
        using var game = Level();
        var first = FxManager.CreateSmoke(Vector2.Zero)!;
        // Long enough for the smoke to be back in the pool; otherwise the next call could not
        // return the same copy.
        game.Run(2.1f);
        var again = FxManager.CreateSmoke(Vector2.Zero)!;
        Assert.Same(first, again);
        game.Frames(2);
        Assert.True(again.GetComponentInChildren<Particles>()!.Count > 0);
    }

    [Fact]
    public void AHammerBlowComesWithItsDust()
    {
        using var game = Level();
        var hammer = FxManager.CreateHummer(Vector2.Zero, 1)!;
        var pool = PoolManager.Root;
        // One call puts out two pooled objects, the hammer and its dust, and both must be back
        // after 1.1 s.
        Assert.Equal(2, pool.Children.Count(c => c.ActiveSelf));
        game.Run(1.1f);
        Assert.False(hammer.ActiveSelf);
        Assert.Equal(0, pool.Children.Count(c => c.ActiveSelf));
    }

    [Fact]
    public void AnEmitterThatCarriesItsSoundPlaysItEachTimeItIsPutOut()
    {
        using var game = ContentWith.Game(("templates/tests/fizz.yaml", """
            Particles: { picture: kit/sparkle, loop: false, bursts: [{ count: 3 }] }
            AudioParticle: { soundPlay: ui/sparkle }
            FxReplay:
            """));
        var fizz = game.Game.Assets.Get<Template>("tests/fizz");
        int voices = Voices(game);
        var copy = FxManager.CreateObj(fizz, Vector2.Zero, true, 0.5f)!;
        Assert.Equal(voices + 1, Voices(game));
        game.Run(0.6f);

        // Counted afresh, because the first clip may have ended during the run.
        voices = Voices(game);
        Assert.Same(copy, FxManager.CreateObj(fizz, Vector2.Zero, true, 0.5f));
        Assert.Equal(voices + 1, Voices(game));
    }
}
