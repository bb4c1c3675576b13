/*
 * Checks interstitial, app-open and rewarded adverts through the interface they share: loading,
 * showing, earning a reward and closing. Advert picks the kind by name, Loaded brings one to the
 * point where it can be shown, and a Diary records its events in order. An advert on screen holds
 * the game's time and sound, so the tests also look at the game underneath, in one case through a
 * button that covers the whole view. Calls are answered on later frames, so a check right after a
 * call expects silence.
 */
namespace Pexlo.Platform.Tests.Adverts;

public sealed class FullScreenAdvertTests
{
    /// <summary>
    /// Each row gives the kind of advert, the answer the settings choose for it and the one entry
    /// the diary should then hold.
    /// </summary>
    public static TheoryData<string, string, string> Loads() => new()
    {
        { "interstitial", "succeed", "loaded" },
        { "interstitial", "empty", "load failed: NoFill" },
        { "interstitial", "fail", "load failed: ServiceFailed" },
        { "appOpen", "empty", "load failed: NoFill" },
        { "appOpen", "succeed", "loaded" },
        { "rewarded", "fail", "load failed: ServiceFailed" },
        { "rewarded", "succeed", "loaded" },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void ALoadAnswersAsTheSettingsSayAfterTheirDelay(string kind, string answer, string expected)
    {
        using var test = new PlatformTest($"answerSeconds: 0.5\nanswers: {{ {kind}: {answer} }}");
        test.StartAdverts();
        var advert = Advert(test, kind);
        var diary = Diary.Of(advert);

        advert.Load();
        // With a delay of 0.5 seconds, 0.45 must bring no answer and 0.55 in all must bring it.
        test.Run(0.45f);
        Assert.Empty(diary.Said);
        test.Run(0.1f);

        Assert.Equal([expected], diary.Said);
        Assert.Equal(answer == "succeed", advert.IsReady);
    }

    [Theory]
    [InlineData("interstitial")]
    [InlineData("appOpen")]
    public void AFullScreenAdvertHoldsTheGameUntilThePlayerClosesItAtOnce(string kind)
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var behind = GameButton(test);
        var advert = Loaded(test, kind);
        var diary = Diary.Of(advert);
        test.Game.Audio.Volume = 0.8f;

        advert.Show();
        // The show says nothing within the call itself, so a caller can still subscribe straight
        // after it.
        Assert.Empty(diary.Said);
        test.Frames(1);
        Assert.Equal(["displayed", "paid 0"], diary.Said);
        Assert.True(test.Services.IsHoldingGame);
        Assert.Equal((0f, 0f), (test.Game.Time.Scale, test.Game.Audio.Volume));

        // The game's button lies under the card, so this press must not reach it. The same press
        // counts once the advert has closed.
        test.Click(behind.Object);
        Assert.Equal(0, behind.Clicks);

        test.Click(PlatformTest.Part(test.Card, "close"));
        test.Frames(1);
        Assert.Equal(["displayed", "paid 0", "hidden"], diary.Said);
        Assert.Empty(test.Cards);
        // A shown advert is used up and has to be loaded again before another show.
        Assert.False(test.Services.IsHoldingGame || advert.IsReady);
        // The volume returns to the 0.8 set before the show, not to a full 1.
        Assert.Equal((1f, 0.8f), (test.Game.Time.Scale, test.Game.Audio.Volume));
        test.Click(behind.Object);
        Assert.Equal(1, behind.Clicks);
    }

    /// <summary>
    /// The reward takes 3 seconds. Closing after 1 gives none, and closing after 3.2 gives one,
    /// noted before "hidden".
    /// </summary>
    [Theory]
    [InlineData(1.0f, new[] { "displayed", "paid 0", "hidden" })]
    [InlineData(3.2f, new[] { "displayed", "paid 0", "reward 1", "hidden" })]
    public void ARewardedAdvertRewardsOnlyWhenWatchedToTheEnd(float closeAfter, string[] expected)
    {
        using var test = new PlatformTest("answerSeconds: 0\nrewardSeconds: 3");
        var advert = (IRewardedAdvert)Loaded(test, "rewarded");
        var diary = Diary.Of(advert);

        advert.Show();
        test.Run(closeAfter);
        test.Click(PlatformTest.Part(test.Card, "close"));
        test.Frames(1);

        Assert.Equal(expected, diary.Said);
    }

    [Fact]
    public void TheRewardedCountdownShowsTheSecondsLeftAndThenTheReward()
    {
        using var test = new PlatformTest("answerSeconds: 0\nrewardSeconds: 3");
        var advert = Loaded(test, "rewarded");

        advert.Show();
        var card = test.Card;
        var seconds = PlatformTest.Part(card, "seconds").GetComponent<Label>()!;
        var shown = new List<string>();
        // Starting half a second in keeps each reading away from a change of number. The time left
        // is then 2.5, 1.5 and 0.5, rounded up to 3, 2 and 1, and the fourth reading falls after
        // the reward.
        test.Run(0.5f);
        for (int i = 0; i < 4; i++)
        {
            shown.Add(PlatformTest.Part(card, "waiting").ActiveInHierarchy ? seconds.Shown : "earned");
            test.Run(1);
        }

        Assert.Equal(["REWARD IN 3", "REWARD IN 2", "REWARD IN 1", "earned"], shown);
        Assert.True(PlatformTest.Part(card, "earned").ActiveInHierarchy);
    }

    [Fact]
    public void AnAdvertAskedForBeforeTheServiceHasStartedFailsToLoad()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = test.Services.Adverts.Interstitial("unit");
        var diary = Diary.Of(advert);

        // This failure does not spoil the advert: the same object loads once the service has
        // started.
        advert.Load();
        test.Frames(1);
        test.StartAdverts();
        advert.Load();
        test.Frames(1);

        Assert.Equal(["load failed: NotInitialized", "loaded"], diary.Said);
    }

    [Fact]
    public void AShowWithNothingLoadedFailsOnALaterFrameAndShowsNothing()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = test.Services.Adverts.Interstitial("");
        var diary = Diary.Of(advert);

        // No load was made, so the failure is reported a frame later and the game is never held.
        advert.Show();
        Assert.Empty(diary.Said);
        test.Frames(1);

        Assert.Equal(["display failed: NotReady"], diary.Said);
        Assert.Empty(test.Cards);
        Assert.False(test.Services.IsHoldingGame);
    }

    /// <summary>
    /// The game runs at half speed before the advert. With null it gets 0.5 back; with 1 it asks
    /// for a new speed during the advert, which has to wait for the close.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(1f, 1f)]
    public void TheGameStaysStillUnderAnAdvertAndGetsWhatItAskedForAfter(float? setWhenDisplayed, float after)
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = Loaded(test, "rewarded");
        test.Game.Time.Scale = 0.5f;
        if (setWhenDisplayed is { } scale) advert.Displayed += _ => test.Game.Time.Scale = scale;
        double elapsed = test.Game.Time.Elapsed;

        advert.Show();
        test.Run(1);
        // A full second passes on the platform, but game time must not move at all, even in the
        // row that sets the scale to 1 meanwhile.
        Assert.Equal(elapsed, test.Game.Time.Elapsed);
        test.Click(PlatformTest.Part(test.Card, "close"));

        // No frame is run after the press, so the scale has to be back as part of closing.
        Assert.Equal(after, test.Game.Time.Scale);
    }

    [Fact]
    public void TheActionIsAClickAndTheCardStays()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var advert = Loaded(test, "interstitial");
        var diary = Diary.Of(advert);
        advert.Show();
        test.Run(0.5f);

        test.Click(PlatformTest.Part(test.Card, "action"));

        // There is no "hidden" entry, since pressing the action leaves the advert open.
        Assert.Equal(["displayed", "paid 0", "clicked"], diary.Said);
        Assert.Single(test.Cards);
    }

    /// <summary>
    /// A name other than the first two gives a rewarded advert, so a misspelt kind would not be
    /// noticed here.
    /// </summary>
    static IFullScreenAdvert Advert(PlatformTest test, string kind) => kind switch
    {
        "interstitial" => test.Services.Adverts.Interstitial("unit"),
        "appOpen" => test.Services.Adverts.AppOpen("unit"),
        _ => test.Services.Adverts.Rewarded("unit"),
    };

    /// <summary>
    /// One frame is enough only with a zero answer delay and a successful answer. The load happens
    /// before the caller can attach a diary, which is why later diaries begin with "displayed".
    /// </summary>
    static IFullScreenAdvert Loaded(PlatformTest test, string kind)
    {
        test.StartAdverts();
        var advert = Advert(test, kind);
        advert.Load();
        test.Frames(1);
        Assert.True(advert.IsReady);
        return advert;
    }

    /// <summary>A button of the game's own that covers the view, under wherever an advert shows.</summary>
    static GameButtonCounter GameButton(PlatformTest test)
    {
        var screen = test.Game.ActiveScene.Add("screen");
        screen.AddComponent<Canvas>();
        var face = screen.AddChild("button");
        face.AddComponent<UiRect>().Stretch();
        face.AddComponent<Image>();
        var button = face.AddComponent<Button>();
        var counter = face.AddComponent<GameButtonCounter>();
        button.OnClick.Add(() => counter.Clicks++);
        return counter;
    }

    /// <summary>
    /// Being a component on the button's own object, it gives the test both the count and, through
    /// Object, the thing to press.
    /// </summary>
    sealed class GameButtonCounter : Component
    {
        public int Clicks;
    }
}
