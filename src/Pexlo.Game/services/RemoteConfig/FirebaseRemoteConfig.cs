using System.Globalization;
using Pexlo.Platform;

namespace Zelvo.Quon.FirebaseRemoteConfig;

/// <summary>
/// Fetches the remote values once a launch and has them copied into <see cref="RemoteConfig"/>. Whatever becomes of
/// the fetch, the copy runs, so the game always ends up with the service's values or its defaults, and never waits.
/// </summary>
public sealed class FirebaseRemoteConfig : Component
{
    [Setting] RemoteConfigAdapter remoteConfigAdapter = null!;

    static IRemoteValues Service => PlatformServices.Current.RemoteValues;

    public void Init()
    {
        remoteConfigAdapter.Defaut();
        _ = FetchDataAsync();
    }

    /// <summary>Asks for fresh values, whatever was fetched before; the task ends once they are copied in.</summary>
    public Task FetchDataAsync() => FetchComplete(Service.FetchAsync(TimeSpan.Zero));

    public async Task FetchComplete(Task<RemoteFetchStatus> fetchTask)
    {
        // Resumes on the game thread, where every reader of the values is.
        try
        {
            var status = await fetchTask;
            Log.Info(status == RemoteFetchStatus.Failure ? "Fetch encountered an error." : "Fetch completed successfully!");
        }
        catch (OperationCanceledException) { Log.Info("Fetch canceled."); }
        catch (Exception) { Log.Info("Fetch encountered an error."); }

        var info = Service.LastFetch;
        switch (info.Status)
        {
            case RemoteFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case RemoteFetchStatus.Failure when info.Problem.Length > 0:
                Log.Info("Fetch failed for unknown reason");
                break;
            case RemoteFetchStatus.Success:
                await Service.ActivateAsync();
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.Time));
                break;
        }
        remoteConfigAdapter.FetchData();
    }
}
