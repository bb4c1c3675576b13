namespace Zelvo.Quon.Tests.level.GP1.Map.Variants;

public sealed class BonusTests
{
    // With a story the level is set up only once its start has played, a second in; the pull waits for the camera.
    [Theory]
    [InlineData("")]
    [InlineData(", levelCutScene: story")]
    public void EveryTargetTheContainerTakesIsACoinOnTheWinPopup(string story)
    {
        var level = ChuteLevel.Level(root: "LevelBonus: { group: field" + story + " }",
            extra: "  - { id: story, Animator: {}, LevelCutScene: { animator: self, startAnim: story/opening } }");
        using var field = new Playfield(ChuteLevel.Scene, ChuteLevel.Files(level, ("clips/story/opening", "length: 1\nevents: [[1, OnStartComplete]]")));
        GameLoader.Init();
        field.Manager().Run();
        field.Run(3.5f);

        field.Pull(ChuteLevel.Floor);
        field.Run(5);

        Assert.Equal(4, field.Level().CoinBonus);
    }
}
