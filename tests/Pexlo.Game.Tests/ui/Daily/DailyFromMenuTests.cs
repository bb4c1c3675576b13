using Zelvo.Quon.Data;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.ui.Daily;

public sealed class DailyFromMenuTests
{
    [Fact]
    public void APlayerOpensTheCalendarFromTheMenuClaimsTheDayAndSeesTheCoinsCounted()
    {
        using var run = new LaunchRun(scene: "menu", before: () =>
        {
            GameTimeLocal.NextDay();
            GameData.IsShowedRoom = true;
        });
        run.Run(1);
        // The day's own dot: the room button beside it has one of its own.
        Assert.True(run.Named("daily").Find("dot")!.ActiveInHierarchy);

        run.Click("daily");
        run.Run(0.6f);
        run.Click("day1");
        run.Run(2.5f);

        Assert.Equal(100, GameData.CoinCurrent);
        Assert.False(run.IsShown("claim"));
        Assert.Equal("100", run.Named("top").Find("counters/coins/number")!.GetComponent<Label>()!.Text);
        Assert.False(run.Named("daily").Find("dot")!.ActiveInHierarchy);

        // Nothing waits until tomorrow: the calendar opens on the day claimed and the next one to come.
        run.Click("daily");
        run.Run(0.6f);
        Assert.True(run.Named("day1").Find("tick")!.ActiveSelf);
        Assert.False(run.IsShown("claim"));
    }
}
