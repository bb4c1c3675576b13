/*
 * Plays clips on the small tree that ClipFixture builds and checks how the objects stand after
 * some game time. A test reads its clip from YAML, starts it through the Animator, and lets Run or
 * Frames move the game on, which is when tracks are applied and events called. Events are found by
 * method name on the components beside the Animator, and the lists in Lamp and Echo record which
 * calls arrived and in what order.
 */
namespace Pexlo.Engine.Tests.Clips;

public sealed class AnimatorTests
{
    /// <summary>
    /// Paths are relative to the animator's object: the empty one is the root itself, and arm/hand
    /// its grandchild. The keys are spread so that 0.5, 1.6 and 2.1 seconds fall on different sides
    /// of the stepped changes.
    /// </summary>
    const string Wave = """
        length: 2
        tracks:
          "":
            position: [[0, 0], [1, [2, 0]]]
            opacity: [[0, 0, out-quad], [1, 1]]
            Lamp.glow: [[0, 0], [2, 4]]
            Lamp.level: [[0, 0], [2, 10]]
            Lamp.mood: [[0, Calm], [1.5, Cross]]
          arm:
            rotation: [[0, 0, stepped], [1, 90, stepped], [2, 0]]
            scale: [[0, 1], [2, [3, 1]]]
          arm/hand:
            Sprite.picture: [[0, hand/open], [0.5, hand/shut]]
            Sprite.color: [[0, "#000000"], [2, "#FFFFFF"]]
            active: [[0, true], [1.8, false]]
        """;

    [Fact]
    public void EveryTrackPosesItsObjectAsTheClipPlays()
    {
        using var fixture = new ClipFixture();
        fixture.Clip(Wave);
        fixture.Animator.Play("test");
        fixture.Test.Run(0.5f);

        var arm = fixture.Root.Find("arm")!;
        var sprite = fixture.Hand.GetComponent<Sprite>()!;
        Near(new Vector2(1, 0), fixture.Root.LocalPosition);
        // The out-quad curve gives 1 - (1 - 0.5)^2 = 0.75 halfway, where a straight line would
        // give 0.5.
        Assert.Equal(0.75f, fixture.Root.Opacity, 0.02f);
        Assert.Equal(1, fixture.Lamp.Glow, 0.02f);
        Assert.Equal(Mood.Calm, fixture.Lamp.Mood);
        Assert.Equal(0, arm.LocalRotation);
        Assert.Same(fixture.Test.Game.Assets.Get<Picture>("hand/shut"), sprite.Picture);

        fixture.Test.Run(1.1f);
        // At 1.6 of 2 seconds the blend stands at 0.8, which gives level 8, scale 1 + 0.8 * 2 =
        // 2.6 and colour 0.8. The mood has changed at 1.5, and the rotation holds its 90 until the
        // key at 2.
        Assert.Equal(8, fixture.Lamp.Level);
        Assert.Equal(Mood.Cross, fixture.Lamp.Mood);
        Assert.Equal(90, arm.LocalRotation);
        Assert.Equal(2.6f, arm.LocalScale.X, 0.02f);
        Assert.Equal(0.8f, sprite.Color.R, 0.02f);
        Assert.True(fixture.Hand.ActiveSelf);

        fixture.Test.Run(0.5f);
        // At 2.1 seconds the clip is over and its last keys stay in force, with the normalized
        // time stopping at 1. The hand was switched off at 1.8, which does not stop the animator,
        // as that sits on the root.
        Assert.False(fixture.Hand.ActiveSelf);
        Assert.Equal(0, arm.LocalRotation);
        Assert.False(fixture.Animator.IsPlaying);
        Assert.Equal(1, fixture.Animator.NormalizedTime);
    }

    [Fact]
    public void PlayingFromTheEndPosesAtOnceAndTellsOfNoEvent()
    {
        using var fixture = new ClipFixture();
        fixture.Clip("""
            tracks:
              "": { position: [[0, 0], [1, [5, 5]]] }
            events: [[1, Flash]]
            """);
        fixture.Animator.Play("test", 1);
        // No frame has run yet, so Play itself must set the pose.
        Assert.Equal(new Vector2(5, 5), fixture.Root.LocalPosition);
        fixture.Test.Run(1);
        Assert.Empty(fixture.Lamp.Heard);
        Assert.False(fixture.Animator.IsPlaying);
    }

    [Fact]
    public void EventsReachEveryComponentOnceInOrderWithTheirArgument()
    {
        using var fixture = new ClipFixture();
        var echo = fixture.Root.AddComponent<Echo>();
        // The events are listed out of order on purpose and must be called by time, including
        // those at the very start and the very end. Echo has no Say method and simply misses those
        // calls.
        fixture.Clip("""
            length: 1
            events:
              - [0.6, Say, late]
              - [0, Say, first]
              - [0.3, Flash]
              - [1, Say, end]
            """);
        fixture.Animator.Play("test");
        fixture.Test.Run(2);

        Assert.Equal(["first", "flash", "late", "end"], fixture.Lamp.Heard);
        Assert.Equal(["flash"], echo.Heard);
    }

    [Fact]
    public void ALoopPlaysOnAndTellsOfItsEventsEveryRound()
    {
        using var fixture = new ClipFixture();
        fixture.Clip("""
            length: 0.5
            loop: true
            tracks:
              "": { rotation: [[0, 0], [0.5, 180]] }
            events: [[0, Flash]]
            """);
        fixture.Animator.Play("test");
        fixture.Test.Run(1.6f);

        // In 1.6 seconds the half-second loop starts at 0, 0.5, 1 and 1.5, which makes four
        // flashes. The normalized time counts whole rounds, 1.6 / 0.5 = 3.2, and the remaining 0.2
        // of a round turns the root by 36 degrees.
        Assert.Equal(4, fixture.Lamp.Heard.Count);
        Assert.True(fixture.Animator.IsPlaying);
        Assert.Equal(3.2f, fixture.Animator.NormalizedTime, 0.05f);
        Assert.Equal(36, fixture.Root.LocalRotation, 2f);
    }

    [Fact]
    public void AnEventThatPlaysAnotherClipEndsTheFirst()
    {
        using var fixture = new ClipFixture();
        var relay = fixture.Root.AddComponent<Relay>();
        // Both events are due at the same moment. Next switches clips, so the Flash after it
        // belongs to a clip that has ended and must not be called.
        fixture.Clip("events: [[0.2, Next], [0.2, Flash]]", "first");
        fixture.Clip("tracks: { \"\": { position: [[0, [3, 0]]] } }", "second");
        fixture.Animator.Play("first");
        fixture.Test.Run(0.5f);

        Assert.Equal("second", fixture.Animator.State);
        Assert.Empty(fixture.Lamp.Heard);
        Assert.Equal(new Vector2(3, 0), fixture.Root.LocalPosition);
    }

    sealed class Relay : Component
    {
        public void Next() => GetComponent<Animator>()!.Play("second");
    }

    /// <summary>
    /// After half a second the opacity equals the clip time reached: 0.5 * 2 = 1 and 0.5 * 0.5 =
    /// 0.25. In the last case game time stands still, and only real time can bring it to 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(0.5f, false, 0.25f)]
    [InlineData(1, true, 0.5f)]
    public void SpeedAndRealTimeSetThePace(float speed, bool stopTime, float expected)
    {
        using var fixture = new ClipFixture();
        fixture.Clip("tracks: { \"\": { opacity: [[0, 0], [1, 1]] } }");
        fixture.Animator.Speed = speed;
        if (stopTime)
        {
            fixture.Test.Game.Time.Scale = 0;
            fixture.Animator.InRealTime = true;
        }
        fixture.Animator.Play("test");
        fixture.Test.Run(0.5f);
        Assert.Equal(expected, fixture.Root.Opacity, 0.02f);
    }

    [Fact]
    public void ACrossFadeBlendsFromThePoseItFinds()
    {
        using var fixture = new ClipFixture();
        fixture.Clip("tracks: { \"\": { position: [[0, [4, 0]]] } }", "right");
        fixture.Animator.CrossFade("right", 1);
        fixture.Test.Run(0.5f);
        // The root is found at the origin, so half of the one-second fade puts it midway to (4,
        // 0). Once the fade is over the position must be exact.
        Near(new Vector2(2, 0), fixture.Root.LocalPosition);
        fixture.Test.Run(0.6f);
        Assert.Equal(new Vector2(4, 0), fixture.Root.LocalPosition);
    }

    [Fact]
    public void TheStartClipPlaysAndLengthsAreReadByName()
    {
        using var fixture = new ClipFixture();
        var root = new SceneObject("door");
        var animator = root.AddComponent<Animator>();
        // The clip is called doors/open but is found as open, so the last part of the name is
        // enough.
        animator.Add(Clip.Parse("{ length: 3 }", "doors/open"));
        animator.StartClip = "open";
        fixture.Test.Scene.Add(root);
        // The start clip begins on the first frame after the tree joins the scene, without a call
        // to Play.
        fixture.Test.Frames(1);

        Assert.Equal("open", animator.State);
        Assert.Equal(3, animator.Find("open")!.Length);
        Assert.Null(animator.Find("shut"));
    }

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.03f, $"Expected {expected}, was {actual}.");
}
