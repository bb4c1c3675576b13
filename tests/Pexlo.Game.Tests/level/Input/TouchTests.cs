/*
 * Drives TouchManager with a simulated pointer over three pins and checks which of them are
 * pulled. A press is followed from where it begins: on the interface it does nothing, on empty
 * ground it shows a trail and can still reach a pin, and on a pin it pulls at once. Further tests
 * turn the input off around a press or a release to make sure that no half-finished press is left
 * behind.
 */
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.Input;

namespace Zelvo.Quon.Tests.level.Input;

public sealed class TouchTests
{
    // Pins a and b side by side, and pin c under a panel of the interface.
    const string Scene = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin], trailTemplate: level/touch-trail } }
          - { use: level/pin, id: a, at: [-4, 3], length: 3 }
          - { use: level/pin, id: b, at: [1, 3], length: 3 }
          - { use: level/pin, id: c, at: [-2, -6], length: 4 }
          - id: hud
            Canvas: {}
            children: [{ id: panel, UiRect: { size: [700, 300], position: [0, -600] }, Image: kit/panel }]
        """;

    /// <summary>
    /// Each point is the middle of its pin: a runs from x -4 to -1, b from 1 to 4 and c from -2 to
    /// 2. The last point is clear of all three.
    /// </summary>
    static readonly Vector2 onA = new(-2.5f, 3), onB = new(2.5f, 3), onC = new(0, -6), empty = new(0, 0);

    /// <summary>
    /// This holds only while the pin is moving, so a test has to ask soon after the touch.
    /// </summary>
    static bool Pulled(Playfield field, string pin) => field.Find<PinNormal>(pin).IsMoving;

    [Fact]
    public void APressOnTheInterfaceIsNotFollowedEvenOverAPin()
    {
        using var field = new Playfield(Scene);
        field.Press(onC);
        field.Frames(3);
        Assert.False(Pulled(field, "c"));

        // The pointer is still down from the press on the panel. Reaching a free pin must not
        // bring that press to life.
        field.MoveTo(onA);
        field.Frames(3);
        Assert.False(Pulled(field, "a"));
        Assert.False(field.Find<TouchManager>("touch").IsTouched);
    }

    [Fact]
    public void APressOutsideEveryPinShowsTheTrailAndReachesAPinOnlyWhenThePointerGetsThere()
    {
        using var field = new Playfield(Scene);
        var trail = field.Named("touch").Children[0];
        Assert.False(trail.ActiveSelf);

        field.Press(empty);
        field.Frames(3);
        Assert.True(trail.ActiveSelf);
        Assert.False(Pulled(field, "a") || Pulled(field, "b"));

        field.Sweep(empty, onB, steps: 10);
        field.Frames();
        Assert.True(Pulled(field, "b"));
        field.Release();
        // No frame runs after Release in this test, so the trail has to be hidden by then and not
        // a frame later.
        Assert.False(trail.ActiveSelf);
    }

    [Fact]
    public void AQuickClickPullsThePinItLandsOn()
    {
        using var field = new Playfield(Scene);
        field.Press(onA);
        field.Release();
        Assert.True(Pulled(field, "a"));

        // Pressed and let go between two frames, as a tap on a touchpad is.
        field.Game.Pointer.Press(field.ViewOf(onB));
        // With both calls made before a frame runs, reading only whether the pointer is down at
        // each frame would miss the tap.
        field.Game.Pointer.Release(field.ViewOf(onB));
        field.Frames(2);
        Assert.True(Pulled(field, "b"));
    }

    [Fact]
    public void SweepingAcrossPinsMakesEachCurrentInTurn()
    {
        using var field = new Playfield(Scene);
        // Thirty steps over 5 units move about 0.17 at a time, much less than the length of a pin.
        field.Sweep(onA, onB, steps: 30);
        field.Release();
        Assert.True(Pulled(field, "a") && Pulled(field, "b"));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("paused")]
    public void AReleaseWhileInputIsOffEndsThePressSoThatHoveringPullsNothing(string how)
    {
        using var field = new Playfield(Scene);
        var touch = field.Find<TouchManager>("touch");
        void Off(bool off)
        {
            // The two switches have opposite senses: the event takes true to turn input off, while
            // Run takes true to turn it on.
            if (how == "paused") EventStatic.ActionActiveInput?.Invoke(off);
            else touch.Run(!off);
        }

        field.Press(onA);
        field.Frames(2);
        Assert.True(Pulled(field, "a"));
        Off(true);
        // The release happens while input is off. If it were missed, the press would seem to go on
        // once input is back, and the move onto b would pull it.
        field.Release();
        Off(false);

        field.MoveTo(onB);
        field.Frames(10);
        Assert.False(Pulled(field, "b"));
        Assert.False(touch.IsTouched);
    }

    [Fact]
    public void APressWhileInputIsOffIsIgnoredAndTheNextOneWorks()
    {
        using var field = new Playfield(Scene);
        var touch = field.Find<TouchManager>("touch");
        touch.Run(false);
        field.Touch(onA);
        Assert.False(Pulled(field, "a"));

        touch.Run(true);
        // The same touch now works, so the ignored one left nothing behind that blocks the next.
        field.Touch(onA);
        Assert.True(Pulled(field, "a"));
    }
}
