/*
 * Tests a chase level: how it is lost, and the road that scrolls beneath it. Start builds the
 * playfield by hand because the story needs a clip file of its own. That clip calls Add on the
 * Tally at 0.1 seconds and reports the end of the loss at 1, so the tally tells whether the lose
 * scene was played.
 */
using Zelvo.Quon.Tests.level.CutScenes;

namespace Zelvo.Quon.Tests.level.GP1.Map.Variants;

public sealed class ChasingTests
{
    // The story's lose clip marks the tally as it starts, and the ground is two tiles of road scrolling left.
    const string Extra = """
          - id: story
            Animator: {}
            LevelCutScene: { animator: self, listLoseAnim: [story/caught] }
            Tally: {}
          - id: ground
            at: [0, -7]
            MapRepeat: { model: tile, speed: 4 }
            children: [{ id: tile, MapModel: { model: self }, Sprite: backdrops/road }]
        """;

    static Playfield Start()
    {
        var level = ChuteLevel.Level(root: "LevelChasing: { group: field, levelCutScene: story }", extra: Extra);
        var field = new Playfield(ChuteLevel.Scene, ChuteLevel.Files(level, ("clips/story/caught", "length: 2\nevents: [[0.1, Add], [1, OnLoseComplete]]")));
        GameLoader.Init();
        field.Manager().Run();
        field.Frames(3);
        return field;
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void OnlyABrokenContainerLetsThePursuerCatchUpInTheLoseScene(bool breakContainer, int loseScenes)
    {
        using var field = Start();
        var tiles = field.Named("ground").Children;
        field.Run(1);
        // At speed 4 a second of scrolling takes the tile about 4 units left; the check below asks
        // for more than 3.
        float scrolled = tiles[0].Position.X;

        // Both ways lose the level, but only the broken container may play the clip.
        if (breakContainer) field.Level().OnContainerBreak();
        else field.Pull(ChuteLevel.Sluice);
        field.Run(4);
        // Taken once the loss is over. A road still rolling would move some 4 units in the next
        // second, so equal positions show that it stopped.
        float stopped = tiles[0].Position.X;
        field.Run(1);

        Assert.Equal(ELevelState.LEVEL_LOSE, field.Level().State);
        Assert.Equal(loseScenes, field.Find<Tally>("story").Count);
        Assert.True(scrolled < -3, $"the road had moved to {scrolled}");
        Assert.Equal(stopped, tiles[0].Position.X);
    }

    [Fact]
    public void TheRoadNeverShowsAGap()
    {
        using var field = Start();
        var tiles = field.Named("ground").Children;
        float width = tiles[0].GetComponent<MapModel>()!.Length;

        for (int second = 0; second < 8; second++)
        {
            field.Run(1);
            // Sorted because the tiles change places as the road repeats; the distance between
            // neighbours must stay one tile's width.
            var xs = tiles.Select(t => t.Position.X).Order().ToArray();
            Assert.Equal(width, xs[1] - xs[0], 0.01f);
            // One of the two tiles always covers the middle of the view.
            Assert.True(xs[0] - width / 2 <= 0 && xs[1] + width / 2 >= 0, $"tiles at {xs[0]} and {xs[1]}");
        }
    }
}
