using Zelvo.Quon.Ads;
using Zelvo.Quon.Common;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The end of a lost level: replay it, skip it for a rewarded advert, or go home. Replay shows a moment after the
/// popup, so that a tap meant for the level does not replay it at once.
/// </summary>
public sealed class PopupLose : UniPopup
{
    const float RearmSeconds = 0.5f;

    [Setting] SceneObject btnReplay = null!;
    [Setting] SceneObject btnSkip = null!;
    [Setting] float timeDelayShowButton = 3;
    [Setting] NativeAdBannerCollapse? banner;

    /// <summary>The hero in tears, in the skin the player chose.</summary>
    [Setting] PlayerUI? hero;

    Action? actionBackToHome;
    Action? actionReplayLevel;
    Action? actionSkipLevel;
    bool isSellected;
    bool isShowSkip = true;
    Routine? rearm;

    // Which showing this is, so that an advert that closes after the popup has gone skips nothing.
    int showing;

    public void Initialize(Action? actionBackToHome, Action? actionReplayLevel, Action? actionSkipLevel, bool isShowSkip)
    {
        this.actionBackToHome = actionBackToHome;
        this.actionReplayLevel = actionReplayLevel;
        this.actionSkipLevel = actionSkipLevel;
        this.isShowSkip = isShowSkip;
        showing++;
        hero?.Init();
        hero?.UpdateSkinCurrent();
        CloseOffers();

        DefautUI();
        btnReplay.DoDelay(timeDelayShowButton, false);
        GameDataCache.ResetStep();

        ResultBanner.ShowIfAsked(banner);
    }

    /// <summary>
    /// A loss that comes while more time or more moves is still on offer ends the offer: it goes without granting or
    /// declining anything, and the game's clock runs again with it.
    /// </summary>
    static void CloseOffers()
    {
        PopupManager.Instance.Get<PopupLoseTimeSupport>()?.Close();
        PopupManager.Instance.Get<PopupLoseMovesSupport>()?.Close();
    }

    public void DefautUI()
    {
        isSellected = false;
        btnReplay.SetActive(true);
        btnSkip.SetActive(isShowSkip);
    }

    public void Replay()
    {
        if (isSellected) return;
        isSellected = true;
        Rearm();
        actionReplayLevel?.Invoke();
        Close();
    }

    public void Skip()
    {
        if (!AdsManager.IsInterAdsReady || isSellected) return;
        isSellected = true;
        Rearm();

        Tracking.LogAdRequest("reward_" + nameof(EPlacementType.popup_lose));
        Tracking.RewardPlacementType = EPlacementType.popup_lose;
        int at = showing;
        AdsManager.ShowReard(watched =>
        {
            if (at != showing) return;
            if (!watched)
            {
                DefautUI();
                return;
            }
            actionSkipLevel?.Invoke();
            Close();
        }, () =>
        {
            if (at == showing) DefautUI();
        });
    }

    /// <summary>Leaves for the menu, whatever else is under way.</summary>
    public void BackToHome()
    {
        actionBackToHome?.Invoke();
        Close();
    }

    void Rearm()
    {
        StopRoutine(rearm);
        rearm = StartRoutine(RearmLater());
    }

    IEnumerator<object?> RearmLater()
    {
        yield return Wait.Seconds(RearmSeconds);
        isSellected = false;
    }

    protected override void Disable()
    {
        base.Disable();
        showing++;
        rearm = null;
    }
}
