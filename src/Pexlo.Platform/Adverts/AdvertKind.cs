namespace Pexlo.Platform;

/// <summary>The kinds of advert the services offer; each has its own unit and its own simulated answer.</summary>
public enum AdvertKind
{
    Banner,
    Interstitial,
    AppOpen,
    Rewarded,
    NativeBanner,
    NativeCollapsible,
    NativeFullScreen,
    NativeOverlay,
    AudioIcon,
}
