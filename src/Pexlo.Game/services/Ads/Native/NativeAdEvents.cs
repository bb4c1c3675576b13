using Zelvo.Quon;

/// <summary>What the device side says of the native full-screen advert, and what the views say of it in turn.</summary>
public static class NativeAdFullScreenEvent
{
    sealed class Listeners
    {
        public Action? closed;
        public Action? onShow;
        public Action? onClose;
    }

    static Listeners Current => RunState<Listeners>.Current;

    /// <summary>The player closed the full-screen advert.</summary>
    public static Action? ActionNativeFullScreenAdClosed { get => Current.closed; set => Current.closed = value; }

    /// <summary>The full-screen advert came on screen.</summary>
    public static Action? ActionNateiveFullScreenOnShow { get => Current.onShow; set => Current.onShow = value; }

    /// <summary>The view has handled the close.</summary>
    public static Action? ActionNateiveFullScreenOnClose { get => Current.onClose; set => Current.onClose = value; }
}

/// <summary>What the device side says of the collapsible banner.</summary>
public static class NativeAdBannerCollapseEvent
{
    sealed class Listeners
    {
        public Action? closed;
    }

    /// <summary>The player folded the collapsible banner away.</summary>
    public static Action? ActionNativeBannerCollapseAdClosed { get => RunState<Listeners>.Current.closed; set => RunState<Listeners>.Current.closed = value; }
}
