/*
 * Checks values that can be changed from outside the game, read from a file in the data folder or,
 * when the settings give one, from an http address. FetchAsync only brings the values in;
 * ActivateAsync puts them in use over the defaults, so both must finish, in that order, before
 * GetValue shows them. Fetches finish off the game thread, so test.Answer steps frames until each
 * task completes. A failed fetch logs one warning and leaves the values in use alone.
 */
namespace Pexlo.Platform.Tests.RemoteValues;

public sealed class RemoteValuesTests
{
    static readonly Dictionary<string, string> Defaults = new()
    {
        ["IS_AUTO_START_GAME"] = "true",
        ["TIME_INTER_AD_SHOW_DELAY"] = "25",
        ["DESCRIPTION_APP"] = "New Update",
    };

    [Fact]
    public void FetchedValuesOverlayTheDefaultsOnceActivated()
    {
        using var test = new PlatformTest();
        WriteFile(test, """{ "TIME_INTER_AD_SHOW_DELAY": 40, "LINK": "https://example.org/group" }""");
        var remote = test.Services.RemoteValues;
        remote.SetDefaults(Defaults);

        Assert.Equal(RemoteFetchStatus.Success, test.Answer(remote.FetchAsync()));
        // Fetched but not yet activated, so the default of 25 still answers.
        Assert.Equal(new RemoteValue("25", RemoteValueSource.Default), remote.GetValue("TIME_INTER_AD_SHOW_DELAY"));

        Assert.True(test.Answer(remote.ActivateAsync()));
        Assert.Equal(new RemoteValue("40", RemoteValueSource.Remote), remote.GetValue("TIME_INTER_AD_SHOW_DELAY"));
        Assert.Equal(new RemoteValue("true", RemoteValueSource.Default), remote.GetValue("IS_AUTO_START_GAME"));
        // A key with neither a fetched value nor a default reads as empty text from the Static
        // source, not as null or an exception.
        Assert.Equal(new RemoteValue("", RemoteValueSource.Static), remote.GetValue("MISSING"));
        // Keys joins both sets: LINK exists only in the file, and a key held by both is listed
        // once.
        Assert.Equal(["DESCRIPTION_APP", "IS_AUTO_START_GAME", "LINK", "TIME_INTER_AD_SHOW_DELAY"], remote.Keys.Order(StringComparer.Ordinal));
        // True means that newly fetched values were put in use; with no fetch since, there is
        // nothing to activate.
        Assert.False(test.Answer(remote.ActivateAsync()));
    }

    /// <summary>
    /// A bool is true only for the word true, in any case and with spaces around it, so 1 is not
    /// true. An int must be whole and fit: 2.5 gives 0, and so does 99999999999, which is above the
    /// int limit of 2147483647. JSON null and lists read as false and 0.
    /// </summary>
    [Theory]
    [InlineData("\"TRUE\"", true, 0)]
    [InlineData("\" true \"", true, 0)]
    [InlineData("true", true, 0)]
    [InlineData("\"1\"", false, 1)]
    [InlineData("\"yes\"", false, 0)]
    [InlineData("2.5", false, 0)]
    [InlineData("\" 25 \"", false, 25)]
    [InlineData("\"-3\"", false, -3)]
    [InlineData("\"99999999999\"", false, 0)]
    [InlineData("null", false, 0)]
    [InlineData("[1, 2]", false, 0)]
    public void AValueReadsAsItsCallerExpectsAndMalformedReadsAsFalseOrZero(string json, bool asBool, int asInt)
    {
        using var test = new PlatformTest();
        var value = FetchOne(test, json);

        Assert.Equal((asBool, asInt), (value.AsBool(), value.AsInt()));
    }

    /// <summary>
    /// Braces and tags come back untouched, neither filled in nor stripped, and letters outside
    /// ASCII survive the file.
    /// </summary>
    [Theory]
    [InlineData("\"{0} <b>New</b> {NAME}\"", "{0} <b>New</b> {NAME}")]
    [InlineData("\"Mới cập nhật\"", "Mới cập nhật")]
    public void TextIsLiteral(string json, string expected)
    {
        using var test = new PlatformTest();

        Assert.Equal(expected, FetchOne(test, json).Text);
    }

    [Theory]
    [InlineData("{ \"A\": ", "remote-config.json cannot be used: it is not JSON (line 1")]
    [InlineData("[\"A\", \"B\"]", "remote-config.json cannot be used: it is a list")]
    [InlineData("\"A\"", "remote-config.json cannot be used: it is text")]
    public void AMalformedFileIsNamedAndTheValuesInUseStay(string json, string expected)
    {
        using var test = new PlatformTest();
        var remote = test.Services.RemoteValues;
        remote.SetDefaults(Defaults);
        WriteFile(test, """{ "TIME_INTER_AD_SHOW_DELAY": "30" }""");
        // A good file is put in use first. Its 30 differs from the default of 25, so the last
        // check can tell values that stayed from a fall back to the defaults.
        test.Answer(remote.FetchAsync());
        test.Answer(remote.ActivateAsync());

        WriteFile(test, json);
        Assert.Equal(RemoteFetchStatus.Failure, test.Answer(remote.FetchAsync()));

        Assert.StartsWith(expected, Assert.Single(test.Warnings), StringComparison.Ordinal);
        Assert.Equal(RemoteFetchStatus.Failure, remote.LastFetch.Status);
        // The failed fetch left nothing waiting, so activation changes nothing and says so.
        Assert.False(test.Answer(remote.ActivateAsync()));
        Assert.Equal("30", remote.GetValue("TIME_INTER_AD_SHOW_DELAY").Text);
    }

    [Fact]
    public void AHugeFileIsRefused()
    {
        using var test = new PlatformTest();
        // 300 * 1024 letters and a few characters around them make just over 300 KB of valid JSON,
        // so only the size can be the reason for the refusal.
        WriteFile(test, "{ \"A\": \"" + new string('x', 300 * 1024) + "\" }");

        Assert.Equal(RemoteFetchStatus.Failure, test.Answer(test.Services.RemoteValues.FetchAsync()));
        Assert.Contains("remote-config.json cannot be used: it holds 300 KB", Assert.Single(test.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void WithNoFileTheFetchFindsNothingAndTheDefaultsHold()
    {
        using var test = new PlatformTest();
        var remote = test.Services.RemoteValues;
        remote.SetDefaults(Defaults);

        // A missing file is an ordinary state: the fetch succeeds with no values and logs no
        // warning, unlike a file that cannot be read as an object.
        Assert.Equal(RemoteFetchStatus.Success, test.Answer(remote.FetchAsync()));
        test.Answer(remote.ActivateAsync());

        Assert.Equal(new RemoteValue("25", RemoteValueSource.Default), remote.GetValue("TIME_INTER_AD_SHOW_DELAY"));
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void AnAddressIsFetchedOffTheGameThreadAndAnswersOnIt()
    {
        // The server comes first because its port, picked by the system, goes into the settings.
        // It is also disposed last, after the game that talks to it.
        using var server = new LoopbackServer(() => LoopbackServer.Reply("200 OK", """{ "IS_AUTO_START_GAME": "false" }""", "Content-Type: application/json"));
        using var test = new PlatformTest($"remoteValues: {server.Address}");
        // This file holds a different value for the same key, so reading false at the end proves
        // that the address took its place.
        WriteFile(test, """{ "IS_AUTO_START_GAME": "ignored while an address is set" }""");
        var remote = test.Services.RemoteValues;
        int gameThread = Environment.CurrentManagedThreadId;

        var answeredOn = test.Answer(FetchAndNoteThread(remote));
        test.Answer(remote.ActivateAsync());

        Assert.Equal(gameThread, answeredOn);
        Assert.Equal(1, server.Requests);
        Assert.Equal(new RemoteValue("false", RemoteValueSource.Remote), remote.GetValue("IS_AUTO_START_GAME"));
        // The clock has moved on by the frames stepped since the fetch finished, so the times are
        // compared within a second.
        Assert.Equal(test.Clock.UtcNow, remote.LastFetch.Time!.Value, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData("500 Internal Server Error", "the server answered 500")]
    [InlineData(null, "no answer within 0.3 s")]
    public void AnAddressThatFailsIsNamedWithoutHoldingTheGame(string? status, string expected)
    {
        // A null reply makes the server hold the connection open without a word, which leads to
        // the timeout case.
        using var server = new LoopbackServer(() => status is null ? null : LoopbackServer.Reply(status, "{}"));
        // Only the server that hangs is waited out; one that answers must never lose to the timeout on a busy machine.
        string timeout = status is null ? "0.3" : "10";
        using var test = new PlatformTest($"remoteValues: {server.Address}\ntimeoutSeconds: {timeout}");
        var remote = test.Services.RemoteValues;

        // No frame has been stepped yet, so a fetch that blocked until its answer would already be
        // complete here.
        var fetch = remote.FetchAsync();
        Assert.False(fetch.IsCompleted);
        Assert.Equal(RemoteFetchStatus.Pending, remote.LastFetch.Status);

        Assert.Equal(RemoteFetchStatus.Failure, test.Answer(fetch));
        var warning = Assert.Single(test.Warnings);
        // The warning gives only the scheme, host and port of the address, without even the
        // closing slash.
        Assert.StartsWith($"The remote values at {server.Address.Scheme}://{server.Address.Authority} cannot be used", warning, StringComparison.Ordinal);
        Assert.Contains(expected, warning, StringComparison.Ordinal);
    }

    [Fact]
    public void AFetchYoungerThanTheAgeAskedForIsNotRepeated()
    {
        using var server = new LoopbackServer(() => LoopbackServer.Reply("200 OK", "{}"));
        using var test = new PlatformTest($"remoteValues: {server.Address}");
        var remote = test.Services.RemoteValues;

        test.Answer(remote.FetchAsync());
        // The values were fetched moments ago, well within the hour allowed, so this call is met
        // without a request. The calls with no age do ask the server, which makes two requests
        // rather than three.
        test.Answer(remote.FetchAsync(TimeSpan.FromHours(1)));
        test.Answer(remote.FetchAsync());

        Assert.Equal(2, server.Requests);
    }

    /// <summary>
    /// Notes the thread that the code after the await resumes on, which is what a caller in the
    /// game would see.
    /// </summary>
    static async Task<int> FetchAndNoteThread(IRemoteValues remote)
    {
        await remote.FetchAsync();
        return Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// The json goes in as it stands, so a case must bring its own quotes: "25" with quotes is text
    /// and without them a number.
    /// </summary>
    static RemoteValue FetchOne(PlatformTest test, string json)
    {
        WriteFile(test, $$"""{ "KEY": {{json}} }""");
        var remote = test.Services.RemoteValues;
        test.Answer(remote.FetchAsync());
        test.Answer(remote.ActivateAsync());
        return remote.GetValue("KEY");
    }

    static void WriteFile(PlatformTest test, string json) => File.WriteAllText(test.PathOf(RemoteFile.FileName), json);
}
