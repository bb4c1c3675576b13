/*
 * Checks the sources behind INetworkTime: with no address in the settings the game's clock
 * answers, and with one the Date header of the server's reply does. The server is a
 * LoopbackServer, whose delegate gives the reply, or null for none. The tests start a request, let
 * test.Answer carry it to its end, and then compare the outcome, the time, IsReachable and the
 * warnings. HttpDate, which reads and writes the header's form, is tried by itself.
 */
using System.Globalization;

namespace Pexlo.Platform.Tests.Time;

public sealed class NetworkTimeTests
{
    [Fact]
    public void WithNoAddressTheTimeIsTheGamesClockAndAlwaysReachable()
    {
        using var test = new PlatformTest();
        var time = test.Services.NetworkTime;

        var answer = test.Answer(time.RequestAsync());

        // The clock is read again after the answer has come, so the two agree only if it has not
        // moved in between.
        Assert.Equal(new NetworkTimeAnswer(NetworkTimeOutcome.Answered, test.Clock.UtcNow), answer);
        Assert.True(time.IsReachable);
    }

    [Fact]
    public void TheDateHeaderOfTheAddressGivesTheTimeOnTheGameThread()
    {
        using var server = new LoopbackServer(() => LoopbackServer.Reply("200 OK", "hello", "Date: Tue, 03 Jun 2025 23:59:30 GMT"));
        using var test = new PlatformTest($"time: {server.Address}");
        // Noted before the request, so that the code after the await can be shown to resume on
        // this thread although the reply comes over the network.
        int gameThread = Environment.CurrentManagedThreadId;

        var (answer, thread) = test.Answer(RequestAndNoteThread(test.Services.NetworkTime));

        // DateTime equality compares ticks and ignores Kind, which is why the next assertion
        // checks Kind separately.
        Assert.Equal(new DateTime(2025, 6, 3, 23, 59, 30, DateTimeKind.Utc), answer.UtcTime);
        Assert.Equal((NetworkTimeOutcome.Answered, DateTimeKind.Utc, gameThread), (answer.Outcome, answer.UtcTime.Kind, thread));
        Assert.Empty(test.Warnings);
    }

    /// <summary>
    /// Reachable means that the server replied, not that the reply was of use: just the silent
    /// server turns it false. The 503 row carries a valid Date to show that the status is judged
    /// too.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "Date: 2025-06-03T23:59:30Z", NetworkTimeOutcome.DataError, true)]
    [InlineData("200 OK", "X-Date: Tue, 03 Jun 2025 23:59:30 GMT", NetworkTimeOutcome.DataError, true)]
    [InlineData("503 Service Unavailable", "Date: Tue, 03 Jun 2025 23:59:30 GMT", NetworkTimeOutcome.ProtocolError, true)]
    [InlineData(null, null, NetworkTimeOutcome.ConnectionError, false)]
    public void AServerThatGivesNoTimeIsNamedAndTheAnswerSaysWhy(string? status, string? header, NetworkTimeOutcome outcome, bool reachable)
    {
        // header is null only in the row where status is null, and there the delegate returns
        // before using it.
        using var server = new LoopbackServer(() => status is null ? null : LoopbackServer.Reply(status, "", header!));
        // A server that hangs is given up on soon; one that answers is waited for long enough that a busy machine
        // never turns its answer into a timeout.
        string timeout = status is null ? "0.3" : "10";
        using var test = new PlatformTest($"time: {server.Address}\ntimeoutSeconds: {timeout}");
        var time = test.Services.NetworkTime;

        var request = time.RequestAsync();
        Assert.False(request.IsCompleted);
        var answer = test.Answer(request);

        Assert.Equal((outcome, default, reachable), (answer.Outcome, answer.UtcTime, time.IsReachable));
        var warning = Assert.Single(test.Warnings);
        Assert.StartsWith($"The time server at http://127.0.0.1:{server.Address.Port} gave no time: {answer.Problem}", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void AServerThatCannotBeReachedIsUnreachableUntilItAnswers()
    {
        Uri address;
        // The server is opened just to obtain an address and is disposed at once, so the request
        // goes where it no longer answers.
        using (var gone = new LoopbackServer(() => null)) address = gone.Address;
        using var test = new PlatformTest($"time: {address}");
        var time = test.Services.NetworkTime;

        Assert.Equal(NetworkTimeOutcome.ConnectionError, test.Answer(time.RequestAsync()).Outcome);
        Assert.False(time.IsReachable);
    }

    [Theory]
    [InlineData("Tue, 03 Jun 2025 23:59:30 GMT", true)]
    [InlineData("Thu, 01 Jan 1970 00:00:00 GMT", true)]
    [InlineData("Tue, 3 Jun 2025 23:59:30 GMT", false)]
    [InlineData("Tue, 03 Jun 2025 23:59:30 UTC", false)]
    [InlineData("Tuesday, 03-Jun-25 23:59:30 GMT", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AnHttpDateIsReadOnlyInItsExactFormWhateverTheCulture(string? text, bool valid)
    {
        var previous = CultureInfo.CurrentCulture;
        // French day and month names differ from the English ones, so reading or writing by the
        // current culture would fail on "Tue" or "Jun".
        CultureInfo.CurrentCulture = new CultureInfo("fr-FR");
        try
        {
            Assert.Equal(valid, HttpDate.TryParse(text, out var utc));
            // Writing the time back must give the same text, which checks the value read and not
            // only the verdict.
            if (valid) Assert.Equal(text, HttpDate.Write(utc));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The thread id is read after the await, so it names the thread the continuation runs on.
    /// </summary>
    static async Task<(NetworkTimeAnswer, int)> RequestAndNoteThread(INetworkTime time)
    {
        var answer = await time.RequestAsync();
        return (answer, Environment.CurrentManagedThreadId);
    }
}
