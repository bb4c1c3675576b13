/*
 * Plays the gameplay scene from start to win, loss, replay, home and failed load, and checks the
 * popups, the saved progress and the logged events. GameplayRun builds the scene and runs a second
 * for the curtain; the tests then pull a pin or press a button and let game time pass, because
 * popups and scene changes come only after a delay. Checks made before that time passes pin down
 * what happens at once, those after it what the delayed steps do. The preference store carries
 * counts from one Playfield to the next where a test shares it.
 */
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.level;
using Zelvo.Quon.Tests.level.GameState;

namespace Zelvo.Quon.Tests.gameplay;

public sealed class GamePlayManagerTests
{
    [Fact]
    public void ALevelShowsUnderItsCaptionAndAWinOpensTheWinPopupOnceThenTheNextLevel()
    {
        using var field = GameplayRun.Start();
        Assert.Equal((1, 1), field.Shown());
        Assert.Equal("LEVEL 1", field.Caption());

        field.Pull(LevelRun.Win);
        Assert.False(IsOpen<PopupWin>(field)); // the display slides away first
        field.Run(1);
        Assert.True(IsOpen<PopupWin>(field));
        Assert.Equal(1, field.Game.ActiveScene.AllObjects().Count(o => o.GetComponent<PopupWin>() is not null));
        Assert.True(Music(field).Mute); // the popup's tune plays alone

        // The button may still be inactive when the popup opens, so this waits up to 600 frames
        // for it before pressing.
        field.ClickWhenShown(Within<PopupWin>(field, "next"));
        field.Run(4);
        Assert.False(IsOpen<PopupWin>(field));
        Assert.Equal((2, 1), field.Shown());
        Assert.Equal("LEVEL 2", field.Caption());
        Assert.Single(field.Logged("level_complete_event"));
        Assert.False(Music(field).Mute);
    }

    [Fact]
    public void ALossOpensTheLosePopupWithItsSkipAndItsReplayPlaysTheLevelAgainCountedAsALoss()
    {
        using var field = GameplayRun.Start();
        field.Pull(LevelRun.Lose);
        field.Run(1.5f);
        Assert.True(IsOpen<PopupLose>(field));
        Assert.True(Within<PopupLose>(field, "skip").ActiveInHierarchy);

        field.ClickWhenShown(Within<PopupLose>(field, "replay"));
        field.Run(1);
        Assert.False(IsOpen<PopupLose>(field));
        Assert.Equal((1, 1), field.Shown());
        Assert.Equal(1, GameData.LevelCurrent);
        // One loss and one replay leave two level_end entries and a lose count of 2: leaving by
        // the popup's replay is counted as well as the lost round.
        Assert.Equal(["level_end normal", "level_end normal"], field.Logged("level_end"));
        Assert.Equal(2, Tracking.GetLoseCount(ELevelMode.normal, 1));

        field.Pull(LevelRun.Win);
        // Progress moves on with the win itself, with no need to wait for the popup or its button.
        Assert.Equal(2, GameData.LevelCurrent);
    }

    [Fact]
    public void AReplayDuringTheWinChainKeepsTheWinPopupAway()
    {
        using var field = GameplayRun.Start();
        field.Pull(LevelRun.Win);
        // The replay falls between the win and the popup, which would open within the next second.
        // The win has already moved progress to level 2, so that is the level the replay starts.
        EventStatic.ActionGameReplay?.Invoke();
        field.Run(3);

        Assert.False(IsOpen<PopupWin>(field));
        Assert.Equal((2, 1), field.Shown());
    }

    [Fact]
    public void OfTwoStartsAskedAtOnceOnlyTheLatestShows()
    {
        using var field = GameplayRun.Start();
        // Both starts are asked for with no frame between them, so the first is still under way
        // when the second arrives. The second must replace it on screen, yet each start logs its
        // own event, hence the count of 2 below.
        field.Find<GameManager>().NextLevel(isSkip: true);
        EventStatic.ActionGameReplay?.Invoke();
        field.Run(1);

        Assert.Equal((2, 1), field.Shown());
        Assert.Equal("LEVEL 2", field.Caption());
        Assert.Equal(2, field.Logged("level_start_event t_2level_2").Count);
    }

    [Fact]
    public void TheReplayButtonIsFreeTwiceALevelThenAsksForAnAdvertAlsoAfterARestart()
    {
        // Both scenes below use this one store, so the replay count of the first is there for the
        // second to read.
        var store = new MemoryPreferenceStore();
        using (var field = GameplayRun.Start(store))
        {
            for (int i = 0; i < 2; i++)
            {
                Assert.True(field.IsShown("replay/free"));
                field.Click("replay/free");
                field.Run(0.5f);
            }
            Assert.False(field.IsShown("replay/free"));
            Assert.True(field.IsShown("replay/advert"));
            Assert.Equal(["level_replay_event t_1level_1", "level_replay_event t_1level_1"], field.Logged("level_replay_event"));
        }

        using (var field = GameplayRun.Start(store))
        {
            // Level 1 still has its two replays counted after the restart, so the advert button
            // shows at once. Level 2 has a count of its own and starts with the free button again.
            Assert.True(field.IsShown("replay/advert"));
            field.Find<GameManager>().NextLevel(isSkip: true);
            field.Run(0.5f);
            Assert.True(field.IsShown("replay/free"));
        }
    }

    [Fact]
    public void HomeClosesTheCurtainReportsTheLevelLeftAndOpensTheMenu()
    {
        using var field = GameplayRun.Start();
        field.Click("top/home");
        // The click only starts the curtain: the play scene is still active here, and the level's
        // end is reported before the menu opens.
        Assert.Equal("play", field.Game.ActiveScene.Name);
        Assert.Contains("level_end normal", field.Logged("level_end"));

        field.Run(1);
        Assert.Equal("menu", field.Game.ActiveScene.Name);
    }

    [Fact]
    public void ALevelThatCannotBeLoadedIsLoggedAndLeadsToTheMenu()
    {
        // StartFailing lets no time pass, unlike Start, so the expected error can be announced
        // before the frames in which the load fails.
        using var field = GameplayRun.StartFailing();
        field.ExpectError("the level could not be loaded");
        field.Run(1);
        Assert.Equal("menu", field.Game.ActiveScene.Name);
    }

    static AudioSource Music(Playfield field) => field.At("gameplay/music").GetComponent<AudioComponent>()!.Source;

    static bool IsOpen<T>(Playfield field) where T : UniPopupBase =>
        field.Game.ActiveScene.AllObjects().Any(o => o.GetComponent<T>() is not null && o.ActiveInHierarchy);

    /// <summary>
    /// Finds the object whether or not it is active, so that ClickWhenShown can be handed a button
    /// that has yet to appear.
    /// </summary>
    static SceneObject Within<T>(Playfield field, string name) where T : UniPopupBase =>
        field.Find<T>().Object.SelfAndDescendants().First(o => o.Name == name);
}
