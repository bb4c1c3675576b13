using Pexlo.Platform;
using Zelvo.Quon;
using Zelvo.Quon.FirebaseRemoteConfig;

/// <summary>
/// Starts analytics at launch and, once the service answers that it is available, the remote values it shares its
/// start with. Nothing here holds the launch up: the start and the fetch finish whenever they do.
/// </summary>
public sealed class FirebaseApp : Singleton<FirebaseApp>
{
    [Setting] FirebaseRemoteConfig remoteConfig = null!;

    public void Init()
    {
        // Time online is kept from the launch on, whether or not this run sends an event.
        Tracking.BeginRun();
        _ = CheckDependencies();
    }

    async Task CheckDependencies()
    {
        bool isAvailable;
        string problem = "Unavailable";
        try { isAvailable = await PlatformServices.Current.Analytics.StartAsync(); }
        catch (Exception e) { (isAvailable, problem) = (false, e.GetType().Name); }

        if (!isAvailable)
        {
            // The game goes on with the start values of the remote switches.
            Log.Error("Could not resolve all service dependencies: " + problem);
            return;
        }
        Log.Info("[Services] init completed!");
        remoteConfig.Init();
    }
}
