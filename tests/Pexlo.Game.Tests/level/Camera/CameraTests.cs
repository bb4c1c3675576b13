/*
 * Checks how CameraMain moves and zooms: following an object, following a rising target, closing
 * up on an object and returning to the default framing. Each test opens a small scene with a
 * camera at the origin, a hero and a rocket, gives the camera an order and steps time. The
 * expected positions follow from the speeds and the offset set in the scene.
 */
namespace Zelvo.Quon.Tests.level.Camera;

public sealed class CameraTests
{
    const string Scene = """
        children:
          - { id: camera, at: [0, 0], Camera: { orthographicSize: 9.6 }, CameraMain: { followSpeed: 5, followTargetSpeed: 5, offsetTarget: 1, roomSpeed: 2 } }
          - { id: hero, at: [3, 6] }
          - { id: rocket, at: [0, -4] }
        """;

    /// <summary>
    /// The caller owns the returned field and must dispose of it, which each test does with its
    /// using line.
    /// </summary>
    static (Playfield field, CameraMain camera) Open()
    {
        var field = new Playfield(Scene);
        return (field, field.Find<CameraMain>("camera"));
    }

    [Fact]
    public void FollowingClosesAFixedShareOfTheGapEachFrameAndALongFrameLandsOnTheObject()
    {
        var (field, camera) = Open();
        using var _ = field;
        camera.Follow(field.Named("hero"));

        field.Frames();
        // The share of the gap closed is followSpeed times the frame's length: 5 × 1/60 = 1/12.
        Assert.Equal(new Vector2(3, 6) / 12, camera.Object.Position);

        // Here 5 × 1/3 is more than 1, so the share is capped at the whole gap and the camera
        // lands on the hero without overshooting.
        field.Game.Frame(1 / 3f);
        Assert.Equal(new Vector2(3, 6), camera.Object.Position);
    }

    [Fact]
    public void AFollowedRisingTargetIsKeptBelowButNeverPullsTheCameraUnderItsDefault()
    {
        var (field, camera) = Open();
        using var _ = field;
        var rocket = field.Named("rocket");
        camera.FollowTarget(rocket);
        field.Run(2);
        // The rocket at -4 plus the offset of 1 asks for -3, which lies under the default height
        // of 0, so the camera stays at 0. Once the rocket is at 5 the camera settles at 5 + 1 = 6.
        Assert.Equal(0, camera.Object.Position.Y, 0.001f);

        rocket.Position = new Vector2(0, 5);
        field.Run(3);
        Assert.Equal(6, camera.Object.Position.Y, 0.01f);
    }

    [Fact]
    public void ACloseUpTweensBackToTheDefaultFramingAndADefaultDuringItsDelayStopsIt()
    {
        var (field, camera) = Open();
        using var _ = field;
        var hero = field.Named("hero");

        camera.RoomToTarget(hero, new Vector2(1.5f, 1), 4);
        camera.ChangeCamDefault(0, 1, Ease.InOutQuart);
        field.Run(1.05f);
        Assert.Equal(Vector2.Zero, camera.Object.Position);
        Assert.Equal(9.6f, camera.Cam.OrthographicSize, 0.001f);

        camera.RoomToTarget(hero, new Vector2(1.5f, 1), 4);
        // The return is to start after 0.5 s, and Defaut comes at 0.25 s, within that delay. If
        // the waiting tween were still alive, it would draw the camera away from the hero during
        // the two seconds that follow.
        camera.ChangeCamDefault(0.5f, 1, Ease.InOutQuart);
        field.Run(0.25f);
        camera.Defaut();
        camera.RoomToTarget(hero, Vector2.Zero, 4);
        field.Run(2);
        Assert.Equal(new Vector2(3, 6), camera.Object.Position);
    }

    [Fact]
    public void FollowedObjectsThatGoLeaveTheCameraWhereItIs()
    {
        var (field, camera) = Open();
        using var _ = field;
        // The zoom and both kinds of following are given their objects in turn, so that the
        // destruction below meets a camera that has used them all.
        camera.Room(field.Named("hero"));
        camera.FollowTarget(field.Named("rocket"));
        camera.Follow(field.Named("hero"));
        camera.FollowTarget(field.Named("rocket"));
        field.Run(0.5f);
        var before = camera.Object.Position;

        field.Named("hero").DestroyNow();
        field.Named("rocket").DestroyNow();
        field.Run(1);

        Assert.Equal(before, camera.Object.Position);
        Assert.InRange(camera.Cam.OrthographicSize, 5, 6); // the zoom goes on to the room's size
    }
}
