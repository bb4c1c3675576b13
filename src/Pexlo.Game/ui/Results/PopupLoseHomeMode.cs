using Zelvo.Quon.Ads;
using Zelvo.Quon.Common;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The end of a lost home-mode level: try again, or go home. A lost level's first few replays are free and are
/// counted against it; after them the replay asks for a rewarded advert, which is not counted. There is no skip: a
/// home-mode level is won or left.
/// </summary>
public sealed class PopupLoseHomeMode : UniPopup
{
    const float RearmSeconds = 0.5f;

    [Setting] LevelHomeModeSource levelHomeModeSource = null!;
    [Setting] ButtonActive btnReplayActive = null!;
    [Setting] float timeDelayShowButton = 3;

    /// <summary>The hero in tears, in the skin the player chose.</summary>
    [Setting] PlayerUI? hero;

    Action? actionBackToHome;
    Action? actionReplayLevel;
    Action? actionSkipLevel;
    bool isSellected;
    bool isShowSkip = true;
    Routine? rearm;

    // Which showing this is, so that an advert that closes after the popup has gone replays nothing.
    int showing;

    /// <summary>Whether the opener asked for a skip; this popup offers none.</summary>
    public bool IsShowSkip => isShowSkip;

    /// <summary>The skip the opener handed over, kept unused: a home-mode level cannot be skipped.</summary>
    public Action? ActionSkipLevel => actionSkipLevel;

    LevelHomeModeData levelHomeModeDataCurrent => levelHomeModeSource.GetDataByIndex(GameData.LevelHomeModeCurrent - 1);

    public void Initialize(Action? actionBackToHome, Action? actionReplayLevel, Action? actionSkipLevel, bool isShowSkip)
    {
        this.actionBackToHome = actionBackToHome;
        this.actionReplayLevel = actionReplayLevel;
        this.actionSkipLevel = actionSkipLevel;
        this.isShowSkip = isShowSkip;
        showing++;
        hero?.Init();
        hero?.UpdateSkinCurrent();

        DefautUI();
        btnReplayActive.UpdateUI(levelHomeModeDataCurrent.IsTryagainFree);
        btnReplayActive.Object.DoDelay(timeDelayShowButton, false);
    }

    public void DefautUI()
    {
        isSellected = false;
        btnReplayActive.Object.SetActive(true);
    }

    /// <summary>A free replay, counted against the level's allowance.</summary>
    public void Replay()
    {
        if (isSellected) return;
        isSellected = true;
        Rearm();
        levelHomeModeDataCurrent.AddTryagainCount();
        actionReplayLevel?.Invoke();
        Close();
    }

    /// <summary>A replay for a rewarded advert watched to its end; it does not count against the allowance.</summary>
    public void ReplayAd()
    {
        if (!AdsManager.IsInterAdsReady || isSellected) return;
        isSellected = true;
        Rearm();

        Tracking.LogAdRequest("reward_" + nameof(EPlacementType.popup_lose_home_mode));
        Tracking.RewardPlacementType = EPlacementType.popup_lose_home_mode;
        int at = showing;
        AdsManager.ShowReard(watched =>
        {
            if (at != showing) return;
            if (!watched)
            {
                DefautUI();
                return;
            }
            actionReplayLevel?.Invoke();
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
