/*
 * Drives the day clock of TimeManager through good and failed time requests, and checks the
 * countdown texts built on such times. The nested Day ties a manual clock to the game's frames, so
 * game time passes only when a test runs frames, while requests to a TimeServer take real time.
 * Ticks counts the manager's updates, and the tests compare the manager's seconds with it. The
 * last two tests need no server and look only at how the time left is worded and where it stops.
 */
using System.Diagnostics;
using Pexlo.Platform;

namespace Zelvo.Quon.Tests.core;

public sealed class NetworkDayTests
{
    /// <summary>A game whose clock moves with its frames, on universal time as a server reckons it.</summary>
    sealed class Day : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("time-").FullName;

        public Day(DateTime start, string? settings = null)
        {
            Clock = new ManualClock(start);
            Fixture = new GameFixture(clock: Clock);
            // The settings go into the folder before PlatformServices starts on it; written later,
            // they would miss the start.
            if (settings is not null) File.WriteAllText(Path.Combine(folder, PlatformSettings.FileName), settings);
            PlatformServices.Start(Fixture.Game, folder);
            Manager = TimeManager.Instance;
            // Subscribed only after the start, so Ticks holds the updates raised from here on.
            Manager.ActionUpdate += () => Ticks++;
        }

        public ManualClock Clock { get; }

        public GameFixture Fixture { get; }

        public TimeManager Manager { get; }

        public int Ticks { get; private set; }

        public void Frame()
        {
            // Whole-number division gives 166,666 ticks a frame, so 60 frames fall 4 microseconds
            // short of a second. Expected values should not rest on the clock landing exactly on a
            // second.
            Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60));
            Fixture.Game.Frame(1 / 60f);
        }

        public void Run(float seconds)
        {
            // Seconds are rounded to whole frames: 0.1 runs 6 frames and 1.5 runs 90.
            for (int i = 0; i < MathF.Round(seconds * 60); i++) Frame();
        }

        public void Dispose()
        {
            // The game quits while its fixture and folder still exist, and the folder goes last.
            Fixture.Game.Quit();
            Fixture.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheFirstAnswerEndsTheDayAtTheNextMidnightAndTheLastSecondsAskAgain()
    {
        // Saved in one form whatever the player's culture, even one with a calendar of its own.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // Dates formatted with this culture would come out in its own calendar, so the stored
        // strings checked below would differ if the code relied on the current culture.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("ar-SA");
        try
        {
            AskAgainInTheLastSecondsOfTheDay();
        }
        finally
        {
            // Restored even when an assertion fails, so that the culture does not leak into other
            // tests on this thread.
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    static void AskAgainInTheLastSecondsOfTheDay()
    {
        using var day = new Day(new DateTime(2025, 6, 3, 23, 59, 30));
        day.Run(0.1f);

        Assert.True(day.Manager.IsLoadSuccess);
        Assert.Equal(new DateTime(2025, 6, 4), day.Manager.TimeEndDay);
        Assert.Equal(30, day.Manager.TimeLeftInDay);
        Assert.Equal("00:00:30", TimeManager.ConvertSecondToTime(30));
        Assert.Equal("06/04/2025 00:00:00", day.Fixture.Store.GetString("TIMEMANAGER_TIME_END_DAY"));
        Assert.Equal("06/03/2025 23:59:30", day.Fixture.Store.GetString("TIMEMANAGER_TIME_CURRENT_DAY"));

        int answeredAt = day.Ticks;
        while (day.Manager.IsLoadSuccess) day.Frame();
        // With 30 seconds left at the answer, the manager drops its loaded state after 29 updates,
        // one second before midnight. The loop above has no limit of its own and ends only through
        // that change.
        Assert.Equal(29, day.Ticks - answeredAt);

        // A second and a half carries the clock past midnight, so the new answer ends the day at 5
        // June.
        day.Run(1.5f);
        Assert.True(day.Manager.IsLoadSuccess);
        Assert.Equal(new DateTime(2025, 6, 5), day.Manager.TimeEndDay);
    }

    /// <summary>
    /// Each row holds a kind, the raw answer and the start of the error line expected in the log. A
    /// null answer keeps the connection open in silence, and a null line means that no separate
    /// error line may appear. The huge row sends a header of 1,048,576 characters before its valid
    /// date.
    /// </summary>
    public static TheoryData<string, string?, string?> BadServers => new()
    {
        { "refusing", TimeServer.Reply("503 Service Unavailable", "Date: Tue, 03 Jun 2025 12:00:00 GMT"), "HTTP Error: it answered 503" },
        { "malformed", TimeServer.Reply("200 OK", "Date: yesterday"), "Error: its Date header is not in the form" },
        { "huge", TimeServer.Reply("200 OK", "X-Padding: " + new string('x', 1 << 20), "Date: Tue, 03 Jun 2025 12:00:00 GMT"), null },
        { "silent", null, null },
        { "gone", "", null },
    };

    [Theory]
    [MemberData(nameof(BadServers))]
    public void AServerThatGivesNoTimeIsNamedAndTheDayCountsOnByTheDevice(string kind, string? answer, string? line)
    {
        using var server = new TimeServer(kind == "gone" ? "" : answer);
        var address = server.Address;
        // The address is read before this, since it comes from the live listener. Disposing again
        // at the end of the test does nothing.
        if (kind == "gone") server.Dispose();
        using var lines = new LogLines();
        // Only the silent server is waited out; the others answer at once, and a busy machine must not turn their
        // answers into timeouts.
        string timeout = kind == "silent" ? "0.3" : "10";
        using var day = new Day(new DateTime(2025, 6, 3, 12, 0, 0), $"time: {address}\ntimeoutSeconds: {timeout}");

        var guard = Stopwatch.StartNew();
        // The request runs in real time while frames move only the manual clock, so the loop
        // sleeps a little between frames to let the answer arrive. The limit is measured on a
        // stopwatch for the same reason.
        while (!lines.Messages.Any(m => m.StartsWith("The time server", StringComparison.Ordinal)))
        {
            Assert.True(guard.Elapsed < TimeSpan.FromSeconds(20), "the request never ended");
            Thread.Sleep(1);
            day.Frame();
        }
        day.Run(2);

        Assert.Single(lines.Starting($"The time server at http://127.0.0.1:{address.Port} gave no time"));
        var told = lines.Starting("HTTP Error: ").Concat(lines.Starting("Error: ")).ToArray();
        if (line is null) Assert.Empty(told);
        else Assert.StartsWith(line, Assert.Single(told), StringComparison.Ordinal);
        Assert.False(day.Manager.IsLoadSuccess);
        // With no time from a server the current day counts up from DateTime.MinValue, one second
        // an update, while the time left starts from the device's noon: 43,200 seconds, less one
        // for each update.
        Assert.Equal(DateTime.MinValue.AddSeconds(day.Ticks), day.Manager.TimeCurrentDay);
        Assert.Equal(12 * 3600 - day.Ticks, day.Manager.TimeLeftInDay, 0.1);
    }

    /// <summary>
    /// The 53 hours of the first row normalise to 2 days and 5 hours. Smaller parts are dropped,
    /// and a negative span shows as zero.
    /// </summary>
    [Theory]
    [InlineData(2 * 24 + 5, 0, 0, "02d:05h")]
    [InlineData(3, 7, 0, "03h:07m")]
    [InlineData(0, 45, 9, "45m:09s")]
    [InlineData(0, 0, -5, "00m:00s")]
    public void TimeLeftShowsItsTwoLargestPartsAndNeverLessThanNothing(int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, CountdownText.TwoParts(new TimeSpan(hours, minutes, seconds)));

    [Fact]
    public void ACountdownToADayThatHasBegunStopsAtZero()
    {
        using var content = new StagedContent(("scenes/league.yaml", """
            children:
              - id: clock
                Label: ~
                TimeLeft: { txtTime: clock, stringTimeFormat: "Ends in {0}" }
            """));
        var clock = new ManualClock(new DateTime(2025, 6, 8, 23, 59, 58));
        using var game = new GameFixture(clock: clock, contentRoot: content.Root);
        game.Game.LoadScene("league");
        game.Frames();
        var label = game.Game.FindObjectOfType<Label>()!;
        // The target's hour is ignored: at 23:59:58 on 8 June the label shows 2 seconds, the time
        // to the midnight that begins 9 June, not to 18:00.
        game.Game.FindObjectOfType<TimeLeft>()!.Setup(new DateTime(2025, 6, 9, 18, 0, 0));

        game.Run(0.5f);
        Assert.Equal("Ends in 00m:02s", label.Text);
        clock.Advance(TimeSpan.FromSeconds(5));
        game.Run(3);
        Assert.Equal("Ends in 00m:00s", label.Text);
    }
}
