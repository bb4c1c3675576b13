namespace Pexlo.Platform;

/// <summary>
/// Values set away from the game, such as advert pacing: defaults registered by the game, overlaid by fetched values
/// once they are activated.
/// </summary>
public interface IRemoteValues
{
    /// <summary>The values that hold for a key until a fetched one is activated; each call replaces the last.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>
    /// Fetches fresh values, unless a fetch that succeeded is younger than <paramref name="maxAge"/>. The answer comes
    /// on the game thread; a failure leaves the values as they were. Fetched values count once activated.
    /// </summary>
    Task<RemoteFetchStatus> FetchAsync(TimeSpan maxAge = default);

    /// <summary>Puts the last fetched values in use; true when there were fetched values waiting.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The value in use: the activated one, or else the default, or else empty text.</summary>
    RemoteValue GetValue(string key);

    /// <summary>Every key that has a default or an activated value.</summary>
    IReadOnlyCollection<string> Keys { get; }

    RemoteFetchInfo LastFetch { get; }
}

public enum RemoteFetchStatus
{
    /// <summary>Nothing has been fetched yet.</summary>
    None,

    Pending,
    Success,
    Failure,
}

/// <summary>How the last fetch went, and when it ended (in universal time).</summary>
public sealed record RemoteFetchInfo(RemoteFetchStatus Status, DateTime? Time = null, string Problem = "");

public enum RemoteValueSource
{
    /// <summary>Neither a default nor a fetched value: empty text.</summary>
    Static,

    Default,
    Remote,
}
