using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;

public abstract partial class GamePlayManager
{
    /// <summary>
    /// Whether an interstitial may come now. Never for a player who removed adverts, with none loaded, or below the
    /// remote first level (the normal level number gates home mode too). With interstitials after losses on, only the
    /// time since the last one counts, against the win or the lose setting by the last result; otherwise enough
    /// chances must have passed, and the win time.
    /// </summary>
    public bool IsShowInter
    {
        get
        {
            if (GameData.IsRemoveAds || !AdsManager.IsInterAdsReady) return false;
            if (GameData.LevelCurrent < RemoteConfig.InterAdFirstShowCount) return false;
            var now = Clock.Now;
            if (RemoteConfig.IsShowInterAdsLose)
            {
                return isPreLevelWin
                    ? (now - GameDataCache.TimeAtInterShowWin).TotalSeconds >= RemoteConfig.TimeInterAdShowWin
                    : (now - GameDataCache.TimeAtInterShowLose).TotalSeconds >= RemoteConfig.TimeInterAdShowLose;
            }
            if (GameDataCache.InterAdCountCurrent < RemoteConfig.InterAdShowCount) return false;
            return (now - GameDataCache.TimeAtInterShowWin).TotalSeconds >= RemoteConfig.TimeInterAdShowWin;
        }
    }

    /// <summary>
    /// Shows an interstitial when the rule allows, holding the state machine while it shows, then calls back; when the
    /// rule forbids, calls back at once. Whatever closes it starts the count and both clocks afresh.
    /// </summary>
    public virtual void ShowInter(Action? actionClose)
    {
        if (!IsShowInter)
        {
            actionClose?.Invoke();
            return;
        }
        var game = gameManagerCurrent;
        game.GamePause();
        AdsManager.ShowInter(() =>
        {
            GameDataCache.InterAdCountCurrent = 0;
            GameDataCache.TimeAtInterShowWin = GameDataCache.TimeAtInterShowLose = Clock.Now;
            // Only the pause is lifted: a level shown or an outcome taken meanwhile keeps its state.
            game.GameResume();
            actionClose?.Invoke();
        });
    }
}
