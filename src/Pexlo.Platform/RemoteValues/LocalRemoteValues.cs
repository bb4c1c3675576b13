namespace Pexlo.Platform;

/// <summary>
/// Remote values from <c>remote-config.json</c> or an address, over the defaults the game registers. Fetching happens
/// off the game thread and answers on it; a source that is broken, too large or silent is named in the log, and the
/// values in use stay as they were.
/// </summary>
sealed class LocalRemoteValues(PlatformHost host, IRemoteSource source) : IRemoteValues
{
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    IReadOnlyDictionary<string, string> active = new Dictionary<string, string>();
    IReadOnlyDictionary<string, string>? fetched;
    Task<RemoteFetchStatus>? running;

    public RemoteFetchInfo LastFetch { get; private set; } = new(RemoteFetchStatus.None);

    public IReadOnlyCollection<string> Keys => defaults.Keys.Union(active.Keys, StringComparer.Ordinal).ToArray();

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) =>
        this.defaults = new Dictionary<string, string>(defaults, StringComparer.Ordinal);

    public Task<RemoteFetchStatus> FetchAsync(TimeSpan maxAge = default)
    {
        if (LastFetch is { Status: RemoteFetchStatus.Success, Time: { } at } && host.Game.Clock.UtcNow - at < maxAge)
            return Task.FromResult(RemoteFetchStatus.Success);
        if (running is { IsCompleted: false }) return running;
        return running = Fetch();
    }

    public Task<bool> ActivateAsync()
    {
        if (fetched is null) return Task.FromResult(false);
        active = fetched;
        fetched = null;
        return Task.FromResult(true);
    }

    public RemoteValue GetValue(string key) =>
        active.TryGetValue(key, out var remote) ? new(remote, RemoteValueSource.Remote)
        : defaults.TryGetValue(key, out var fallback) ? new(fallback, RemoteValueSource.Default)
        : new("", RemoteValueSource.Static);

    async Task<RemoteFetchStatus> Fetch()
    {
        LastFetch = LastFetch with { Status = RemoteFetchStatus.Pending };
        var (values, problem) = await ReadOffThread();

        // Back on the game thread.
        var now = host.Game.Clock.UtcNow;
        if (values is null)
        {
            Log.Warning($"{source.Shown} cannot be used: {problem}; the values in use stay.");
            LastFetch = new(RemoteFetchStatus.Failure, now, problem);
            return RemoteFetchStatus.Failure;
        }
        fetched = values;
        LastFetch = new(RemoteFetchStatus.Success, now);
        return RemoteFetchStatus.Success;
    }

    async Task<(IReadOnlyDictionary<string, string>?, string)> ReadOffThread()
    {
        try
        {
            return await Task.Run(source.ReadAsync);
        }
        catch (Exception e)
        {
            return (null, e.Message.TrimEnd('.'));
        }
    }
}
