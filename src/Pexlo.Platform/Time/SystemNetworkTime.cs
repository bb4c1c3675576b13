namespace Pexlo.Platform;

/// <summary>The network time when no time server is set: the game's own clock, always reachable, with no connection made.</summary>
sealed class SystemNetworkTime(IClock clock) : INetworkTime
{
    public bool IsReachable => true;

    public Task<NetworkTimeAnswer> RequestAsync() =>
        Task.FromResult(new NetworkTimeAnswer(NetworkTimeOutcome.Answered, clock.UtcNow));
}
