/*
 * Checks the mapping between world units and view pixels in both directions, and which camera
 * counts as Camera.Main.
 */
namespace Pexlo.Engine.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// OrthographicSize is half the view's height in units, so 9.6 gives 960 / 9.6 = 100 pixels a
    /// unit, with y turned over. In the last case 4.8 gives 200: one unit right and up of the
    /// camera lands at 540 + 200 and 960 - 200.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 9.6f, 0f, 0f, 540f, 960f)]
    [InlineData(0f, 0f, 9.6f, -5.4f, 9.6f, 0f, 0f)]
    [InlineData(0f, 0f, 9.6f, 5.4f, -9.6f, 1080f, 1920f)]
    [InlineData(2f, -1f, 9.6f, 2f, -1f, 540f, 960f)]
    [InlineData(2f, -1f, 4.8f, 3f, 0f, 740f, 760f)]
    public void TheCameraMapsTheWorldToTheViewAndBack(float cameraX, float cameraY, float size, float worldX, float worldY, float viewX, float viewY)
    {
        using var test = new TestGame();
        var obj = test.Scene.Add("camera");
        obj.LocalPosition = new Vector2(cameraX, cameraY);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = size;

        var view = camera.WorldToView(new Vector2(worldX, worldY));
        var world = camera.ViewToWorld(new Vector2(viewX, viewY));

        Assert.Equal(viewX, view.X, 0.01f);
        Assert.Equal(viewY, view.Y, 0.01f);
        Assert.Equal(worldX, world.X, 0.001f);
        Assert.Equal(worldY, world.Y, 0.001f);
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void TheFirstCameraEnabledIsMainUntilItIsDisabled()
    {
        using var test = new TestGame();
        var first = test.Scene.Add("first").AddComponent<Camera>();
        var second = test.Scene.Add("second").AddComponent<Camera>();
        Assert.Same(first, Camera.Main);

        first.Enabled = false;
        Assert.Same(second, Camera.Main);
        second.Object.Destroy();
        // Destruction waits for the end of the frame, so without this step the second camera would
        // still be main.
        test.Frames();
        Assert.Null(Camera.Main);
    }
}
