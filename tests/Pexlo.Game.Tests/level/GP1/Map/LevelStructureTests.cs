/*
 * Loads small levels written as text through ChuteLevel.Start and checks what their structure
 * alone decides: refusal, the number each container needs, the order of stages and the league's
 * pin count. The staged tests build their level from Staged and Stage, then call GameWin or raise
 * a pin's event directly instead of waiting for pieces to fall. Progress that must outlive a level
 * object sits in static classes such as GameDataCache and EventStatic, so a handler or value set
 * there is not bound to one playfield.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.GP1.Map;

/// <summary>What a level's make-up decides before any pin is pulled: whether it is played at all, its limits, its stages.</summary>
public sealed class LevelStructureTests
{
    /// <summary>
    /// The first value only labels the case in the test report. In the third case the container is
    /// present and the lone coin is a plain target, so the refusal comes from the kind of target
    /// and not from a missing part.
    /// </summary>
    [Theory]
    [InlineData("no container", ChuteLevel.Coins, "", "needs a container")]
    [InlineData("no target", "", ChuteLevel.Vessel, "needs a target")]
    [InlineData("one plain target", "      - { id: coin-1, at: [0, 1.5], use: test/coin }", ChuteLevel.Vessel, "must be a TargetSingle")]
    public void ALevelItsRulesCannotFinishIsRefusedAndTheGameGoesBackToTheMenu(string _, string coins, string container, string problem)
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level(coins: coins, container: container));
        field.ExpectError(problem);

        Assert.Equal("menu", field.Game.ActiveScene.Name);
    }

    [Fact]
    public void EachContainerOfSeveralNeedsItsShareOfItsKindAndAtLeastOne()
    {
        const string containers = """
                  - { id: coins-vessel, at: [-1, -5], use: test/vessel, ContainerTarget: { targetCollectType: TARGET_COIN } }
                  - { id: rock-vessel, at: [1, -5], use: test/vessel, ContainerTarget: { targetCollectType: TARGET_ROCK } }
                  - { id: rock, at: [0, 3], use: test/coin, TargetGP1: { type: TARGET_ROCK } }
            """;
        using var field = ChuteLevel.Start(ChuteLevel.Level(container: containers));

        // The limits are read in the order of the ids: the coins give 3, while the single rock
        // gives 1, so a kind with one piece still has to arrive.
        var limits = new[] { "coins-vessel", "rock-vessel" }.Select(v => field.Find<ContainerTarget>(v).CountLimit);

        Assert.Equal([3, 1], limits);
        Assert.True(field.Level().IsMoreContainer);
    }

    // Three stages of two coins each over a vessel, told by a story that has no clips.
    static string Staged(bool withStory) => $$"""
        LevelMapGP1: { group: field, listLevelStep: [s1, s2, s3]{{(withStory ? ", levelCutScene: story" : "")}} }
        children:
          - { id: story, Animator: {}, LevelCutScene: { animator: self } }
          - id: field
            children:
        {{string.Concat(Enumerable.Range(1, 3).Select(Stage))}}
        proof: { win: [wait 1] }
        """;

    /// <summary>
    /// Each stage's coins lie on a wall at -6 with the vessel below it at -8, so they cannot fall
    /// in and win the stage by themselves. The ids carry the stage number to stay distinct, and the
    /// blank last line ends the text with a newline so that joined stages do not run together.
    /// </summary>
    static string Stage(int n) => $$"""
              - id: s{{n}}
                LevelStep: { group: s{{n}} }
                children:
                  - { use: level/wall, points: [[-3, -6.4], [-3, -6], [3, -6], [3, -6.4]] }
                  - { id: s{{n}}-a, at: [-1, -5], use: test/coin }
                  - { id: s{{n}}-b, at: [1, -5], use: test/coin }
                  - { id: s{{n}}-vessel, at: [0, -8], use: test/vessel }
                  - { use: level/pin, id: s{{n}}-pin, at: [4, 2], length: 1, PinNormal: { disMax: 2 } }

        """;

    [Fact]
    public void ATryAgainAtALaterStageReplaysTheLevelFromThatStage()
    {
        int stepsShown = 0;
        // The handler is attached as the level finishes loading, and again for the level that the
        // replay loads, so one counter serves both.
        using var field = ChuteLevel.Start(Staged(withStory: true), manager =>
            manager.ActionGameLoadLevelComplete += level => ((LevelMapGP1)level).ActionLevelStepCompleted += () => stepsShown++);
        var level = field.Level();
        level.GameWin();
        field.Run(2);
        level.GameWin();
        field.Run(2);
        // StepCurrent counts from zero: two wins lead from s1 to s3, which is 2.
        Assert.Equal((2, 2), (level.StepCurrent, stepsShown));

        int replays = 0;
        // This handler only counts. The level is not reloaded until Replay is called below, which
        // lets the cached values be checked first.
        EventStatic.ActionGameReplay = () => replays++;
        level.TryAgainStep(0, isAdd: true);
        Assert.Equal((2, 1, 1), (GameDataCache.StepCount, GameDataCache.TryagianCount, replays));

        stepsShown = 0;
        field.Manager().Replay();
        field.Frames(3);

        var again = field.Level();
        Assert.NotSame(level, again);
        Assert.Equal(2, again.StepCurrent);
        // The search goes by name alone, so the earlier stages must be gone from the scene and not
        // merely hidden.
        Assert.Equal([false, false, true], new[] { "s1", "s2", "s3" }.Select(s => field.Game.ActiveScene.AllObjects().Any(o => o.Name == s)));
        Assert.Equal(1, stepsShown);
    }

    [Fact]
    public void AStageWonTwiceMovesTheLevelOnOneStage()
    {
        using var field = ChuteLevel.Start(Staged(withStory: false));
        var level = field.Level();

        level.GameWin();
        // The second win arrives before any frame has run. Were it counted too, StepCurrent would
        // end at 2 instead of 1.
        level.GameWin();
        field.Run(2);

        Assert.Equal(1, level.StepCurrent);
        Assert.Equal(ELevelState.LEVEL_PLAY, level.State);
    }

    [Fact]
    public void APinOfAStageCountsOncePerPullForTheLeague()
    {
        using var field = ChuteLevel.Start(Staged(withStory: false));
        GameData.UserName = "Ada";
        GameData.LevelCurrent = GameConfig.RankData.Config.LevelUnlock;

        // As a start gathers them: the stage its own pins, then the root all of them, and once more on a second look.
        field.Find<LevelStep>("s1").CheckLeagues();
        field.Level().CheckLeagues();
        field.Level().CheckLeagues();
        var pin = field.Find<Zelvo.Quon.Element.Pin.PinNormal>("s1-pin");
        // Raising the event stands for one finished pull. Had each of the three gatherings
        // subscribed again, the count would be 3; with no subscriber the call does nothing and the
        // count stays 0.
        pin.ActionMoveCompleted?.Invoke(pin);

        Assert.Equal(1, GameDataCache.PinNormalCache);
    }
}
