using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.Loading.Intro;

namespace Zelvo.Quon.Tests.loading;

/// <summary>A new player's first run: the tutorial level, its cut scene, the story, and only then the game.</summary>
public sealed class IntroTests
{
    // The bar's three seconds, its half-second pause, and a frame or two.
    const float UntilTutorial = 3.7f;

    // Lost (the lava burns the chest through) or left half done and replayed, the level starts over: the player is
    // never left looking at a level with nothing to press.
    [Theory]
    [InlineData("lose")]
    [InlineData("replay")]
    public void TheTutorialLevelLostOrReplayedIsMadeAfreshAndCanStillBeWon(string way)
    {
        using var run = new LaunchRun(isIntroShown: false);
        run.Run(UntilTutorial);
        var first = Tutorial(run).LevelTutorial;
        Assert.NotNull(first);
        Assert.False(run.IsShown("bar"));

        if (way == "lose") Pull(run, "lava");
        else run.Click("replay");
        run.Until(() => Tutorial(run).LevelTutorial != first);
        var again = Tutorial(run).LevelTutorial!;
        Assert.True(again.IsAlive);
        Assert.Equal(ELevelState.LEVEL_PLAY, again.State);
        Assert.False(first!.IsAlive);
        Assert.Equal("loading", run.Scene);

        Pull(run, "gate");
        run.Until(() => run.IsShown("intro"));
        Assert.False(GameData.IsShowedIntro);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialsWinLeadsThroughTheCutSceneAndTheStoryToTheGameOnce(bool skip)
    {
        using var run = new LaunchRun(isIntroShown: false);
        run.Run(UntilTutorial);
        Pull(run, "gate");
        run.Until(() => Tutorial(run).LevelTutorial!.State == ELevelState.LEVEL_WIN);

        // The cut scene plays over the won level before the story replaces it.
        run.Run(1.5f);
        Assert.True(run.IsShown("tutorial"));
        Assert.False(run.IsShown("intro"));
        run.Until(() => run.IsShown("intro"));
        Assert.False(run.IsShown("tutorial"));

        // No skip for the first second, so that a tap meant for the level never skips the story.
        run.Run(0.9f);
        Assert.False(run.IsShown("skip"));
        run.Run(0.3f);
        Assert.True(run.IsShown("skip"));
        Assert.False(GameData.IsShowedIntro);

        if (skip) run.Click("skip");
        else run.Run(14.0f);
        run.Until(() => run.Scene == "gameplay");
        Assert.True(GameData.IsShowedIntro);
        Assert.Equal(1, GameData.LevelCurrent);
        // The story's own end, had it been skipped, moves nothing on: the gameplay scene stays.
        run.Run(15);
        Assert.Equal("gameplay", run.Scene);
    }

    [Fact]
    public void AGameBuiltWithoutTheIntroGoesStraightOnAndLeavesItUnseen()
    {
        var scene = File.ReadAllText(Path.Combine(GameFixture.ContentRoot, "scenes", "loading.yaml"));
        Assert.Contains("isShowIntro: true", scene, StringComparison.Ordinal);
        using var run = new LaunchRun(isIntroShown: false, files: ("scenes/loading", scene.Replace("isShowIntro: true", "isShowIntro: false", StringComparison.Ordinal)));

        run.Run(4.5f);

        Assert.Equal("gameplay", run.Scene);
        Assert.False(GameData.IsShowedIntro);
    }

    static LevelTutorialIntro Tutorial(LaunchRun run) => run.Named("tutorial").GetComponent<LevelTutorialIntro>()!;

    // A tap on the pin's ring, as a finger gives it.
    static void Pull(LaunchRun run, string pin)
    {
        var ring = Tutorial(run).LevelTutorial!.Object.GetComponentsInChildren<PinNormal>().Single(p => p.Object.Name == pin).Head.Position;
        var at = Camera.Main!.WorldToView(ring);
        run.Game.Pointer.Press(at);
        run.Frames(6);
        run.Game.Pointer.Release(at);
        run.Frames(2);
    }
}
