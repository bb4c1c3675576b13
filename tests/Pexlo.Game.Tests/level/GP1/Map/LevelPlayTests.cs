/*
 * Plays chute levels from their start to their outcome: lessons and pointing hands, a key, a
 * puzzle piece, villains and the golden pin. A test changes parts of ChuteLevel's level text,
 * starts it, in most cases hooks the manager's win or loss event, pulls pins by touch, and runs
 * the field long enough for the fall and the delay before the outcome. Lessons and puzzle pieces
 * also need the scene with the popup manager. Some results are kept in static game data and not in
 * the field, so they are compared with a value read beforehand or set up by the test.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Element.Pin;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.level.GP1.Map;

public sealed class LevelPlayTests
{
    /// <summary>
    /// The same scene as ChuteLevel.Scene with the popup manager added; a change to one usually
    /// belongs in the other.
    /// </summary>
    const string SceneWithPopups = """
        children:
          - { id: camera, Camera: {} }
          - { id: touch, TouchManager: { layerInput: [Pin] } }
          - { id: effects, use: effects/effects }
          - { id: levels }
          - { id: game, GameManagerNormal: { levelPos: levels, audioGame: self, sceneHomeName: menu }, AudioComponent: {} }
          - { use: popups/manager, id: popups }
        """;

    /// <summary>
    /// Two spaces of indent make the lesson a neighbour of the field, not its child, so it is not
    /// hidden along with the field while the popup is open.
    /// </summary>
    static readonly string Taught = ChuteLevel.Level(
        root: "LevelMapGP1: { group: field, tutorialObject: lesson, listPinTutorial: [floor] }",
        extra: "  - { use: level/lesson-pull, id: lesson, key: chute-lesson }");

    [Fact]
    public void ALessonShowsOnceOverAHiddenPlayfieldAndTheHandComesBackAfterIt()
    {
        bool? inputPaused = null;
        // The pause is raised during Start, so the handler has to go in through the wire step; set
        // afterwards, it would miss it. The nullable flag tells "never called" from "called with
        // false".
        using var field = ChuteLevel.Start(Taught, _ => EventStatic.ActionActiveInput = paused => inputPaused = paused, SceneWithPopups);
        Assert.True(inputPaused);

        field.Run(1.2f);
        var popup = field.Find<PopupTutorial>();
        Assert.False(field.Level().Group.ActiveSelf);
        Assert.NotNull(popup.Object.Find("board/body/stage/lesson"));

        var ready = UiSpace.ViewRect(field.Named("ready")).Center;
        // A click is a press and a release with frames between them, so that the popup sees both.
        field.Game.Pointer.Press(ready);
        field.Frames(2);
        field.Game.Pointer.Release(ready);
        field.Frames(2);

        Assert.False(popup.Object.ActiveSelf);
        Assert.True(field.Level().Group.ActiveSelf);
        Assert.False(inputPaused);
        Assert.Contains(field.Game.ActiveScene.AllObjects(), o => o.GetComponent<HandTutorial>() is not null && o.ActiveInHierarchy);

        // The replay brings the same lesson key again, and two seconds are enough to show that the
        // popup stays away this time.
        field.Manager().Replay();
        field.Run(2);
        Assert.False(popup.Object.ActiveSelf);
    }

    [Fact]
    public void AHandOverAPinGoesWithItsLevelAndOnceTheLevelIsDecided()
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level(root: "LevelMapGP1: { group: field, listPinTutorial: [floor, sluice] }"));
        static int Hands(Playfield f) => f.Game.ActiveScene.AllObjects().Count(o => o.GetComponent<HandTutorial>() is not null && o.ActiveInHierarchy);
        // Two pins are listed, yet only one hand shows at a time.
        Assert.Equal(1, Hands(field));

        field.Manager().Replay();
        field.Run(0.5f);
        // A hand left behind by the level before the replay would make this two.
        Assert.Equal(1, Hands(field));

        // However the level is lost, the hand that waited over the floor goes.
        field.Level().GameLose();
        field.Frames();
        Assert.Equal(0, Hands(field));
    }

    [Fact]
    public void ALoneKeyThatLandsFliesToTheHeroAndWins()
    {
        // The key lies where the coins would, and the hero stands beyond the right wall, so the
        // key cannot reach him by falling. It has to fly.
        const string key = """
                  - { use: targets/key, id: key, at: [0, 1.8] }
                  - { use: characters/hero, id: hero, at: [3.4, -6.4] }
            """;
        using var field = ChuteLevel.Start(ChuteLevel.Level(coins: key));
        int wins = 0;
        field.Manager().ActionGameWin += _ => wins++;

        field.Pull(ChuteLevel.Floor);
        field.Run(6);

        Assert.Equal(1, wins);
        Assert.DoesNotContain(field.Game.ActiveScene.AllObjects(), o => o.Name == "key" && o.ActiveInHierarchy);
    }

    [Fact]
    public void APuzzlePieceThatLandsIsThePlayersAndTheLevelIsWonOnce()
    {
        const string piece = """
                  - { use: targets/puzzle, id: piece, at: [0, 1.8] }
                  - { use: characters/hero, id: hero, at: [3.4, -6.4] }
            """;
        using var field = ChuteLevel.Start(ChuteLevel.Level(coins: piece), scene: SceneWithPopups);
        // The collection is shared and may already hold pieces, so the test compares with the sum
        // taken before the pull and not with a fixed number.
        static int Owned() => CollectionResource.Instance!.Sources.SelectMany(s => s.CollectionDatas).Sum(d => d.PuzzleCount);
        int wins = 0, ownedBefore = Owned();
        field.Manager().ActionGameWin += _ => wins++;

        field.Pull(ChuteLevel.Floor);
        field.Run(8);
        // The piece pops into its picture first, and the win waits for that popup to be left.
        Assert.Equal((0, ownedBefore + 1), (wins, Owned()));
        var onward = UiSpace.ViewRect(field.Named("continue")).Center;
        field.Game.Pointer.Press(onward);
        field.Frames(2);
        field.Game.Pointer.Release(onward);
        field.Run(3);

        Assert.Equal((1, ownedBefore + 1), (wins, Owned()));
        // Once the piece is the player's, nothing loses the level.
        field.Level().GameLose();
        field.Run(2);
        Assert.Equal(ELevelState.LEVEL_WIN, field.Level().State);
    }

    // The ember's place above the floor is taken by a villain standing on the floor, under the falling lava.
    const string Villain = """
                  - { use: level/pin, id: lava-pin, at: [-2.9, 6], length: 5.2, PinNormal: { disMax: 7 } }
                  - { use: pieces/pile, of: pieces/lava, area: [-1.8, 6.3, 1.8, 7.5], count: 30 }
                  - { use: characters/boss, id: boss, at: [0, 4.2] }
                  - { id: coin-a, at: [-1.2, 1.5], use: test/coin }
                  - { id: coin-b, at: [1.2, 1.5], use: test/coin }
            """;

    [Fact]
    public void AVillainThatBurnsWinsTheLevel()
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level(coins: Villain, ember: false));
        int wins = 0;
        field.Manager().ActionGameWin += _ => wins++;

        // This is the added pin at y 6. The floor and the sluice both stay in, with the boss at
        // 4.2 just over the sluice and the coins below it, so the lava meets him first and no coin
        // can decide the level.
        field.Pull(new Vector2(-2.6f, 6));
        field.Run(5);

        Assert.Equal(1, wins);
    }

    [Fact]
    public void TargetsLostBeforeAVillainMakeHimGloatAndLoseTheLevel()
    {
        // The boss stands outside the chute, out of the coins' way. The bottom wall is swapped by
        // its exact text further on; if that line in ChuteLevel.Level is reworded, Replace quietly
        // changes nothing and the coins stay in.
        const string watched = """
                  - { use: characters/boss, id: boss, at: [3.4, -6.4] }
                  - { use: containers/checkout, at: [0, -9] }
            """;
        // The chute has no bottom: the coins fall out of the level past a vessel standing aside.
        using var field = ChuteLevel.Start(ChuteLevel.Level(container: "", extra: watched).Replace(
            "- { use: level/wall, points: [[-2.4, -6.4], [-2.4, -6], [2.4, -6], [2.4, -6.4]] }", "- { id: vessel, at: [6, -5], use: test/vessel }"));
        int losses = 0;
        field.Manager().ActionGameLose += _ => losses++;

        field.Pull(ChuteLevel.Floor);
        field.Run(6);

        Assert.Equal(1, losses);
        Assert.Equal("villain/win", field.Find<AnimatorSkeleton>("boss").AnimationName);
    }

    [Fact]
    public void EveryTenthLevelOfTheLeagueHasAGoldenPinThatCountsApart()
    {
        using var field = ChuteLevel.Start(ChuteLevel.Level());
        // A user name, the level that unlocks the league and a play count at the golden threshold
        // are put in place before CheckLeagues is called; the count is back at 0 afterwards.
        GameData.UserName = "Ada";
        GameData.LevelCurrent = GameConfig.RankData.Config.LevelUnlock;
        GameDataCache.LevelPlayCountCache = GameConfig.LevelNextToRandomGoldenPin;
        var level = field.Level();

        level.CheckLeagues();
        field.Pull(ChuteLevel.Floor);
        field.Pull(ChuteLevel.Sluice);
        field.Run(1.5f);

        Assert.Equal(0, GameDataCache.LevelPlayCountCache);
        Assert.Same(GameConfig.RankData.Config.PinGolden.Icon, field.Find<PinNormal>("floor").SR.Picture);
        // One pull of each kind: the floor wears the golden icon and counts as golden, the sluice
        // counts as normal.
        Assert.Equal((1, 1), (GameDataCache.PinGoldenCache, GameDataCache.PinNormalCache));
    }
}
