namespace Pexlo.Platform;

/// <summary>
/// The device's in-app review: first ask for a review flow, which grants a ticket or refuses, then launch the flow
/// with that ticket, which shows the device's own rating sheet. The game never learns what the player gave.
/// </summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow; answered on a later frame with a ticket, or with the reason there is none.</summary>
    Task<ReviewFlow> RequestReviewFlowAsync();

    /// <summary>Shows the rating sheet for a ticket; done when the sheet has gone, however the player left it.</summary>
    Task LaunchReviewFlowAsync(ReviewTicket ticket);
}

/// <summary>Leave, from the review service, to show its sheet once.</summary>
public sealed class ReviewTicket
{
    internal ReviewTicket() { }
}

/// <summary>Why the review service granted no ticket.</summary>
public enum ReviewError
{
    None,

    /// <summary>The service has no sheet to show now, as a device that has shown one lately says.</summary>
    NotAvailable,

    /// <summary>The service could not be reached.</summary>
    Failed,
}

/// <summary>A review service's answer: a ticket, or the error that stands for it.</summary>
public readonly record struct ReviewFlow(ReviewTicket? Ticket, ReviewError Error)
{
    public bool IsGranted => Ticket is not null && Error == ReviewError.None;
}
