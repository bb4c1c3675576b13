using Pexlo.Platform;

namespace AdmobAd;

/// <summary>The native-advert service's start, made once a run; the overlays wait for it before they ask for adverts.</summary>
public sealed class Admob : DataAsset
{
    bool isInitialized;

    public bool IsInitialized => isInitialized;

    public void Initialize()
    {
        isInitialized = false;
        PlatformServices.Current.NativeAdverts.Start(OnMobileAdsInitializeComplete);
    }

    public void OnMobileAdsInitializeComplete() => isInitialized = true;
}
