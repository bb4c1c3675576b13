/*
 * Checks the simulated review flow through PlatformTest: RequestReviewFlowAsync gives a ticket or
 * the error the settings choose, and LaunchReviewFlowAsync takes that ticket and puts up a card
 * that holds the game. test.Answer carries a pending task to its result, so pending states are
 * asserted before it is called.
 */
namespace Pexlo.Platform.Tests.Review;

public sealed class ReviewSheetTests
{
    [Theory]
    [InlineData("", ReviewError.None)]
    [InlineData("review: empty", ReviewError.NotAvailable)]
    [InlineData("review: fail", ReviewError.Failed)]
    public void ARequestIsAnsweredOnALaterFrameAsTheSettingsSay(string settings, ReviewError error)
    {
        // Even with answerSeconds at 0 the request must still be pending right after the call, so
        // callers cannot count on an answer within the same frame.
        using var test = new PlatformTest(settings + "\nanswerSeconds: 0");

        var request = test.Services.Reviews.RequestReviewFlowAsync();
        Assert.False(request.IsCompleted);
        var flow = test.Answer(request);

        Assert.Equal(error, flow.Error);
        Assert.Equal(error == ReviewError.None, flow.IsGranted);
        Assert.Equal(error == ReviewError.None, flow.Ticket is not null);
    }

    [Theory]
    [InlineData("action")]
    [InlineData("close")]
    public void TheSheetHoldsTheGameUntilThePlayerLeavesIt(string button)
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var ticket = test.Answer(test.Services.Reviews.RequestReviewFlowAsync()).Ticket!;

        var done = test.Services.Reviews.LaunchReviewFlowAsync(ticket);
        test.Run(1);
        Assert.True(test.Services.IsHoldingGame);
        Assert.Equal("SIMULATED", PlatformTest.Part(test.Card, "words").GetComponent<Label>()!.Shown);

        test.Click(PlatformTest.Part(test.Card, "star4"));
        var lit = Enumerable.Range(1, 5).Select(i => PlatformTest.Part(test.Card, $"star{i}").Find("lit")!.ActiveSelf);
        Assert.Equal([true, true, true, true, false], lit);
        Assert.False(done.IsCompleted);

        test.Click(PlatformTest.Part(test.Card, button));
        // The continuation turns done into a Task<bool> for Answer. Only once it has finished are
        // the card and the hold on the game expected to be gone.
        test.Answer(done.ContinueWith(_ => true, TaskScheduler.Default));
        Assert.Empty(test.Cards);
        Assert.False(test.Services.IsHoldingGame);
    }
}
