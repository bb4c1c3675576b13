/*
 * Plays the pins of a level by pointer and checks where each one ends up: pulled out, sent back,
 * run along a rail, dragged, latched or swung. Most tests write their pin as scene text and pass
 * it through Field, which adds the camera and the TouchManager that reads the pointer. They then
 * press, step frames of a sixtieth of a second and read positions or flags. Blocked writes the
 * obstacle scene that the two tests of a stopped pin share. The skin test uses no pointer, so it
 * builds its playfield directly.
 */
using System.Globalization;
using Zelvo.Quon.Element.Pin;

namespace Zelvo.Quon.Tests.level.Pins;

public sealed class PinTests
{
    /// <summary>A playfield with the pointer's reader and the objects given.</summary>
    static Playfield Field(string children) => new($"""
        children:
          - {"{"} id: camera, Camera: {"{}"} {"}"}
          - {"{"} id: touch, TouchManager: {"{"} layerInput: [Pin], trailTemplate: level/touch-trail {"}"} {"}"}
        {children}
        """);

    /// <summary>
    /// Numbers go into the scene text with a decimal point whatever the machine's culture; a
    /// decimal comma would split one coordinate into two list items.
    /// </summary>
    static string F(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A pin of length 2.5 with its ring at (1, 0), blocked by what lies on Item, and a block on a shelf against a stop
    /// whose near edge is <paramref name="blockEdge"/> from the ring.
    /// </summary>
    static string Blocked(float blockEdge, string pinChanges = "")
    {
        // The block's centre, half its 0.4 width beyond the near edge. With the ring at 1 and
        // blockEdge -0.6 the centre is 0.2, so the block spans 0 to 0.4 and its near edge is 0.6
        // from the ring.
        float block = 1 + blockEdge - 0.2f;
        string changes = pinChanges.Length > 0 ? ", " + pinChanges : "";
        // The shelf's top at -0.2 meets the block's underside, and the stop's right side meets its
        // left side, so the block neither falls nor gets pushed along by a pin coming from the
        // right.
        return $"""
              - {"{"} use: level/pin, id: pin, at: [1, 0], length: 2.5, stuck: [Item]{changes} {"}"}
              - {"{"} id: block, at: [{F(block)}, 0], layer: Item, Body: Dynamic, BoxCollider: {"{"} size: [0.4, 0.4] {"}"} {"}"}
              - {"{"} use: level/wall, id: shelf, points: [[{F(block - 1)}, -0.6], [{F(block - 1)}, -0.2], [{F(block + 0.25f)}, -0.2], [{F(block + 0.25f)}, -0.6]] {"}"}
              - {"{"} use: level/wall, id: stop, points: [[{F(block - 0.6f)}, -0.2], [{F(block - 0.6f)}, 0.6], [{F(block - 0.2f)}, 0.6], [{F(block - 0.2f)}, -0.2]] {"}"}
            """;
    }

    [Fact]
    public void ANormalPinHeldStillIsPulledOnTheNextFrameAndThenOutForGood()
    {
        using var field = Field("  - { use: level/pin, id: pin, at: [-2, 4], length: 4 }");
        var pin = field.Find<PinNormal>("pin");
        var seat = pin.Model.Position;
        int completed = 0;
        pin.ActionMoveCompleted = _ => completed++;

        // Press steps one frame itself, so the pin is still at rest after it and moves on the one
        // that follows.
        field.Press(new Vector2(0, 4));
        Assert.False(pin.IsMoving);
        field.Frames();
        Assert.True(pin.IsMoving);

        // The finger stays down through the whole pull, so the single completion also shows that
        // holding does not pull the pin again.
        field.Run(2.2f);
        field.Release();
        Assert.True(pin.IsMoved);
        Assert.Equal(1, completed);
        Assert.Equal(seat.X - 20, pin.Model.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(-0.6f, true)] // in the way within the pin's length
    [InlineData(-3, false)] // met only once the pin is further out than its length
    public void SomethingInThePinsWayNearItsSeatSendsItBack(float blockEdge, bool isBlocked)
    {
        float ring = 1, length = 2.5f;
        using var field = Field(Blocked(blockEdge));
        var pin = field.Find<PinNormal>("pin");
        var seat = pin.Model.Position;
        field.Run(0.5f); // the block settles on its shelf

        // The pin reaches right from its ring, so this is its middle: 1 + 1.25 = 2.25.
        field.Touch(new Vector2(ring + length / 2, 0));
        field.Run(0.5f);

        // A free pin leaves to the left, so still being within 0.01 of the seat means it was sent
        // back.
        Assert.Equal(isBlocked, pin.Model.Position.X > seat.X - 0.01f);
        if (!isBlocked) return;
        Assert.False(pin.IsMoving || pin.IsMoved);
        field.Press(new Vector2(ring + length / 2, 0));
        field.Frames();
        Assert.True(pin.IsMoving); // pulled again once its guard has passed
    }

    [Fact]
    public void APinHiddenAndShownDuringItsClickGuardCanStillBePulled()
    {
        // The guard is lengthened to 1 so that it outlasts the test. The second press comes about
        // half a second after the tap, so the pull can only succeed if hiding and showing the pin
        // ended the guard.
        using var field = Field(Blocked(-0.6f, "PinNormal: { timeNextPlayWait: 1 }"));
        var pin = field.Find<PinNormal>("pin");
        var seat = pin.Model.Position;
        field.Run(0.5f);
        field.Touch(new Vector2(2.2f, 0), frames: 1);
        field.Run(0.4f); // blocked, and back at its seat while its guard runs on
        Assert.Equal(seat.X, pin.Model.Position.X, 0.001f);

        pin.Object.SetActive(false);
        field.Frames();
        pin.Object.SetActive(true);
        field.Press(new Vector2(2.2f, 0));
        field.Frames();
        Assert.True(pin.IsMoving);
    }

    [Fact]
    public void AMovingPinRunsToTheOtherEndOfItsRailAndBack()
    {
        // The rail of 3 is centred on the pin's own height of 0, so its ends are at 1.5 and -1.5.
        using var field = Field("  - { use: level/pin-move, id: pin, at: [-2, 0], length: 3, rail: 3 }");
        var carriage = field.Named("carriage");
        Assert.Equal(1.5f, carriage.Position.Y, 0.01f);

        field.Touch(new Vector2(-0.5f, 1.5f), frames: 1);
        field.Run(1);
        Assert.Equal(-1.5f, carriage.Position.Y, 0.02f);
        Assert.Equal(-2, carriage.Position.X, 0.01f);

        // The carriage has moved, so the second tap must follow it down to -1.5.
        field.Touch(new Vector2(-0.5f, -1.5f), frames: 1);
        field.Run(1);
        Assert.Equal(1.5f, carriage.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0, 1, 1)] // followed, a little more than the pointer
    [InlineData(0, 6, 1.3f)] // past the rail's end it stops where its last step left it
    [InlineData(3, 0, 0)] // only the pointer's rise and fall count
    public void ADragPinFollowsTheFingersVerticalMovement(float dx, float dy, float expectedAtLeast)
    {
        using var field = Field("  - { use: level/pin-drag, id: pin, at: [0, 0], length: 4.2, rail: 3 }");
        var slider = field.Named("slider");

        field.Sweep(new Vector2(0, 0), new Vector2(dx, dy));
        field.Release();
        field.Frames(3);

        // The slider may run up to a fifth ahead of the expected value: 1 allows 1 to 1.2. For an
        // expected 0 that range would be empty, so 0.01 is the least upper limit.
        Assert.InRange(slider.LocalPosition.Y, expectedAtLeast, Math.Max(expectedAtLeast * 1.2f, 0.01f));
        // Half the rail of 3 lies on each side of the middle, which caps the case past the end at
        // 1.5.
        Assert.InRange(slider.LocalPosition.Y, -1.5f, 1.5f);
        Assert.Equal(0, slider.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void ALatchOpensAndShutsByTurnsAndHeldItGoesOnToggling()
    {
        using var field = Field("  - { use: level/pin-reverse, id: pin, at: [-2, 0], length: 4.2, catch: 0.9 }");
        var bolt = field.Named("bolt");
        var arrow = field.Named("arrow");

        field.Touch(new Vector2(0, 0), frames: 1);
        field.Run(1);
        Assert.Equal(-1.4f, bolt.LocalPosition.X, 0.01f);
        Assert.True(arrow.LocalScale.X < 0);

        // The bolt now sits 1.4 further left, so this tap lands left of the first one.
        field.Touch(new Vector2(-1, 0), frames: 1);
        field.Run(1);
        Assert.Equal(0, bolt.LocalPosition.X, 0.01f);
        Assert.True(arrow.LocalScale.X > 0);

        var seen = new HashSet<float>();
        field.Press(new Vector2(-1.5f, 0));
        // Ninety frames are a second and a half of holding, with no release between the turns.
        for (int i = 0; i < 90; i++)
        {
            field.Frames();
            // Rounding to a tenth lets a frame close to an end count as that end: -1.38 is kept as
            // -1.4.
            seen.Add(MathF.Round(bolt.LocalPosition.X, 1));
        }
        Assert.Contains(-1.4f, seen);
        Assert.Contains(0f, seen);
    }

    // A finger held by the hinge for a moment, as a tap is, swings the bar once, upward or downward.
    [Theory]
    [InlineData(10, 100)]
    [InlineData(-40, -140)]
    public void ARotationPinSwingsBetweenItsAnglesByTurns(float from, float to)
    {
        using var field = Field($"  - {"{"} use: level/pin-rotation, id: pin, at: [-2, 0], length: 3, from: {F(from)}, to: {F(to)} {"}"}");
        var bar = field.Named("bar");
        Assert.Equal(from, bar.Rotation, 0.01f);

        // The point is given along the bar and turned into a world point, so the tap lands on the
        // bar at whatever angle it has. This one is 0.1 from the bar's origin.
        field.Touch(bar.TransformPoint(new Vector2(0.1f, 0)), frames: 6);
        field.Run(1);
        Assert.Equal(to, bar.Rotation, 0.1f);

        // The way back is tapped further out, 1.5 along the bar at its new angle.
        field.Touch(bar.TransformPoint(new Vector2(1.5f, 0)), frames: 6);
        field.Run(1);
        Assert.Equal(from, bar.Rotation, 0.1f);
    }

    [Theory]
    [InlineData("", "pins/steel")]
    [InlineData("pin_ruby", "pins/ruby")]
    public void ANormalPinWearsThePlayersPinSkin(string worn, string picture)
    {
        var store = new MemoryPreferenceStore();
        // The skin must be stored before the playfield is built, because its constructor loads the
        // scene and runs the first two frames.
        if (worn.Length > 0) store.SetString(Zelvo.Quon.Data.GameData.key + "id_pin_skin_current", worn);
        using var field = new Playfield("children: [{ use: level/pin, id: pin, at: [0, 0] }]", store: store);
        Assert.Equal(picture, field.Find<PinNormal>("pin").SR.Picture!.AssetName);
    }
}
