using Zelvo.Quon.Ads;

namespace Zelvo.Quon.Tests.services.Ads;

using FirebaseRemoteConfig = Zelvo.Quon.FirebaseRemoteConfig.FirebaseRemoteConfig;

/// <summary>The advert facade as the launch makes it, over simulated adverts that answer at once, and the remote switches.</summary>
static class AdsFixture
{
    public const string Quick = "answerSeconds: 0\nrewardSeconds: 1\n";

    /// <summary>Makes the facade and waits until its interstitial and rewarded advert have loaded.</summary>
    public static AdsManager Facade(ServiceTest test)
    {
        var facade = test.Game.Assets.Get<Template>("services/ads").Create().GetComponent<AdsManager>()!;
        test.Until(() => AdsManager.IsInterAdsReady && AdsManager.IsRewardAdsReady);
        return facade;
    }

    /// <summary>Fetches the remote values from the file given (none: the defaults) and waits until they are copied in.</summary>
    public static void Fetch(ServiceTest test, string json = "{}")
    {
        test.WriteFile("remote-config.json", json);
        var firebase = test.Game.FindObjectOfType<FirebaseRemoteConfig>();
        if (firebase is null)
        {
            test.Game.Assets.Get<Template>("services/analytics").Create().GetComponent<FirebaseApp>()!.Init();
            test.Until(() => test.Game.FindObjectOfType<FirebaseRemoteConfig>() is not null && Copied(test));
            return;
        }
        var fetched = firebase.FetchDataAsync();
        test.Until(() => fetched.IsCompleted);
    }

    static bool Copied(ServiceTest test) => test.Logged.Any(l => l.StartsWith("Remote data loaded", StringComparison.Ordinal));

    public static SceneObject[] Named(ServiceTest test, string name) => [.. test.Cards.Where(c => c.Name == name)];
}
