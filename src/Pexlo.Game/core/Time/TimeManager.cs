using Pexlo.Platform;
using Zelvo.Quon;
using Zelvo.Quon.Adapter;

/// <summary>
/// The day by a network clock rather than the device's, which a player can set: the current date-time from the time
/// server, kept ticking second by second, and how long the day has left. The daily race reckons its days by it.
/// With no answer from the server the countdown runs from the device's clock, and the game never waits for it.
/// </summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    const string KeyCurrentDay = "TIMEMANAGER_TIME_CURRENT_DAY";
    const string KeyEndDay = "TIMEMANAGER_TIME_END_DAY";
    const string Never = "01/01/0001 00:00:00";

    DateTime timeEndDay;
    DateTime timeCurrentDay;
    double timeCurrentCache;
    string timeRemaind = "";

    /// <summary>The last request delivered a date-time. Whoever wants a fresh one sets it false and asks again.</summary>
    public bool isLoadSuccess;

    /// <summary>Raised once a second, as the clock ticks.</summary>
    public Action? ActionUpdate;

    /// <summary>The network's date-time, in the device's time zone, as last told and ticked on since.</summary>
    public DateTime TimeCurrentDay
    {
        get => timeCurrentDay = PrefsAdapter.GetDateTime(KeyCurrentDay, Never);
        set => PrefsAdapter.SetDateTime(KeyCurrentDay, timeCurrentDay = value);
    }

    /// <summary>The end of the current network day: its next midnight.</summary>
    public DateTime TimeEndDay
    {
        get => timeEndDay = PrefsAdapter.GetDateTime(KeyEndDay, Never);
        set => PrefsAdapter.SetDateTime(KeyEndDay, timeEndDay = value);
    }

    public bool IsLoadSuccess => isLoadSuccess;

    /// <summary>What the day has left, as <c>hh:mm:ss</c>.</summary>
    public string TimeRemaind => timeRemaind;

    /// <summary>Seconds the day has left.</summary>
    public double TimeLeftInDay => timeCurrentCache;

    protected override void Start()
    {
        var now = Clock.Now;
        var end = TimeEndDay >= now ? TimeEndDay : NextMidnight(now);
        timeCurrentCache = (end - now).TotalSeconds;
        timeRemaind = ConvertSecondToTime(timeCurrentCache);

        isLoadSuccess = false;
        StartRoutine(GetRequest());
        StartRoutine(Ticking());
    }

    /// <summary>Asks the time server again; <see cref="isLoadSuccess"/> turns true when it answers.</summary>
    public void RequestTime()
    {
        isLoadSuccess = false;
        StartRoutine(GetRequest());
    }

    /// <summary>The end of the network day moves to the midnight after the current date-time.</summary>
    public void UpdateTime() => TimeEndDay = TimeCurrentDay.Date.AddDays(1);

    /// <summary>An HTTP date, such as <c>Tue, 03 Jun 2025 23:59:30 GMT</c>, in the device's time zone.</summary>
    public static DateTime ConvertTime(string date) =>
        HttpDate.TryParse(date, out var utc) ? ToLocal(utc) : throw new FormatException($"'{date}' is not a date in the form {HttpDate.Format}.");

    /// <summary>The hours of the day, minutes and seconds of a number of seconds, as <c>hh:mm:ss</c>.</summary>
    public static string ConvertSecondToTime(double seconds) => CountdownText.HoursMinutesSeconds(TimeSpan.FromSeconds(seconds));

    /// <summary>One request for the time. A server that gives none changes nothing, and the count goes on by itself.</summary>
    public IEnumerator<object?> GetRequest()
    {
        var asking = PlatformServices.Current.NetworkTime.RequestAsync();
        yield return asking;

        var answer = asking.GetAwaiter().GetResult();
        switch (answer.Outcome)
        {
            case NetworkTimeOutcome.Answered:
                TimeCurrentDay = ToLocal(answer.UtcTime);
                if (TimeCurrentDay >= TimeEndDay) UpdateTime();
                timeCurrentCache = (TimeEndDay - TimeCurrentDay).TotalSeconds;
                isLoadSuccess = true;
                break;
            case NetworkTimeOutcome.ProtocolError:
                Log.Warning("HTTP Error: " + answer.Problem);
                break;
            case NetworkTimeOutcome.DataError:
                Log.Warning("Error: " + answer.Problem);
                break;
        }
    }

    // Real seconds: the day goes on while a popup holds the game's time.
    IEnumerator<object?> Ticking()
    {
        while (true)
        {
            TimeCurrentDay = TimeCurrentDay.AddSeconds(1);
            ActionUpdate?.Invoke();
            timeCurrentCache -= 1;
            if (timeCurrentCache <= 1)
            {
                // The day is out: count the next one by the device until the server says otherwise.
                var now = Clock.Now;
                timeCurrentCache = (NextMidnight(now) - now).TotalSeconds;
                RequestTime();
            }
            timeRemaind = ConvertSecondToTime(timeCurrentCache);
            yield return Wait.RealSeconds(1);
        }
    }

    static DateTime NextMidnight(DateTime local) => local.Date.AddDays(1);

    static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Game.Running.Clock.Zone);
}
