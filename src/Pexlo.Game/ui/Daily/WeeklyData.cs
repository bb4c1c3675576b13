namespace Zelvo.Quon.Popup.Daily;

/// <summary>One week of the calendar: its seven days, in order.</summary>
public sealed class WeeklyData : DataAsset
{
    [Setting] List<DailyData> rewards = [];

    public List<DailyData> Rewards => rewards;
}
