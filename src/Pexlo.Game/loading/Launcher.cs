using System.Globalization;
using Pexlo.Platform;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;

/// <summary>
/// Starts the game's services, fills in what a new player starts with, and preloads the level that will be played
/// next. A step that fails is logged and the rest still run; the loading scene then sends the player to the menu
/// rather than into a game that may be missing a part.
/// </summary>
public sealed class Launcher : Component
{
    /// <summary>The service objects the run keeps: adverts, analytics, native adverts, notifications.</summary>
    [Setting] List<Template> services = [];

    FirebaseApp? firebaseApp;

    /// <summary>A step of the launch or the preload failed this run.</summary>
    public bool IsFailed { get; private set; }

    /// <summary>The whole launch: the services and defaults, then the level to come, loaded and kept in the cache.</summary>
    public async Task Run()
    {
        LoadData();
        int level = GameData.LevelCurrent;
        try
        {
            GameDataCache.LevelObjCache = await GameLoader.LoadLevel(level);
        }
        catch (Exception e)
        {
            IsFailed = true;
            Log.Exception(e, $"The launch could not preload level {level.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>Every start-up step, in the order each needs the ones before it.</summary>
    public void LoadData()
    {
        Step("make the services", MakeServices);
        Step("set the vibration switch", () => PlatformServices.Current.Vibration.IsEnabled = GameData.IsOnVibration);
        Step("restore the play orders", GameLoader.Init);
        Step("start analytics", () => Found(firebaseApp).Init());
        Step("apply the advert removal", ApplyAdvertRemoval);
        Step("choose the default skins", ApplyDefaultSkins);
        Step("choose the profile defaults", ProfileDefaults.Apply);
        Step("check for a new day", GameTimeLocal.CheckNewDay);
        Step("reset the level steps", GameDataCache.ResetStep);
        Step("book adverts to the level", () => LevelTracking.Set(GameData.LevelCurrent, ELevelMode.normal));
        // The answer may come at any later frame, or never; the saved id stands until it does.
        Step("ask for the advertising id", () => PlatformServices.Current.Attribution.RequestAdvertisingId(id => Tracking.AdjustId = id));
        Step("name the player", () => Tracking.PlayerId = DeviceId.Value);
        Step("date the install", StampCreated);
        Step("choose the collection", () => Found(CollectionResource.Instance).Init());
    }

    void Step(string what, Action step)
    {
        try { step(); }
        catch (Exception e)
        {
            IsFailed = true;
            Log.Exception(e, "The launch could not " + what);
        }
    }

    void MakeServices()
    {
        foreach (var template in services)
        {
            var made = template.Create();
            // Most keep themselves; the rest are kept here, as every one of them serves the whole run.
            made.KeepAcrossScenes();
            firebaseApp ??= made.GetComponentInChildren<FirebaseApp>();
        }
    }

    static void ApplyAdvertRemoval()
    {
        AdsManager.SetRemoveReward(GameData.IsRemoveRewardAds);
        AdsManager.SetRemoveBanner(GameData.IsRemoveBannerAds);
        AdsManager.SetRemoveInter(GameData.IsRemoveInterAds);
    }

    /// <summary>A player who has never chosen a hero, princess or pin skin wears and owns the catalogue's default.</summary>
    static void ApplyDefaultSkins()
    {
        if (GameData.IDPlayerSkinCurrent.Length == 0) GameData.IDPlayerSkinCurrent = Grant(PlayerSkinResource.GetSkinDefautData());
        if (GameData.IDPrincessSkinCurrent.Length == 0) GameData.IDPrincessSkinCurrent = Grant(PrincessSkinResource.GetSkinDefautData());
        if (GameData.IDPinSkinCurrent.Length == 0) GameData.IDPinSkinCurrent = Grant(PinSkinResource.GetSkinDefautData());
    }

    static string Grant(SkinData skin)
    {
        skin.IsHas = true;
        return skin.ID;
    }

    /// <summary>When the player first launched, as a count of ticks of local time; written once and kept.</summary>
    static void StampCreated()
    {
        if (Tracking.CreatedTimestamp.Length > 0) return;
        Tracking.CreatedTimestamp = Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture);
    }

    static T Found<T>(T? part) where T : class =>
        part ?? throw new InvalidOperationException($"The launch has no {typeof(T).Name} to start.");
}
