/*
 * Checks how the text of settings.yaml becomes the Settings object: each test hands YAML to
 * PlatformTest, then looks at test.Services.Settings and at the warnings collected in
 * test.Warnings. A wrong value is reported while its setting keeps the default and the rest of the
 * file still counts, but a file that is too large is refused whole. Keys and advert units must
 * show up neither in a warning nor in the text of the settings.
 */
namespace Pexlo.Platform.Tests.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void EverySettingIsRead()
    {
        // The values differ from the defaults where those are known, such as 2.5 seconds against 5
        // and empty or fail against succeed, so a line that was not read cannot pass by luck.
        using var test = new PlatformTest("""
            remoteValues: https://values.example.org/pexlo.json
            time: http://127.0.0.1:8123/
            timeoutSeconds: 2.5
            answerSeconds: 0
            rewardSeconds: 4
            audioSeconds: 9
            keys: { adverts: k1, audioIcon: k2 }
            units: { interstitial: inter-unit, appOpen: open-unit }
            answers: { rewarded: empty, nativeOverlay: fail }
            storePage: https://store.example.org/app/
            socialPage: https://example.org/pexlo/
            review: empty
            """);
        var s = test.Services.Settings;

        Assert.Equal(new Uri("https://values.example.org/pexlo.json"), s.RemoteValuesAddress);
        Assert.Equal(new Uri("http://127.0.0.1:8123/"), s.TimeAddress);
        Assert.Equal((TimeSpan.FromSeconds(2.5), 0f, 4f, 9f), (s.Timeout, s.AnswerSeconds, s.RewardSeconds, s.AudioSeconds));
        Assert.Equal(("k1", "k2"), (s.AdvertKey, s.AudioIconKey));
        // Banner is left out of both units and answers on purpose: a kind the file does not name
        // falls back without a warning.
        Assert.Equal(("inter-unit", "open-unit", ""), (s.Unit(AdvertKind.Interstitial), s.Unit(AdvertKind.AppOpen), s.Unit(AdvertKind.Banner)));
        Assert.Equal(
            (SimulatedAnswer.Empty, SimulatedAnswer.Fail, SimulatedAnswer.Succeed),
            (s.Answer(AdvertKind.Rewarded), s.Answer(AdvertKind.NativeOverlay), s.Answer(AdvertKind.Banner)));
        Assert.Equal((new Uri("https://store.example.org/app/"), new Uri("https://example.org/pexlo/")), (s.StorePage, s.SocialPage));
        Assert.Equal(SimulatedAnswer.Empty, s.Review);
        Assert.Empty(test.Warnings);
    }

    [Theory]
    [InlineData("time: http://example.org/", "line 1: the time address")]
    [InlineData("time: ftp://127.0.0.1/", "line 1: the time address")]
    [InlineData("remoteValues: not an address", "line 1: the remote values address")]
    [InlineData("answerSeconds: 1\ntimeoutSeconds: soon", "line 2: timeoutSeconds must be a number")]
    [InlineData("timeoutSeconds: 0", "line 1: timeoutSeconds must be a number")]
    [InlineData("tiem: https://example.org/", "line 1: 'tiem' is not a setting")]
    [InlineData("answers:\n  banner: maybe", "line 2: the answer of banner must be succeed, empty or fail")]
    [InlineData("units: { bannr: x }", "line 1: 'bannr' is not a kind of advert")]
    [InlineData("keys: [one, two]", "line 1: keys are a mapping")]
    [InlineData("time: [unclosed", "line 2: While parsing a flow sequence")]
    [InlineData("time: a: b", "line 1: ")]
    [InlineData("- a list", "line 1: the settings are a mapping")]
    [InlineData("review: later", "line 1: the review's answer must be succeed, empty or fail")]
    public void AWrongSettingIsNamedWithItsLineAndTheDefaultHolds(string yaml, string expected)
    {
        using var test = new PlatformTest(yaml);

        var warning = Assert.Single(test.Warnings);
        Assert.StartsWith("settings.yaml " + expected, warning, StringComparison.Ordinal);
        var s = test.Services.Settings;
        // The same defaults are asserted for every row, whichever setting is wrong. With
        // TimeAddress null, the time service must be the one that needs no server.
        Assert.Equal((null, null, TimeSpan.FromSeconds(5)), (s.TimeAddress, s.RemoteValuesAddress, s.Timeout));
        Assert.Equal(SimulatedAnswer.Succeed, s.Answer(AdvertKind.Banner));
        Assert.IsType<SystemNetworkTime>(test.Services.NetworkTime);
    }

    // The system's opener runs whatever it is given, so a page that is not plainly a web page is refused as read.
    [Theory]
    [InlineData("storePage: http://store.example.org/app/")]
    [InlineData("storePage: file:///usr/bin/")]
    [InlineData("socialPage: /usr/bin/xterm")]
    [InlineData("socialPage: javascript:alert(1)")]
    [InlineData("socialPage: [https://example.org/]")]
    public void APageThatIsNotHttpsIsRefused(string yaml)
    {
        // On Unix .NET reads /usr/bin/xterm as an absolute file address, so being absolute is not
        // enough and the scheme has to be checked as well.
        using var test = new PlatformTest(yaml);

        Assert.Contains("must be an absolute https address", Assert.Single(test.Warnings), StringComparison.Ordinal);
        var s = test.Services.Settings;
        // The row's own text tells which property to look at: storePage rows must leave StorePage
        // null, the others SocialPage.
        Assert.True(yaml.StartsWith("store", StringComparison.Ordinal) ? s.StorePage is null : s.SocialPage is null);
    }

    [Fact]
    public void TheRestOfAFileStillCountsWhenOneSettingIsWrong()
    {
        // The wrong setting comes first, so the banner's answer is read only if reading goes on
        // past the warning.
        using var test = new PlatformTest("timeoutSeconds: -1\nanswers: { banner: fail }");

        Assert.Single(test.Warnings);
        Assert.Equal(SimulatedAnswer.Fail, test.Services.Settings.Answer(AdvertKind.Banner));
    }

    /// <summary>
    /// Each row puts the secret beside a different mistake: a list where a key belongs, a mapping
    /// where a unit belongs, and an unknown name among the keys.
    /// </summary>
    [Theory]
    [InlineData("keys: { adverts: [s3cr3t] }\nunits: { banner: s3cr3t }")]
    [InlineData("units: { banner: { id: s3cr3t } }")]
    [InlineData("keys: { adverts: s3cr3t, other: s3cr3t }")]
    public void KeysAndUnitsNeverReachTheLog(string yaml)
    {
        using var test = new PlatformTest(yaml);

        // Without this check the next one would pass on an empty list of warnings.
        Assert.NotEmpty(test.Warnings);
        Assert.DoesNotContain(test.Warnings, w => w.Contains("s3cr3t", StringComparison.Ordinal));
        Assert.DoesNotContain("s3cr3t", test.Services.Settings.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void AHugeFileIsRefusedWhole()
    {
        // The padding is 4000 comment lines of 26 characters, 104,000 in all. The valid setting
        // stands on the first line, so a reader that merely stopped at the limit would still apply
        // it and fail the test.
        var huge = "answers: { banner: fail }\n" + string.Concat(Enumerable.Repeat("# padding padding padding\n", 4000));

        using var test = new PlatformTest(huge);

        Assert.Contains("settings.yaml holds", Assert.Single(test.Warnings), StringComparison.Ordinal);
        Assert.Equal(SimulatedAnswer.Succeed, test.Services.Settings.Answer(AdvertKind.Banner));
    }

    [Theory]
    [InlineData("")]
    [InlineData("# nothing set yet")]
    public void AnEmptyFileIsTheDefaults(string yaml)
    {
        // Neither text holds a mapping, yet neither is reported as "- a list" is: a file with
        // nothing in it is not a mistake.
        using var test = new PlatformTest(yaml);

        Assert.Empty(test.Warnings);
        Assert.Null(test.Services.Settings.TimeAddress);
    }
}
