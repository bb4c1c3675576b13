/*
 * Runs the simulated audio icon service through its start, its placements and its adverts, and
 * compares what the events say, in order. Started does the shared setup: it starts the service,
 * makes a placement, subscribes to it and waits until an advert is available. Answers come on a
 * later frame even with a delay of zero, so the tests run frames between an action and its check.
 * Playing time is moved on by Run, so a time limit is tested just before and just after it.
 */
namespace Pexlo.Platform.Tests.Adverts;

public sealed class AudioIconTests
{
    [Theory]
    [InlineData("succeed", "finished")]
    [InlineData("empty", "finished")]
    [InlineData("fail", "failed: the simulated service was set to fail")]
    public void TheServiceStartsUnlessTheSettingsSayItFails(string answer, string expected)
    {
        using var test = new PlatformTest($"answerSeconds: 0\nanswers: {{ audioIcon: {answer} }}");
        var service = test.Services.AudioIcons;
        var said = new List<string>();
        service.InitializationFinished += () => said.Add("finished");
        service.InitializationFailed += why => said.Add($"failed: {why}");

        service.Initialize();
        // Asking twice must still give one answer, which the single expected entry checks.
        service.Initialize();
        test.Frames(2);

        Assert.Equal([expected], said);
        Assert.Equal(expected == "finished", service.IsInitialized);
    }

    [Fact]
    public void AnAdvertPlaysUnderItsIconForItsTimeAndTheNextLoads()
    {
        using var test = new PlatformTest("answerSeconds: 0\naudioSeconds: 5");
        var (service, placement, said) = Started(test);

        placement.Show();
        test.Frames(1);
        Assert.True(placement.IsPlaying && service.IsAnyAdvertPlaying);
        // One frame and 4.9 seconds stay inside the 5 second advert; the 0.2 run next takes it
        // past the end.
        test.Run(4.9f);
        Assert.True(placement.IsPlaying);
        test.Run(0.2f);

        Assert.False(placement.IsPlaying || service.IsAnyAdvertPlaying);
        // The advert stops being available before it is shown, and the last "available" is the
        // next one, loaded without being asked for.
        Assert.Equal(["available", "unavailable", "shown", "impression 0", "closed: finished", "available"], said);
        Assert.Empty(test.Cards);
    }

    [Fact]
    public void APausedGameHoldsTheAdvertWhereItIs()
    {
        using var test = new PlatformTest("answerSeconds: 0\naudioSeconds: 2");
        var (service, placement, _) = Started(test);
        placement.Show();
        test.Run(1);

        service.SetPaused(true);
        // One second of the two is played before the pause. The five seconds here do not count, so
        // 1.1 more are needed to pass the end.
        test.Run(5);
        Assert.True(placement.IsPlaying);
        service.SetPaused(false);
        test.Run(1.1f);

        Assert.False(placement.IsPlaying);
    }

    [Fact]
    public void RemovingEndsAPlayingAdvertAndIsNothingOtherwise()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var (_, placement, said) = Started(test);

        // Nothing is playing yet, so this call must leave no "closed" entry and must not use up
        // the loaded advert.
        placement.Remove();
        placement.Show();
        test.Frames(1);
        placement.Remove();
        test.Frames(1);

        Assert.Equal(["available", "unavailable", "shown", "impression 0", "closed: removed", "available"], said);
        Assert.Empty(test.Cards);
    }

    [Theory]
    [InlineData("empty", "no_fill")]
    [InlineData("succeed", "not_initialized")]
    public void AShowWithNoAdvertFailsWithTheReason(string answer, string reason)
    {
        using var test = new PlatformTest($"answerSeconds: 0\nanswers: {{ audioIcon: {answer} }}");
        var service = test.Services.AudioIcons;
        // The "succeed" row skips the start, so its show fails for that reason and not for want of
        // an advert. A placement can be made either way.
        if (answer == "empty") service.Initialize();
        test.Frames(1);
        var placement = service.CreatePlacement("placement");
        test.Frames(1);
        var failed = new List<string>();
        placement.ShowFailed += (why, _) => failed.Add(why);

        placement.Show();
        test.Frames(1);

        Assert.Equal([reason], failed);
        Assert.Empty(test.Cards);
    }

    /// <summary>
    /// The view is 1080 by 1920 and each unit the game gives is three pixels there. For CenterLeft,
    /// 10 becomes a left of 30, size 70 becomes 210, and the top is (1920 - 210) / 2 = 855. Offsets
    /// grow right and down, so the other rows use negative ones to come in from the right and
    /// bottom edges.
    /// </summary>
    [Theory]
    [InlineData(IconPosition.CenterLeft, 10, 0, 70, 30, 855)]
    [InlineData(IconPosition.TopRight, -12, 5, 50, 1080 - 36 - 150, 15)]
    [InlineData(IconPosition.BottomCenter, 0, -20, 60, 450, 1920 - 180 - 60)]
    public void TheIconSitsWhereTheGamePutsItAtTheSizeItAsks(IconPosition position, int x, int y, int size, float left, float top)
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var (_, placement, _) = Started(test);
        placement.SetPosition(position, x, y);
        placement.SetSize(size);

        placement.Show();
        test.Run(0.5f);

        var icon = UiSpace.ViewRect(test.Card);
        Assert.Equal((left, top, size * 3f), (icon.X, icon.Y, icon.Width), new Tolerance(0.01f));
    }

    /// <summary>
    /// Subscribing comes before the last frame, since that is when the first advert arrives; each
    /// list therefore opens with "available". It needs a zero answer delay and a successful answer,
    /// or the check below fails.
    /// </summary>
    static (IAudioIconService, IAudioIconPlacement, List<string>) Started(PlatformTest test)
    {
        var service = test.Services.AudioIcons;
        service.Initialize();
        test.Frames(1);
        var placement = service.CreatePlacement("placement");
        var said = new List<string>();
        placement.AvailabilityChanged += available => said.Add(available ? "available" : "unavailable");
        placement.Shown += () => said.Add("shown");
        placement.Impression += amount => said.Add($"impression {amount}");
        placement.Closed += why => said.Add($"closed: {why}");
        test.Frames(1);
        Assert.True(placement.IsAvailable);
        return (service, placement, said);
    }
}
