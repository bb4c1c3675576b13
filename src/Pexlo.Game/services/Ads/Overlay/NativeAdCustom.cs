using AdmobAd;
using Pexlo.Platform;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;

/// <summary>
/// A native advert drawn over an area of a screen, typically inside a popup. A placeholder shows until an advert is
/// drawn; a failed request is tried again a moment later; the advert is replaced every few minutes; and the owner
/// hides it while it covers the popup with another. An advert that arrives while it may not be drawn is kept, and
/// drawn as soon as it may.
/// </summary>
public sealed class NativeAdCustom : Component
{
    [Setting] Admob admob = null!;

    /// <summary>The unit; none takes the one the platform's settings give.</summary>
    [Setting] string id = "";

    /// <summary>What to hide for a player who owns remove-ads; the component's own object when none.</summary>
    [Setting] SceneObject? parent;
    [Setting] SceneObject placeHolder = null!;
    [Setting] UiRect adVisual = null!;
    [Setting] float timeRequestWhenLoadFaild = 3;
    [Setting] bool isInitOnEnable = true;
    [Setting] float timeRequestAd = 300;

    float timeRequestAdCurrent;
    INativeAdvert? _nativeOverlayAd;
    bool isShowed;
    Routine? waitToRequest;
    bool isDisableAd;

    protected override void Create()
    {
        timeRequestAdCurrent = 0;
        isShowed = false;
        DeActive();
    }

    protected override void Enable()
    {
        StartRoutine(CountToReplacement());
        // An advert held is shown again, or drawn for the first time if it came while the overlay was away.
        if (isShowed || _nativeOverlayAd is not null) ShowAd();
        else if (isInitOnEnable) InitializeAd();
    }

    protected override void Disable()
    {
        isDisableAd = true;
        HideAd();
    }

    protected override void Destroyed() => DestroyAd();

    public void InitializeAd()
    {
        if (!Object.ActiveInHierarchy) return;
        if (GameData.IsRemoveAds)
        {
            (parent ?? Object).SetActive(false);
            return;
        }
        WaitToRequest(0.01f);
        isDisableAd = false;
    }

    public void WaitToRequest(float time)
    {
        StopRoutine(waitToRequest);
        waitToRequest = StartRoutine(RequestAfter(time));
    }

    IEnumerator<object?> RequestAfter(float time)
    {
        yield return Wait.Seconds(time);
        RequestNativeAd();
    }

    public void RequestNativeAd()
    {
        if (!admob.IsInitialized)
        {
            WaitToRequest(timeRequestWhenLoadFaild);
            return;
        }
        isShowed = false;
        DeActive();
        DestroyAd();
        Log.Info("Loading native overlay ad.");
        PlatformServices.Current.NativeAdverts.Load(NativeFormat.Overlay, AdRevenue.UnitOf(NativeFormat.Overlay, id), OnLoaded);
    }

    void OnLoaded(INativeAdvert? advert, AdvertError? error)
    {
        if (!IsAlive)
        {
            advert?.Destroy();
            return;
        }
        if (error is not null)
        {
            WaitToRequest(timeRequestWhenLoadFaild);
            Log.Error("Native Overlay ad failed to load an ad  with error: " + error.Message);
            return;
        }
        if (advert is null)
        {
            WaitToRequest(timeRequestWhenLoadFaild);
            Log.Error("Unexpected error: Native Overlay ad load event  fired with null ad and null error.");
            return;
        }
        Log.Info("Native Overlay ad loaded with response : " + advert.ResponseInfo);
        _nativeOverlayAd = advert;
        placeHolder.SetActive(false);
        advert.Paid += value => AdRevenue.ReportNative(value, value.Currency);
        RenderNativeOverlayAd(adVisual);
    }

    /// <summary>Draws the advert over <paramref name="uiElement"/>, which it fills and moves with.</summary>
    public void RenderNativeOverlayAd(UiRect uiElement)
    {
        Log.Info("Setup Render Native Overlay ad.");
        RenderAd(uiElement);
    }

    /// <summary>Draws the advert held, unless the owner has hidden it or the area is not on screen; it is then kept for later.</summary>
    public void RenderAd(UiRect area)
    {
        if (_nativeOverlayAd is null || !Object.ActiveInHierarchy || isDisableAd) return;
        Log.Info("Rendering Native Overlay ad.");
        area.Object.SetActive(true);
        _nativeOverlayAd.ShowIn(area.Object);
        isShowed = true;
    }

    /// <summary>Hides the advert while the owner covers it (true), and shows it again (false).</summary>
    public void DisableAd(bool isDisable)
    {
        isDisableAd = isDisable;
        if (isDisable) HideAd();
        else ShowAd();
    }

    public void ShowAd()
    {
        if (_nativeOverlayAd is null) return;
        Log.Info("Showing Native Overlay ad.");
        isDisableAd = false;
        // One that arrived while it could not be drawn has never been placed: it is drawn now.
        if (isShowed) _nativeOverlayAd.Show();
        else RenderAd(adVisual);
    }

    public void HideAd()
    {
        if (_nativeOverlayAd is null) return;
        Log.Info("Hiding Native Overlay ad.");
        _nativeOverlayAd.Hide();
    }

    public void DestroyAd()
    {
        if (_nativeOverlayAd is null) return;
        Log.Info("Destroying native overlay ad.");
        _nativeOverlayAd.Destroy();
        _nativeOverlayAd = null;
    }

    /// <summary>The placeholder in place of the advert.</summary>
    public void DeActive()
    {
        placeHolder.SetActive(true);
        adVisual.Object.SetActive(false);
    }

    public void UpdateUI() => (parent ?? Object).SetActive(!GameData.IsRemoveAds);

    public void OnAdFullScrenContntOpened()
    {
        if (isDisableAd) HideAd();
    }

    IEnumerator<object?> CountToReplacement()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // The count goes on from where it was when the overlay was last disabled.
            if (++timeRequestAdCurrent <= timeRequestAd) continue;
            timeRequestAdCurrent = 0;
            WaitToRequest(0.01f);
        }
    }
}
