/*
 * Checks the popup for a lost home-mode level: free retries while they last, then retries for an
 * advert, and the way home. Lose marks the series' third level as lost and opens the popup through
 * ResultsStage, whose Heard list records the way the player left. The number of free retries used
 * is kept on the level's own data as TryagainCount, so it carries over from one opening to the
 * next within a test.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.ui.Results;

public sealed class PopupLoseHomeModeTests
{
    /// <summary>
    /// LevelHomeModeCurrent counts from 1 and the index from 0, so level 3 is read at index 2.
    /// </summary>
    static LevelHomeModeData Level(ResultsStage stage) =>
        stage.Test.Game.Assets.Data<LevelHomeModeSource>().GetDataByIndex(GameData.LevelHomeModeCurrent - 1);

    static bool IsFree(ResultsStage stage) => stage.Child<PopupLoseHomeMode>("free").ActiveSelf;

    /// <summary>Loses the series' third level again, and opens the popup as the display would.</summary>
    static void Lose(ResultsStage stage)
    {
        GameData.LevelHomeModeCurrent = 3;
        Level(stage).SetState(ELevelHomeModeState.LOSE);
        stage.LoseHomeMode();
        // Waits until the retry button, held back at first, has appeared.
        stage.Test.Run(3.1f);
    }

    [Fact]
    public void TheFreeRetriesAreCountedUntilTheyRunOut()
    {
        using var stage = new ResultsStage();
        for (int tries = 0; tries < 3; tries++)
        {
            Lose(stage);
            Assert.True(IsFree(stage), $"Retry {tries + 1} should be free.");
            stage.Click<PopupLoseHomeMode>("free");
            // A second tap on the way out counts nothing more.
            stage.Popup<PopupLoseHomeMode>().Replay();
            // The direct Replay call after the click must not add to the count, which goes 1, 2, 3
            // over the rounds.
            Assert.Equal(tries + 1, Level(stage).TryagainCount);
        }

        Lose(stage);
        Assert.False(IsFree(stage));
        Assert.True(stage.Child<PopupLoseHomeMode>("advert").ActiveSelf);
        Assert.Equal(["replay", "replay", "replay"], stage.Heard);
    }

    [Theory]
    [InlineData(true, "replay")]
    [InlineData(false, "")]
    public void AnAdvertRetryIsNotCounted(bool isWatched, string heard)
    {
        using var stage = new ResultsStage();
        GameData.LevelHomeModeCurrent = 3;
        // Three retries already used put the popup straight into its advert form; marking the
        // level lost again must leave that count alone.
        Level(stage).TryagainCount = 3;
        Lose(stage);

        stage.Click<PopupLoseHomeMode>("advert");
        // The second click must not ask for another advert, which the single card and the single
        // request below confirm.
        stage.Click<PopupLoseHomeMode>("advert");
        stage.Test.Until(() => stage.Test.Cards.Count > 0);
        // An advert left open for 1.2 seconds pays its reward, while one closed at once pays
        // nothing and leaves the popup open.
        if (isWatched) stage.Test.Run(1.2f);
        stage.Test.Close(stage.Test.Cards.Single());
        stage.Test.Run(0.6f);

        Assert.Equal(heard == "" ? [] : [heard], stage.Heard);
        Assert.Equal(3, Level(stage).TryagainCount);
        Assert.Equal(!isWatched, stage.Popup<PopupLoseHomeMode>().Object.ActiveSelf);
        Assert.Single(stage.Test.Events(), e => e.ToString() == "ad_request(placement_type=reward_popup_lose_home_mode)");
    }

    [Fact]
    public void HomeLeavesAtOnceWithoutCountingARetry()
    {
        using var stage = new ResultsStage();
        GameData.LevelHomeModeCurrent = 3;
        Level(stage).SetState(ELevelHomeModeState.LOSE);
        stage.LoseHomeMode();
        stage.Test.Frames(2);
        // The retry comes a moment after the rest, so that a tap meant for the level does not land on it.
        Assert.False(stage.Child<PopupLoseHomeMode>("replay").ActiveSelf);

        stage.Click<PopupLoseHomeMode>("home");

        // No time is run after the click, so home does not wait for anything.
        Assert.Equal(["home"], stage.Heard);
        Assert.Equal(0, Level(stage).TryagainCount);
    }
}
