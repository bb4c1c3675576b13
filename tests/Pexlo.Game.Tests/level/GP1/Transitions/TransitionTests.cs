/*
 * Runs the transitions that bring a level's parts and scenery on screen, each in a small scene
 * written as text in a constant and stepped by hand through Playfield. The group and background
 * tests start a transition with Action and a callback, then advance the clock to just before and
 * just after its expected end. The scenery test drives MapRepeat frame by frame instead, checking
 * its tiles after every frame.
 */
namespace Zelvo.Quon.Tests.level.GP1.Transitions;

public sealed class TransitionTests
{
    const string Group = """
        children:
          - { id: camera, Camera: {} }
          - id: bring
            LevelObjectMultiTransition: { group: group, isAutoOnEnable: false, isFade: true, isScale: true, scaleStart: 0.2, time: 0.5, timeDelay: 0.1 }
          - id: group
            at: [0, 2]
            children:
              - { id: box, layer: Piece, Body: {}, CircleCollider: { radius: 0.3 }, Sprite: pieces/coin }
        """;

    [Fact]
    public void AGroupComesInFadedAndGrownWithItsBodiesHeldTillItIsWhole()
    {
        using var field = new Playfield(Group);
        var sprite = field.Find<Sprite>("box");
        var body = field.Find<Body>("box");
        bool done = false;

        field.Find<LevelObjectMultiTransition>("bring").Action(() => done = true);
        // No frame has run since Action, so the start values must be set within the call itself.
        // Otherwise the group would show for a frame at full size.
        Assert.Equal((0f, 0.2f, false), (sprite.Color.A, field.Named("group").LocalScale.X, body.Simulated));
        float held = field.Named("box").Position.Y;

        // The lead-in of 0.1 s and the transition of 0.5 s end at 0.6 s: 0.55 s falls just short,
        // and the next 0.1 s reaches 0.65 s.
        field.Run(0.55f);
        Assert.False(done);
        Assert.Equal(held, field.Named("box").Position.Y, 0.05f);

        field.Run(0.1f);
        Assert.True(done);
        Assert.Equal((0.75f, 1f, true), (sprite.Color.A, field.Named("group").LocalScale.X, body.Simulated));
        field.Run(0.5f);
        Assert.True(field.Named("box").Position.Y < 1.5f);
    }

    [Fact]
    public void AGroupSwitchedOffInItsLeadInNeverCallsBack()
    {
        using var field = new Playfield(Group);
        var bring = field.Find<LevelObjectMultiTransition>("bring");
        bool done = false;

        bring.Action(() => done = true);
        // Two frames are about 0.03 s, still inside the 0.1 s lead-in, so the group is switched
        // off before the fade begins.
        field.Frames(2);
        bring.Object.SetActive(false);
        field.Run(1);

        Assert.False(done);
    }

    const string Backdrop = """
        children:
          - { id: camera, Camera: {} }
          - use: level/backdrop-change
            id: change
            children:
              - { use: level/swap, id: tree-1, old: scenery/sapling, new: scenery/blossom }
              - { use: level/swap, id: tree-2, old: scenery/sapling, new: scenery/blossom }
        """;

    [Fact]
    public void ABackgroundChangeSwapsItsPairsGrowsItsGlowAndThenGoesOn()
    {
        using var field = new Playfield(Backdrop);
        var change = field.Find<BackGroundTransition>("change");
        bool done = false;

        change.Action(() => done = true);
        field.Frames();
        Assert.Equal(2, field.Game.ActiveScene.AllObjects().Count(o => o.Name == "new-shown" && o.ActiveInHierarchy));
        Assert.DoesNotContain(field.Game.ActiveScene.AllObjects(), o => o.Name == "old-shown" && o.ActiveInHierarchy);

        field.Run(1.05f);
        // The glow is full grown by about 1.05 s, but the callback is due only in the 0.4 s that
        // follow.
        Assert.Equal(5, field.Named("glow").LocalScale.X, 3);
        Assert.False(done);
        field.Run(0.4f);
        Assert.True(done);

        change.Pause();
        Assert.False(field.Named("glow").Parent!.Find("sparkles")!.ActiveSelf);
    }

    const string Scenery = """
        children:
          - { id: camera, Camera: {} }
          - id: road
            MapRepeat: { model: tile, speed: 6 }
            children:
              - { id: tile, MapModel: { model: tile }, Sprite: backdrops/road }
        """;

    [Fact]
    public void EndlessSceneryNeverShowsAGap()
    {
        using var field = new Playfield(Scenery);
        var road = field.Find<MapRepeat>("road");
        road.Initialize();
        road.Play();
        float width = field.Find<MapModel>("tile").Length;

        for (int i = 0; i < 600; i++)
        {
            field.Frames();
            // The tiles change places as they go round, so the seam is read anew from whichever
            // are first and last now.
            Assert.Equal(road.ModelBegin.EndPositon.X, road.ModelFinish.StartPositon.X, 2);
            Assert.True(road.ModelBegin.StartPositon.X <= road.Object.Position.X + 0.01f);
        }
        // Ten seconds at speed 6 cover 60 units, so a tile must be narrower than 30. With a wider
        // one the loop could pass without enough wraps to prove anything.
        Assert.True(600 / 60f * 6 > 2 * width, "the tiles went round at least twice");
    }
}
