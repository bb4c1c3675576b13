namespace Pexlo.Platform;

/// <summary>How a simulated service answers a request, so that every path of the game can be played on a desktop.</summary>
public enum SimulatedAnswer
{
    /// <summary>It has an advert, and shows it.</summary>
    Succeed,

    /// <summary>It answers, but has nothing to show.</summary>
    Empty,

    /// <summary>It fails, as a service that cannot be reached does.</summary>
    Fail,
}

/// <summary>How the simulated store answers a purchase that the player confirmed.</summary>
public enum SimulatedPurchase
{
    /// <summary>It is paid for and completes.</summary>
    Succeed,

    /// <summary>It is paid for, but the store does not say it is done: the game finds it pending.</summary>
    Pending,

    /// <summary>The payment fails, and nothing is bought.</summary>
    Fail,
}
