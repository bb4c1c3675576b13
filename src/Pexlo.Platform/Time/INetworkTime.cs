namespace Pexlo.Platform;

/// <summary>The time as a server sees it, for what must not follow a clock the player can set, and whether it is reachable.</summary>
public interface INetworkTime
{
    /// <summary>Whether the last request reached the time source; true before the first.</summary>
    bool IsReachable { get; }

    /// <summary>Asks for the time. The answer comes on the game thread, and a failure is an answer too.</summary>
    Task<NetworkTimeAnswer> RequestAsync();
}

public enum NetworkTimeOutcome
{
    Answered,

    /// <summary>Nothing answered: no connection, or no answer in time.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The server answered, but without a date in the form expected.</summary>
    DataError,
}

/// <summary>What a request for the time came to: the time in universal time, or why there is none.</summary>
public sealed record NetworkTimeAnswer(NetworkTimeOutcome Outcome, DateTime UtcTime = default, string Problem = "")
{
    public bool IsAnswered => Outcome == NetworkTimeOutcome.Answered;
}
