namespace Pexlo.Platform;

/// <summary>
/// The desktop's in-app review: a sheet in the window, labelled as simulated, where the player picks stars and
/// sends or leaves it. Nothing is sent anywhere. The request answers after the settings' delay, as they say.
/// </summary>
sealed class ReviewSheet(PlatformHost host, PlatformSettings settings, AdvertStage stage) : IReviewService
{
    public const string Template = "platform/review";

    public Task<ReviewFlow> RequestReviewFlowAsync()
    {
        var answer = new TaskCompletionSource<ReviewFlow>();
        host.After(settings.AnswerSeconds, () => answer.SetResult(settings.Review switch
        {
            SimulatedAnswer.Succeed => new ReviewFlow(new ReviewTicket(), ReviewError.None),
            SimulatedAnswer.Empty => new ReviewFlow(null, ReviewError.NotAvailable),
            _ => new ReviewFlow(null, ReviewError.Failed),
        }));
        return answer.Task;
    }

    public Task LaunchReviewFlowAsync(ReviewTicket ticket)
    {
        ArgumentNullException.ThrowIfNull(ticket);
        var done = new TaskCompletionSource();
        var card = stage.OpenSheet(Template, card => card.Part("stars")?.AddComponent<ReviewStars>());
        if (card is null)
        {
            host.After(0, done.SetResult);
            return done.Task;
        }
        // Sending and leaving both close the sheet, and the flow is done once it has gone.
        card.Clicked += card.Close;
        card.Closed += () => host.After(0, done.SetResult);
        return done.Task;
    }
}
