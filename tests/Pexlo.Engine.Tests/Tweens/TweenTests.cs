/*
 * Runs tweens on scene objects, components and physics bodies inside a TestGame, then checks the
 * values they leave behind. A tween is started by a call on its target and advances only as the
 * test runs frames, so the usual shape is start, run for a little longer than the duration, and
 * compare. Other tests cover lifetime and control: callbacks, kills, loops, pauses, owners and
 * scenes that go away, and game time against real time.
 */
namespace Pexlo.Engine.Tests.Tweens;

public sealed class TweenTests
{
    [Theory]
    [InlineData(1 / 24f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 144f)]
    public void ATweenLandsInTheSamePlaceAtAnyFrameRate(float frame)
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        box.MoveTo(new Vector2(4, 0), 1);

        // Half a second is 12, 30 or 72 whole frames at these rates. One extra frame at 1/24 would
        // put the box about 0.16 too far, outside the tolerance.
        test.Run(0.5f, frame);
        // Out-quad is the default: half the time covers three quarters of the way.
        Assert.Equal(3, box.Position.X, 0.1f);
        test.Run(0.6f, frame);
        Assert.Equal(new Vector2(4, 0), box.Position);
    }

    [Fact]
    public void MovesRotationsScalesAndFadesReachTheirEnds()
    {
        using var test = new TestGame();
        // The moved and turned parent makes world and local values differ. World (10, 3) is (0, 3)
        // from the parent, which turned back by 90 degrees is (3, 0) locally, and a world rotation
        // of 0 is -90 locally.
        var parent = test.Scene.Add("parent");
        parent.LocalPosition = new Vector2(10, 0);
        parent.LocalRotation = 90;
        var child = parent.AddChild("child");
        var tinted = child.AddComponent<Tinted>();

        child.MoveTo(new Vector2(10, 3), 0.5f);
        child.RotateTo(0, 0.5f);
        child.ScaleTo(2, 0.5f);
        child.FadeTo(0.25f, 0.5f);
        tinted.ColorTo(Color.Black, 0.5f);
        test.Run(0.6f);

        Near.Equal(new Vector2(10, 3), child.Position);
        Near.Equal(new Vector2(3, 0), child.LocalPosition);
        Assert.Equal(-90, child.LocalRotation, 1e-3f);
        Assert.Equal(new Vector2(2), child.LocalScale);
        Assert.Equal(0.25f, child.Opacity);
        Assert.Equal(Color.Black, tinted.Color);

        child.MoveLocalTo(Vector2.Zero, 0.5f);
        // Fading a coloured component changes only its alpha, so the black reached by the first
        // colour tween stays.
        tinted.FadeTo(0, 0.5f);
        test.Run(0.6f);
        Assert.Equal(new Vector2(10, 0), child.Position);
        Assert.Equal(Color.Black.WithAlpha(0), tinted.Color);
    }

    [Fact]
    public void RelativeTweensTakeTheirStartWhenTheyBegin()
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        box.MoveBy(new Vector2(1, 0), 0.5f).Delay(0.5f);
        // Set during the delay, after the tween was made. The move adds to this value, giving (6,
        // 5); a start taken at the call would have given (1, 0).
        box.LocalPosition = new Vector2(5, 5);
        box.RotateBy(720, 1);

        test.Run(1.1f);
        Assert.Equal(new Vector2(6, 5), box.Position);
        // Two full turns stay 720 and are not wrapped to 0.
        Assert.Equal(720, box.LocalRotation);
    }

    [Fact]
    public void FromStartsAtTheValueGiven()
    {
        using var test = new TestGame();
        var pop = test.Scene.Add("pop");
        // The scale begins at 0 instead of the object's current 1, so after one linear frame it is
        // still close to 0.
        pop.ScaleTo(1, 1).From(Vector2.Zero).Ease(Ease.Linear);
        test.Frames(1);
        Assert.True(pop.LocalScale.X < 0.1f);
    }

    [Fact]
    public void ThenRunsEvenAtZeroLengthAndAChainStartedByItBeginsAtOnce()
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        var heard = new List<string>();
        box.MoveTo(new Vector2(1, 0), 0).Then(() =>
        {
            heard.Add("first");
            // This tween is created while the frame's tweens are being run, and has no length. It
            // must finish in that same frame, as the test runs only one.
            box.Delay(0).Then(() => heard.Add("second"));
        });

        test.Frames(1);
        Assert.Equal(["first", "second"], heard);
        Assert.Equal(new Vector2(1, 0), box.Position);
    }

    [Theory]
    [InlineData(true, 2, "then kill")]
    [InlineData(false, 1, "kill")]
    public void KillingCanCompleteFirst(bool complete, float x, string heard)
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        var log = new List<string>();
        var tween = box.MoveTo(new Vector2(2, 0), 1).Ease(Ease.Linear)
            .Then(() => log.Add("then")).OnKill(() => log.Add("kill"));
        test.Run(0.5f);

        // Completing first jumps to the end at 2 and runs Then before OnKill; a plain kill leaves
        // the box half way, at 1, and runs only OnKill.
        tween.Kill(complete);
        // The second kill must do nothing, or the log would hold its entries twice.
        tween.Kill(complete);
        test.Run(1);
        Assert.Equal(x, box.Position.X, 0.02f);
        Assert.Equal(heard, string.Join(' ', log));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void KillTweensEndsOnlyThatObjectsTweens()
    {
        using var test = new TestGame();
        var a = test.Scene.Add("a");
        var b = test.Scene.Add("b");
        bool completed = false;
        a.MoveTo(Vector2.One, 1).Then(() => completed = true);
        a.FadeTo(0, 1);
        b.MoveTo(Vector2.One, 1);
        Assert.Equal(2, a.GetTweens().Count);

        // Completing carries both tweens of the first object to their ends and runs the callback,
        // while the second object's tween stays active.
        a.KillTweens(complete: true);
        Assert.True(completed);
        Assert.Equal(Vector2.One, a.Position);
        Assert.Empty(a.GetTweens());
        Assert.Single(b.GetTweens());
    }

    [Fact]
    public void TweensRunOnInactiveObjectsAndDieWithTheirOwnerOrScene()
    {
        using var test = new TestGame();
        var hidden = test.Scene.Add("hidden");
        hidden.SetActive(false);
        hidden.MoveTo(Vector2.One, 0.5f);

        var doomed = test.Scene.Add("doomed");
        var log = new List<string>();
        doomed.MoveTo(Vector2.One, 1).Then(() => log.Add("then")).OnKill(() => log.Add("kill"));
        var kept = test.Scene.Add("kept");
        kept.KeepAcrossScenes();
        kept.MoveTo(Vector2.One, 2);
        var left = test.Scene.Add("left");
        var leftTween = left.MoveTo(Vector2.One, 2);

        // Long enough for the hidden object's half-second tween to finish, but not for the other
        // three.
        test.Run(0.6f);
        Assert.Equal(Vector2.One, hidden.Position);
        doomed.Destroy();
        test.Game.LoadScene("next", new SceneObject("empty"));
        test.Frames(2);

        // Destroying the owner kills its tween without completing it, so Then is not heard.
        Assert.Equal(["kill"], log);
        Assert.False(leftTween.IsActive);
        Assert.Single(kept.GetTweens());
        // Only the kept object's tween remains: the hidden one finished, and the others ended with
        // their owner or their scene.
        Assert.Equal(1, test.Game.Tweens.Count);
    }

    [Fact]
    public void TimeScaleZeroStopsGameTimeButNotRealTime()
    {
        using var test = new TestGame();
        var world = test.Scene.Add("world");
        var panel = test.Scene.Add("panel");
        // With the scale at 0 game time stands still, so only the tween marked as real time can
        // advance.
        test.Game.Time.Scale = 0;
        world.MoveTo(Vector2.One, 0.5f);
        panel.MoveTo(Vector2.One, 0.5f).InRealTime();

        test.Run(1);
        Assert.Equal(Vector2.Zero, world.Position);
        Assert.Equal(Vector2.One, panel.Position);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.Yoyo, 0.75f, 0)]
    [InlineData(LoopMode.Incremental, 1.25f, 2)]
    public void LoopsRestartReturnOrCarryOn(LoopMode mode, float atOneAndAQuarter, float atEnd)
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        bool completed = false;
        box.MoveTo(new Vector2(1, 0), 1).Ease(Ease.Linear).Loop(2, mode).Then(() => completed = true);

        // A quarter into the second loop, restart is at 0.25, yoyo is coming back at 1 - 0.25, and
        // incremental goes on from 1 to 1.25.
        test.Run(1.25f, 1 / 100f);
        Assert.Equal(atOneAndAQuarter, box.Position.X, 1e-3f);
        Assert.False(completed);
        test.Run(1);
        Assert.Equal(atEnd, box.Position.X, 1e-3f);
        Assert.True(completed);
    }

    [Fact]
    public void AnEndlessLoopRunsUntilCompletedAndThenFinishesItsLoop()
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        var tween = box.MoveTo(new Vector2(1, 0), 1).Loop(-1, LoopMode.Yoyo);
        test.Run(10.5f);
        Assert.True(tween.IsActive);
        // Loops count from zero, so after ten whole one-second loops the current one is 10.
        Assert.Equal(10, tween.CurrentLoop);

        tween.Complete();
        // Loop 10 is even and therefore runs forwards, so completing it ends at (1, 0) rather than
        // back at the start.
        Assert.Equal(new Vector2(1, 0), box.Position);
    }

    [Fact]
    public void PausePlayAndRestart()
    {
        using var test = new TestGame();
        var box = test.Scene.Add("box");
        var tween = box.MoveTo(new Vector2(1, 0), 1).Ease(Ease.Linear);
        test.Run(0.5f);
        tween.Pause();
        // The pause outlasts the half second the tween had left, so a tween that kept running
        // would reach 1.
        test.Run(1);
        Assert.Equal(0.5f, box.Position.X, 0.02f);

        tween.Play();
        test.Run(0.25f);
        Assert.Equal(0.75f, box.Position.X, 0.02f);
        tween.Restart();
        // Restart puts the box back at once, before another frame runs.
        Assert.Equal(Vector2.Zero, box.Position);
        test.Run(0.5f);
        Assert.Equal(0.5f, box.Position.X, 0.02f);
    }

    [Fact]
    public void ValueTweensHandTheirValueToTheCallback()
    {
        using var test = new TestGame();
        var counter = test.Scene.Add("counter");
        var counted = new List<int>();
        Color shown = default;
        Vector2 point = default;
        // Starts outside the tween's range, so a callback that never ran would be noticed.
        float fill = -1;
        counter.TweenValue(0, 3, 1, counted.Add).Ease(Ease.Linear);
        counter.TweenValue(Color.Black, Color.White, 1, c => shown = c);
        counter.TweenValue(Vector2.Zero, Vector2.One, 1, v => point = v);
        counter.TweenValue(0f, 1f, 1, v => fill = v);

        test.Run(1.1f);
        // The callback may get the same whole number on many frames; without the repeats, each
        // step from 0 to 3 must appear in order.
        Assert.Equal([0, 1, 2, 3], counted.Distinct());
        Assert.Equal(Color.White, shown);
        Assert.Equal(Vector2.One, point);
        Assert.Equal(1, fill);
    }

    [Fact]
    public void ABodyTweenStepsWithThePhysicsAndPushesWhatItMeets()
    {
        using var test = new TestGame();
        var floor = test.Scene.Add("floor");
        // The floor's centre is at -0.5 and its height is 1, so its top lies at 0 and the crate,
        // centred at 0.5, rests on it.
        floor.LocalPosition = new Vector2(0, -0.5f);
        floor.AddComponent<BoxCollider>().Size = new Vector2(20, 1);
        var crate = test.Scene.Add("crate");
        crate.LocalPosition = new Vector2(0, 0.5f);
        crate.AddComponent<Body>();
        crate.AddComponent<BoxCollider>().Size = Vector2.One;
        var pusher = test.Scene.Add("pusher");
        pusher.LocalPosition = new Vector2(-2, 0.5f);
        var body = pusher.AddComponent<Body>();
        // A kinematic body is not pushed back by the crate, so the tween can land exactly on its
        // target.
        body.Type = BodyType.Kinematic;
        pusher.AddComponent<BoxCollider>().Size = new Vector2(0.5f, 1);
        test.Run(0.5f);

        body.MoveTo(new Vector2(0, 0.5f), 1).Ease(Ease.Linear);
        body.RotateTo(10, 1).Ease(Ease.Linear);
        test.Run(0.5f, 1 / 30f);
        Assert.Equal(-1, pusher.Position.X, 0.05f);
        Assert.Equal(5, pusher.Rotation, 0.5f);

        test.Run(1);
        Assert.Equal(new Vector2(0, 0.5f), pusher.Position);
        // The pusher's right edge ends at about 0.25 and the crate is half a unit from centre to
        // side, so a pushed crate is centred near 0.75 or beyond.
        Assert.True(crate.Position.X > 0.5f, $"The crate was not pushed: {crate.Position}.");
    }
}
