/*
 * Tests the daily reward calendar: which day can be claimed, what it pays, how it is saved and
 * when an advert may multiply it. A test sets the shared calendar state in GameTimeLocal, opens
 * the popup on a results stage and presses its buttons or calls its handlers. Results are read
 * back from coins, the preference store and the calendar state. Since that state decides what the
 * popup shows, it has to be set before the popup opens.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Popup.Daily;
using Zelvo.Quon.Tests.ui.Results;

namespace Zelvo.Quon.Tests.ui.Daily;

public sealed class PopupDailyTests
{
    /// <summary>Opens the calendar on a new day with <paramref name="day"/> the next to claim.</summary>
    static ResultsStage Open(int day, int month = 1, string answers = "")
    {
        var stage = new ResultsStage(answers);
        // Month, day and the waiting reward are set before the popup is shown, because it lays out
        // its week from them. The close callback is noted in Heard, so a test can count closings.
        GameTimeLocal.Month = month;
        GameTimeLocal.RewardDay = day;
        GameTimeLocal.IsHasReward = true;
        stage.Manager.ShowPopupDaily(() => stage.Heard.Add("closed"), null, null);
        stage.Test.Run(0.5f);
        return stage;
    }

    /// <summary>
    /// The index is the place in the week, 1 to 7, not the calendar day: day 8 is found in cell 1.
    /// </summary>
    static DailyRewardItem Cell(ResultsStage stage, int index) => stage.Child<PopupDaily>("day" + index).GetComponent<DailyRewardItem>()!;

    static IEnumerable<string> Counts(DailyRewardItem cell) => cell.ListRewardItemUI.Select(line => line.Object.Find("count")!.GetComponent<Label>()!.Text);

    [Fact]
    public void TodaysDayPaysOnceAtItsFirstPressAndMovesTheCalendarOn()
    {
        using var stage = Open(day: 1);
        var today = Cell(stage, 1);
        Assert.True(today.Object.Find("today")!.ActiveSelf);
        Assert.False(Cell(stage, 2).Object.Find("today")!.ActiveSelf);

        // Two presses in one frame, on the day and on the claim: the second finds the day claimed.
        today.GetComponent<Button>()!.Click();
        stage.Child<PopupDaily>("claim").GetComponent<Button>()!.Click();
        stage.Test.Run(0.2f);

        Assert.Equal(100, GameData.CoinCurrent);
        // The calendar has moved from day 1 to day 2, no reward is waiting, and day 1 is saved
        // under the key 1.
        Assert.Equal((2, false, true), (GameTimeLocal.RewardDay, GameTimeLocal.IsHasReward, stage.Test.Store.GetInt("1", 0) == 1));
        // One entry only: the second press must not close the popup again.
        Assert.Equal(["closed"], stage.Heard);
        Assert.False(stage.Popup<PopupDaily>().Object.ActiveSelf);
        // Single also proves that the coins were reported once.
        Assert.Equal("earn_resource(source=popup_daily_reward, source_id=daily_reward_claim, resource_id=coin, value=100)",
            stage.Test.Events().Single(e => e.Name == "earn_resource").ToString());
    }

    /// <summary>
    /// A cycle has 28 days, and the key is the day plus 28 for each earlier cycle: day 8 of month 2
    /// is 28 + 8 = 36, while day 28 of month 1 stays 28.
    /// </summary>
    [Theory]
    [InlineData(8, 1, "8")]
    [InlineData(8, 2, "36")]
    [InlineData(28, 1, "28")]
    public void ADayIsSavedUnderItsNumberCountedAcrossCycles(int day, int month, string key)
    {
        using var stage = Open(day, month);
        stage.Click<PopupDaily>("claim");
        Assert.Equal(1, stage.Test.Store.GetInt(key, 0));
    }

    [Fact]
    public void ANewWeekShowsItsOwnRewardsInTheCellsOfTheWeekBefore()
    {
        using var stage = Open(day: 7);
        Assert.Equal(["x500", "x1", "x1"], Counts(Cell(stage, 7)));
        stage.Click<PopupDaily>("claim");

        // The claim has moved the calendar to day 8, and the new day makes it claimable. The popup
        // is the same one, so its seven cells must swap the old rewards and labels for those of
        // week 2.
        GameTimeLocal.NextDay();
        stage.Manager.ShowPopupDaily(null, null, null);
        stage.Test.Run(0.5f);

        Assert.Equal(["x150"], Counts(Cell(stage, 1)));
        Assert.Equal(["x700", "x1", "x2"], Counts(Cell(stage, 7)));
        Assert.Equal("DAY 8", stage.Child<PopupDaily>("day1").Find("label")!.GetComponent<Label>()!.Shown);
        Assert.Equal("WEEK 2", stage.Child<PopupDaily>("week").GetComponent<Label>()!.Shown);
    }

    [Fact]
    public void AfterTheLastDayTheLastWeekShowsClaimedWithNothingToClaim()
    {
        using var stage = new ResultsStage();
        for (int day = 22; day <= 28; day++) PrefsAdapter.SetBool(day.ToString(System.Globalization.CultureInfo.InvariantCulture), true);
        // Day 29 lies past the 28 days of rewards. The popup must fall back to days 22 to 28
        // instead of opening a fifth week.
        GameTimeLocal.RewardDay = 29;
        stage.Manager.ShowPopupDaily(null, null, null);
        stage.Test.Run(0.5f);

        Assert.All(Enumerable.Range(1, 7), i => Assert.True(Cell(stage, i).Object.Find("tick")!.ActiveSelf));
        Assert.Equal("DAY 22", stage.Child<PopupDaily>("day1").Find("label")!.GetComponent<Label>()!.Shown);
        Assert.False(stage.Child<PopupDaily>("claim").ActiveSelf);
        Assert.False(stage.Child<PopupDaily>("watch").ActiveSelf);
        // Showing the finished calendar must not move the day.
        Assert.Equal(29, GameTimeLocal.RewardDay);
    }

    /// <summary>
    /// Day 3 pays 150 coins, so the advert's fivefold offer reads 750. The other two days have no
    /// offer and therefore no bonus figure to read.
    /// </summary>
    [Theory]
    [InlineData(3, true, "750")]
    [InlineData(2, false, "")]
    [InlineData(7, false, "")]
    public void OnlyADayOfCoinsAloneOffersTheAdvert(int day, bool offered, string coins)
    {
        using var stage = Open(day);
        Assert.Equal(offered, stage.Child<PopupDaily>("watch").ActiveSelf);
        if (!offered) return;
        Assert.Equal(coins, stage.Child<PopupDaily>("bonus").Find("number")!.GetComponent<Label>()!.Text);
        Assert.Equal("x5", stage.Child<PopupDaily>("times-label").GetComponent<Label>()!.Shown);
    }

    [Fact]
    public void AWatchedAdvertPaysTheDayMultipliedOnceAndALeftOneLeavesItOpen()
    {
        using var stage = Open(day: 3);
        stage.Click<PopupDaily>("watch");
        stage.Test.Until(() => stage.Test.Cards.Count > 0);
        // Closing the card after 0.3 seconds is too early for the reward, so no coins come and the
        // day can still be claimed.
        stage.Test.Run(0.3f);
        stage.Test.Close(stage.Test.Cards.Single());
        stage.Test.Run(0.2f);
        Assert.Equal((0, true), (GameData.CoinCurrent, GameTimeLocal.IsHasReward));
        Assert.True(stage.Child<PopupDaily>("claim").ActiveInHierarchy);

        // Watched to the end this time, with a second press while it plays.
        stage.Click<PopupDaily>("watch");
        stage.Test.Until(() => stage.Test.Cards.Count > 0);
        // Calls the handler directly while the card is up. It must not queue a second advert,
        // which the empty card list at the end confirms.
        stage.Popup<PopupDaily>().WatchVideo();
        stage.Test.Run(1.5f);
        stage.Test.Close(stage.Test.Cards.Single());
        stage.Test.Run(0.2f);

        // 150 coins times five, paid once.
        Assert.Equal(750, GameData.CoinCurrent);
        Assert.Equal(4, GameTimeLocal.RewardDay);
        Assert.Empty(stage.Test.Cards);
    }

    [Fact]
    public void AnAdvertThatEndsAfterTheDayWasClaimedPaysNothingMore()
    {
        using var stage = Open(day: 3);
        stage.Click<PopupDaily>("watch");
        stage.Test.Until(() => stage.Test.Cards.Count > 0);
        // Claims the plain 150 while the advert is still running. Its reward then arrives for a
        // day already paid, so the total stays 150 instead of reaching 900, and the calendar moves
        // on by one day only.
        stage.Popup<PopupDaily>().OnClaim();
        stage.Test.Run(1.5f);
        stage.Test.Close(stage.Test.Cards.Single());
        stage.Test.Run(0.2f);

        Assert.Equal((150, 4), (GameData.CoinCurrent, GameTimeLocal.RewardDay));
    }
}
