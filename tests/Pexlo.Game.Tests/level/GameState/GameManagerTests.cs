/*
 * Plays whole levels through the game's state machine, from Run through a pulled pin to a win,
 * loss, skip or replay, and checks progress, analytics and the level left on show. LevelRun
 * supplies the scene, three levels and the helpers: Pull waits out the pull and the outcome's
 * delay, while Shown gives the level's number and how many levels hang under the anchor. A count
 * of 1 there shows that the level before was removed. Callbacks such as ActionGameWin are set
 * before the step that raises them, and frames must run after a start before its level can show.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.GameState;

public sealed class GameManagerTests
{
    [Fact]
    public void AWinMovesTheProgressOnAndLoadsTheNextLevelBeforeAnyPopup()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        int wins = 0;
        // The checks inside the handler fix the order: progress has moved on and the next load has
        // begun by the time the win is announced. The counter shows that the handler ran at all.
        manager.ActionGameWin = _ =>
        {
            wins++;
            Assert.Equal(2, GameData.LevelCurrent);
            // Read ahead while the level played, the next one is in hand already.
            Assert.True(manager.State is EGameState.GAME_LOADING or EGameState.GAME_READY, $"{manager.State}");
        };
        manager.Run();
        field.Frames(3);
        Assert.Equal((1, 1), field.Shown());
        Assert.Equal(EGameState.GAME_PLAYING, manager.State);

        field.Pull(LevelRun.Win);
        Assert.Equal(1, wins);
        Assert.Equal("levels/t/002", GameDataCache.LevelObjCache?.AssetName);
        // Index is the zero-based place in the play order, so 1 stands for the second level.
        Assert.Equal(1, GameLoadDataResource.GetLevelDataCurrent(ELevelLoadType.LEVEL_NORMAL)!.Index);
        Assert.Equal(
            ["level_first_start_event t_1level_1", "level_start_event t_1level_1", "level_start normal", "level_complete_event t_1level_1", "level_end normal"],
            field.Logged("level_"));

        manager.NextLevel(false);
        field.Frames(3);
        Assert.Equal((2, 1), field.Shown());
        // The next level was loaded at the win, yet its start is logged only after NextLevel.
        Assert.Equal(["level_start normal", "level_end normal", "level_start normal"], field.Logged("level_").Where(e => e.EndsWith(" normal", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheFirstLevelOfAGameplaySceneIsTheAssetAlreadyLoaded()
    {
        using var field = LevelRun.Start();
        // Progress still stands at level 1, so showing level 3 proves that the asset in the cache
        // is taken in place of the one the number would give.
        field.Preload("levels/t/003");

        field.Manager().Run();
        field.Frames(2);
        Assert.Equal((3, 1), field.Shown());
    }

    [Fact]
    public void ALevelReadyAtOnceStillShowsWhenAnInterstitialPausesItsStart()
    {
        using var field = LevelRun.Start();
        field.Preload("levels/t/001");
        var manager = field.Manager();
        // Pausing from inside the start callback interrupts the start itself, at a moment when the
        // preloaded level needs no further wait.
        manager.ActionGameStart = manager.GamePause;

        manager.Run();
        field.Frames(3);
        manager.GamePlay();
        field.Frames();

        Assert.Equal((1, 1), field.Shown());
        // A level that shows must also be playable, so the pull has to win after the pause is
        // lifted.
        field.Pull(LevelRun.Win);
        Assert.Equal(2, GameData.LevelCurrent);
    }

    [Fact]
    public void OnlyTheLatestStartIsShown()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        int shown = 0;
        manager.ActionGameLoadLevelComplete = _ => shown++;

        manager.Run();
        // No frame runs between the three starts, so the loads for levels 1 and 2 are overtaken.
        // Only level 3 may appear and report that it has loaded.
        manager.NextLevel(isSkip: true);
        manager.NextLevel(isSkip: true);
        field.Frames(5);

        Assert.Equal((3, 1), field.Shown());
        Assert.Equal(1, shown);
    }

    [Fact]
    public void ALevelThatCannotBeLoadedIsLoggedAndTheGameGoesBackToTheMenu()
    {
        // The catalogue promises four assets but the content holds three. Index 3 in the fresh,
        // unshuffled order then asks for the fourth, levels/t/004, which does not exist.
        using var field = LevelRun.Start(catalogue: LevelRun.Catalogue.Replace("levelMax: 3", "levelMax: 4"));
        field.ExpectError("the level could not be loaded");
        GameLoadDataResource.GetLevelDataCurrent(ELevelLoadType.LEVEL_NORMAL)!.Index = 3;

        field.Manager().Run();
        field.Frames(4);

        Assert.Equal("menu", field.Game.ActiveScene.Name);
    }

    [Fact]
    public void ALossIsTakenOnceEvenWhenAnAdvertPausesTheGameBetweenTwoReports()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        int losses = 0;
        manager.ActionGameLose = _ => losses++;
        manager.Run();
        field.Frames(3);

        field.Pull(LevelRun.Lose);
        // The pause changes the state after the loss, so the second report has to be refused even
        // though the state no longer says the game is lost.
        manager.GamePause();
        manager.LevelMap!.Lose(null);
        // A second is longer than the 0.5 s lose delay, so a second loss would have had time to
        // arrive.
        field.Run(1);

        Assert.Equal(1, losses);
        Assert.Single(field.Logged("level_failed_event"));
        Assert.Equal(1, GameData.LevelCurrent);
    }

    [Fact]
    public void AReplayDuringTheWinsDelayDropsTheWin()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        manager.Run();
        field.Frames(3);

        // The pull takes 0.6 s and the win follows 0.5 s later, at about 1.1 s. The replay comes
        // at about 0.93 s, between the two, and the 2 s after it pass the moment the dropped win
        // was due.
        field.Touch(LevelRun.Win, frames: 2);
        field.Run(0.9f); // pulled out; the win waits for its delay
        manager.Replay();
        field.Run(2);

        Assert.Equal(1, GameData.LevelCurrent);
        Assert.Empty(field.Logged("level_complete_event"));
        Assert.Equal((1, 1), field.Shown());
    }

    [Fact]
    public void AFirstTryWinIsCountedUnlessTheLevelWasLostOrReplayedAndItsFirstStartIsSentOnce()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        manager.Run();
        field.Frames(3);
        field.Pull(LevelRun.Win);
        Assert.Equal(1, GameData.FirstTryWinCount);

        manager.NextLevel(false);
        field.Frames(3);
        // Level 2 starts three times, once from NextLevel and twice from Replay. That gives three
        // start events but a single first start, and its win no longer counts as a first try.
        manager.Replay();
        field.Frames(3);
        manager.Replay();
        field.Frames(3);
        field.Pull(LevelRun.Win);

        Assert.Equal(1, GameData.FirstTryWinCount);
        Assert.Equal(["level_first_start_event t_1level_1", "level_first_start_event t_2level_2"], field.Logged("level_first_start_event"));
        Assert.Equal(3, field.Logged("level_start_event t_2level_2").Count);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    [InlineData(31, false)]
    [InlineData(50, true)]
    public void WinningLevelThirtyOrFiftySendsItsOwnEvent(int level, bool isSent)
    {
        using var field = LevelRun.Start();
        // The other two types have no levels in this catalogue, so any number falls to the normal
        // type and one of the three pin levels is played.
        GameData.LevelCurrent = level;
        field.Manager().Run();
        field.Frames(3);
        field.Pull(LevelRun.Win);
        Assert.Equal(isSent, field.Events().Contains($"level_{level}_completed_event"));
    }

    [Fact]
    public void ASkipMovesOnLikeAWinAndIsReportedAsASkip()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        int wins = 0;
        manager.ActionGameWin = _ => wins++;
        manager.Run();
        field.Frames(3);

        // The skip comes while level 1 is being played. Progress and play order move as after a
        // win, but the win callback and the completion event must stay silent.
        manager.NextLevel(isSkip: true);
        field.Frames(3);

        Assert.Equal(2, GameData.LevelCurrent);
        Assert.Equal(1, GameLoadDataResource.GetLevelDataCurrent(ELevelLoadType.LEVEL_NORMAL)!.Index);
        Assert.Equal((2, 1), field.Shown());
        Assert.Equal(0, wins);
        Assert.Equal(["level_skip_event t_1level_1"], field.Logged("level_skip_event"));
        Assert.Empty(field.Logged("level_complete_event"));
    }

    [Fact]
    public void TheNextLevelIsReadAheadAndShowsInTheFrameItIsAskedForAsDoesAReplay()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        manager.Run();
        field.Frames(3);
        // Half a second of play gives the read-ahead time to fetch and build level 2, which lets
        // the single frame below be enough.
        field.Run(0.5f);
        Assert.True(field.Game.Assets.Get<Template>("levels/t/002").IsBuilt);

        manager.NextLevel(isSkip: true);
        field.Frames(1);
        Assert.Equal((2, 1), field.Shown());
        manager.Replay();
        field.Frames(1);
        Assert.Equal((2, 1), field.Shown());
        Assert.Equal(EGameState.GAME_PLAYING, manager.State);

        // The last level of a pass is followed by a fresh shuffle, which nothing reads ahead; it still shows.
        field.Run(0.5f);
        manager.NextLevel(isSkip: true);
        field.Run(0.5f);
        manager.NextLevel(isSkip: true);
        field.Frames(3);
        // The new pass is shuffled, so which asset shows can't be foretold. Only the level number
        // and the count of one are checked.
        Assert.Equal((4, 1), (GameData.LevelCurrent, field.Shown().count));
        Assert.Equal(EGameState.GAME_PLAYING, manager.State);
    }

    [Fact]
    public void BackALevelAtTheFirstLevelRestartsIt()
    {
        using var field = LevelRun.Start();
        var manager = field.Manager();
        manager.Run();
        field.Frames(3);
        // There is no level below 1, so the step back must leave the progress where it is and
        // still bring up a playable level.
        manager.BackLevel();
        field.Frames(3);
        Assert.Equal(1, GameData.LevelCurrent);
        Assert.Equal((1, 1), field.Shown());
    }
}
