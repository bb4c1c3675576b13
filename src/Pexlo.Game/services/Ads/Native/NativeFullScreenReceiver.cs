/// <summary>
/// Where the device side of native adverts says that one was closed: by these steps, by name, with a message that
/// means nothing here. The views pass on the closes of their own adverts the same way.
/// </summary>
public sealed class NativeFullScreenReceiver : Component
{
    public void OnNativeFullScreenAdClosed(string msg) => FullScreenAdClosed();

    public void OnNativeCollapseAdClosed(string msg) => CollapseAdClosed();

    public static void FullScreenAdClosed()
    {
        Log.Info("OnNativeFullScreenAdClose Called");
        NativeAdFullScreenEvent.ActionNativeFullScreenAdClosed?.Invoke();
    }

    public static void CollapseAdClosed()
    {
        Log.Info("OnNativeCollapseAdClosed Called");
        NativeAdBannerCollapseEvent.ActionNativeBannerCollapseAdClosed?.Invoke();
    }
}
