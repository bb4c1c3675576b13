/*
 * Checks the analytics file by reading back what was written: the exact text of an event, the user
 * properties, the rollover at a size cap and the answer to a start. Events and properties go
 * through the service, while the rollover test writes to an AnalyticsFile directly. Lines disposes
 * the services before it reads, so it belongs after the last event of a test.
 */
using System.Globalization;
using System.Text.Json;

namespace Pexlo.Platform.Tests.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void AnEventIsALineWithItsNamesAndValuesExactlyAsGiven()
    {
        using var test = new PlatformTest();
        var previous = CultureInfo.CurrentCulture;
        // German writes 1.99 with a comma, which would break the JSON if numbers followed the
        // culture. The old culture is put back in the finally block so that later tests on this
        // thread are not affected.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            test.Services.Analytics.LogEvent("ad_impression",
                new("value", 1.99), new("ad_format", "INTER"), new("count", 3L), new("name", "Màn \"7\""));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        var line = Assert.Single(Lines(test));
        Assert.Equal(
            """{"time":"2025-06-03T21:15:42.800Z","event":"ad_impression","params":{"value":1.99,"ad_format":"INTER","count":3,"name":"Màn \"7\""}}""",
            line);
    }

    [Fact]
    public void ChangedPropertiesAreWrittenOnceBeforeTheNextEvent()
    {
        using var test = new PlatformTest();
        var analytics = test.Services.Analytics;

        analytics.SetUserProperty("level_current", "3");
        analytics.SetUserProperty("player_id", "p");
        analytics.LogEvent("level_start");
        // The value is the one already written, so no user record may appear before "level_end".
        analytics.SetUserProperty("level_current", "3");
        analytics.LogEvent("level_end");
        analytics.SetUserProperty("level_current", "4");
        // A null removes the property: the next record carries it once as null, and it is then
        // missing from UserProperties.
        analytics.SetUserProperty("player_id", null);
        analytics.LogEvent("level_start");

        var records = Lines(test).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(
            ["user:level_current=3,player_id=p", "level_start", "level_end", "user:level_current=4,player_id=", "level_start"],
            records.Select(Describe));
        Assert.Equal(new Dictionary<string, string> { ["level_current"] = "4" }, analytics.UserProperties);
    }

    [Fact]
    public void TheFileRollsOverAtItsCap()
    {
        var folder = Directory.CreateTempSubdirectory("pexlo-analytics-").FullName;
        try
        {
            // Each write takes 31 bytes, the 30 given and a line end, so a fourth would make 124
            // against a cap of 100. The inner using closes the file before the lengths are read.
            using (var file = new AnalyticsFile(folder, capBytes: 100))
                for (int i = 0; i < 10; i++) file.Write(new byte[30]);

            var current = new FileInfo(Path.Combine(folder, AnalyticsFile.FileName));
            var old = new FileInfo(Path.Combine(folder, AnalyticsFile.OldFileName));
            // Three lines fit under the cap; the tenth starts a fourth file, and the third is the old one.
            Assert.Equal((31L, 31L * 3), (current.Length, old.Length));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void StartingAnswersOnALaterFrame()
    {
        using var test = new PlatformTest();

        var started = test.Services.Analytics.StartAsync();

        Assert.False(started.IsCompleted);
        test.Frames(1);
        Assert.True(test.Answer(started));
    }

    /// <summary>
    /// Nothing can be logged through these services after this call, since it disposes them so that
    /// the file is complete and can be read.
    /// </summary>
    static string[] Lines(PlatformTest test)
    {
        test.Services.Dispose();
        return File.ReadAllLines(test.PathOf(AnalyticsFile.FileName));
    }

    /// <summary>
    /// A removed property holds a JSON null, which GetString gives back as null and the text shows
    /// as nothing after the equals sign.
    /// </summary>
    static string Describe(JsonElement record) =>
        record.TryGetProperty("event", out var name)
            ? name.GetString()!
            : "user:" + string.Join(",", record.GetProperty("user").EnumerateObject().Select(p => $"{p.Name}={p.Value.GetString()}"));
}
