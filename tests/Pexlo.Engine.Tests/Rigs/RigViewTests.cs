/*
 * Tests the two components that show a rig, RigRenderer in the world and RigGraphic on a canvas,
 * through what they draw and how they play. Add builds a view on the small rig in Text, the test
 * steps a TestGame by hand, and the result is read from the view's skeleton and animation state or
 * from the pixels of a shot. The rig's two squares are placed so that position, draw order, tint
 * and skin each change which colour is seen at a known point.
 */
using SkiaSharp;

namespace Pexlo.Engine.Tests.Rigs;

public sealed class RigViewTests
{
    // A bone a hundred rig pixels right of the root, showing a red square and, on top, a blue one a hundred higher.
    const string Text = """
        bones:
          - { name: root }
          - { name: arm, parent: root, at: [100, 0] }
        slots:
          - { name: back, bone: arm, attachment: red }
          - { name: front, bone: arm, attachment: blue }
        skins:
          default:
            back: { red: red }
            front: { blue: { picture: blue, at: [0, 100] } }
          low:
            front: { blue: blue }
          high:
            front: { blue: { picture: blue, at: [0, 300] } }
        animations:
          still: {}
          raise:
            duration: 1
            bones:
              arm: { translate: [[0, 0, 0], [1, 0, 200]] }
          swap:
            order: [[0, [back]]]
          hide:
            slots:
              front: { color: [[0, "#FFFFFF00"]] }
        """;

    /// <summary>
    /// Parses the text anew at each call, so two views never share a RigData, and supplies plain
    /// boxes in place of picture files.
    /// </summary>
    static RigData Rig() => RigReader.Read(Text, "rigs/boxes.yaml", name => name switch
    {
        "red" => DrawFixture.Box(100, 100, "#FF0000"),
        "blue" => DrawFixture.Box(100, 100, "#0000FF"),
        _ => null,
    });

    /// <summary>
    /// The component is already in the scene when the rig and animation are set, so the forced
    /// initialise rebuilds it with both. The two kinds name their animation through different
    /// properties, hence the casts.
    /// </summary>
    static T Add<T>(SceneObject parent, string? animation = null) where T : RigView, new()
    {
        var view = parent.AddChild("person").AddComponent<T>();
        view.Rig = Rig();
        if (view is RigRenderer world) world.AnimationName = animation;
        if (view is RigGraphic graphic) graphic.StartingAnimationName = animation;
        view.Initialize(true);
        return view;
    }

    // Shots are a tenth of the view: the world's origin, or a root canvas's, is at pixel (54, 96), ten pixels a unit
    // in the world and a tenth of a pixel a unit on a canvas. So both kinds put the red square at (64, 96).
    static SKColor At(SKBitmap shot, float viewX, float viewY) => shot.GetPixel((int)(viewX / 10), (int)(viewY / 10));

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APartIsDrawnAroundItsPlaceOnItsBone(bool onCanvas, bool flipped)
    {
        using var test = new TestGame();
        var parent = onCanvas ? test.Scene.Add("canvas").AddComponent<Canvas>().Object : test.Scene.Add("world");
        RigView view = onCanvas ? Add<RigGraphic>(parent) : Add<RigRenderer>(parent);
        if (flipped)
        {
            view.FlipX = true;
            view.Initialize(true);
        }
        test.Frames(1);
        using var shot = DrawFixture.Shoot(test.Game);

        // The arm is 100 to the right of the middle at 540, so the squares are centred on x 640,
        // or on 440 when flipped.
        float side = flipped ? -1 : 1;
        Assert.True(At(shot, 540 + side * 100, 965).IsNear("#FF0000"));
        Assert.True(At(shot, 540 + side * 100, 865).IsNear("#0000FF"));
        Assert.False(At(shot, 540 - side * 100, 965).IsNear("#FF0000"));
        // The squares are centred at heights 960 and 860 and are 100 tall, so together they reach
        // from 810 to 1010: a top of 810 and a height of 200.
        Assert.Equal(new Rect(540 + side * 100 - 50, 810, 100, 200), Rounded(view.ViewBounds));
    }

    [Theory]
    [InlineData("still", "#0000FF")]
    [InlineData("swap", "#FF0000")]
    [InlineData("hide", "#FF0000")]
    public void DrawingFollowsTheDrawOrderAndTheSlotsTints(string animation, string seen)
    {
        using var test = new TestGame();
        var view = Add<RigRenderer>(test.Scene.Add("world"), animation);
        // The low skin gives the blue square no offset, so it lies exactly over the red one and
        // the pixel at their shared centre shows whichever is on top. Still leaves blue in front,
        // swap brings the back slot forward, and hide tints blue fully transparent.
        view.SkinName = "low";
        test.Frames(1);

        using var shot = DrawFixture.Shoot(test.Game);
        Assert.True(At(shot, 640, 960).IsNear(seen));
    }

    [Fact]
    public void AMixedSkinLastsUntilTheNextSkinIsWorn()
    {
        using var test = new TestGame();
        var view = Add<RigRenderer>(test.Scene.Add("world"), "still");
        // The offset tells which skin dressed the slot: 100 for the default, 0 for low and 300 for
        // high.
        float Height() => view.Skeleton!.FindSlot("front")!.Attachment!.Offset.Y;

        view.SkinName = "low";
        view.MixSkin("high");
        Assert.Equal(300, Height());

        // Assigning the name already worn still dresses the view again, which drops what was mixed
        // in. The count of 1 shows that the mix did not write into the rig's own low skin.
        view.SkinName = "low";
        Assert.Equal(0, Height());
        Assert.Equal(1, view.Rig!.FindSkin("low")!.Count);

        // With no skin named, the mix must not write into the default skin either: its blue
        // attachment, in slot 1, keeps its offset of 100.
        view.SkinName = null;
        view.MixSkin("high");
        Assert.Equal(300, Height());
        Assert.Equal(100, view.Rig.DefaultSkin.GetAttachment(1, "blue")!.Offset.Y);
    }

    [Fact]
    public void ARigGivenToACharacterAlreadyInPlayIsBuiltAndPlays()
    {
        using var test = new TestGame();
        var view = test.Scene.Add("late").AddComponent<RigRenderer>();
        Assert.Null(view.Skeleton);

        view.AnimationName = "raise";
        // Giving the rig is enough to build the skeleton and start the animation named before it;
        // no call to Initialize is needed.
        view.Rig = Rig();
        test.Run(0.5f);
        Assert.Equal("raise", view.AnimationState!.GetCurrent(0)!.Animation.Name);
        // Raise moves the arm from 0 to 200 in one second, so half a second brings it to 100,
        // compared to the nearest whole number because the time is a sum of frames.
        Assert.Equal(100, view.Skeleton!.FindBone("arm")!.Position.Y, 0);
    }

    [Fact]
    public void SettingTheAnimationNamePlaysItLoopingAndTheSameNameAgainLeavesItPlaying()
    {
        using var test = new TestGame();
        var view = Add<RigRenderer>(test.Scene.Add("world"), "raise");
        test.Run(0.5f);
        var entry = view.AnimationState!.GetCurrent(0)!;
        Assert.Equal(("raise", true), (entry.Animation.Name, entry.Loop));
        Assert.Equal(100, view.Skeleton!.FindBone("arm")!.Position.Y, 0);

        view.AnimationName = "raise";
        // The same track entry proves that the animation was not started over.
        Assert.Same(entry, view.AnimationState.GetCurrent(0));

        view.AnimationName = "still";
        Assert.Equal("still", view.AnimationState.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void AGraphicStartsItsAnimationOnlyAtItsNextInitialisation()
    {
        using var test = new TestGame();
        var view = Add<RigGraphic>(test.Scene.Add("canvas").AddComponent<Canvas>().Object, "still");
        view.StartingAnimationName = "raise";
        Assert.Equal("still", view.AnimationName);

        // An unforced initialise leaves a view that is already built as it is; only the forced one
        // takes up the new starting name.
        view.Initialize(false);
        Assert.Equal("still", view.AnimationName);
        view.Initialize(true);
        Assert.Equal("raise", view.AnimationName);
    }

    [Fact]
    public void AViewOnRealTimeMovesWhileGameTimeIsStopped()
    {
        using var test = new TestGame();
        var world = test.Scene.Add("world");
        var onGameTime = Add<RigRenderer>(world, "raise");
        var onRealTime = Add<RigRenderer>(world, "raise");
        onRealTime.UseRealTime = true;
        // A scale of 0 stops game time, so the first view's track stays at 0 while the second
        // still advances by the length of each frame.
        test.Game.Time.Scale = 0;

        test.Run(0.25f);
        Assert.Equal(0, onGameTime.AnimationState!.GetCurrent(0)!.TrackTime);
        Assert.Equal(0.25f, onRealTime.AnimationState!.GetCurrent(0)!.TrackTime, 2);
    }

    [Fact]
    public void ACopyPlaysItsOwnSkeleton()
    {
        using var test = new TestGame();
        var view = Add<RigRenderer>(test.Scene.Add("world"), "raise");
        view.TimeScale = 2;
        // The copy is made before any frame has run, so both start together, and at double speed a
        // quarter of a second takes each of them to the same pose.
        var twin = view.Object.Instantiate().GetComponent<RigRenderer>()!;
        test.Run(0.25f);

        Assert.NotSame(view.Skeleton, twin.Skeleton);
        Assert.Equal((2f, "raise"), (twin.TimeScale, twin.AnimationName));
        Assert.Equal(view.Skeleton!.FindBone("arm")!.Position, twin.Skeleton!.FindBone("arm")!.Position);
    }

    /// <summary>
    /// Rounds away float error so that bounds can be compared exactly.
    /// </summary>
    static Rect Rounded(Rect r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));
}
