using System.Globalization;

namespace Zelvo.Quon.Popup.Daily;

/// <summary>One day of the 28-day calendar: its number and what it pays.</summary>
public sealed class DailyData
{
    [Setting] int day = 1;
    [Setting] List<RewardItemData> listReward = [];

    public int Day => day;

    public List<RewardItemData> ListReward => listReward;

    /// <summary>The day is the one the calendar offers next.</summary>
    public bool IsActive => day == GameTimeLocal.RewardDay;

    /// <summary>The day counted across cycles of the calendar: the key its claimed flag is saved under.</summary>
    public int DayNow => day + GameTimeLocal.DaysInMonth * (GameTimeLocal.Month - 1);

    /// <summary>The saved key of the day's claimed flag: the bare number, as saves have always held it.</summary>
    public string Key => DayNow.ToString(CultureInfo.InvariantCulture);
}
