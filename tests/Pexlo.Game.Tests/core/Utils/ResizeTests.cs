/*
 * Resizes the view under a loaded canvas and checks which side of the screen the canvas scales by,
 * 0 for width and 1 for height.
 */
namespace Zelvo.Quon.Tests.core;

public sealed class ResizeTests
{
    const string Screen = """
        children:
          - id: ui
            Canvas:
            ReszieUI: { canvasScaler: ui }
        """;

    /// <summary>
    /// Width over height is 0.5625 in the first row, 0.75 in the second and 1.78 in the third; the
    /// last two switch to height.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(1536, 2048, 1)]
    [InlineData(1920, 1080, 1)]
    public void ACanvasKeepsItsWidthOnTallScreensAndItsHeightOnSquarerOnes(int width, int height, float match)
    {
        using var content = new StagedContent(("scenes/screen.yaml", Screen));
        using var game = new GameFixture(contentRoot: content.Root);
        game.Game.View.Resize(1080, 1920);
        game.Game.LoadScene("screen");
        game.Frames();
        var canvas = game.Game.FindObjectOfType<Canvas>()!;
        // Starting from 0 proves that a later 1 comes from the resize and not from loading.
        Assert.Equal(0, canvas.Match);

        game.Game.View.Resize(width, height);
        game.Frames();

        Assert.Equal(match, canvas.Match);
    }
}
