using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Common;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.FirebseAnalytic;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The end of a won home-mode level. Its coins are taken as they are (next), multiplied by the slot under the needle
/// for a rewarded advert (video; free once, at the normal level that first offers it), or taken home. Home-mode wins
/// pay coins only: no star, no gift bar. The win is paid once, by the first way out; once the coins have flown the
/// player goes on to the next home-mode level, or home when the series has none to offer.
/// </summary>
public sealed class PopupWinHomeMode : UniPopup
{
    const string Source = "popup_win_home_mode";
    const string SourceClaim = "win_claim";
    const string SourceAds = "win_ads";
    const string ResourceCoin = "coin";
    const float RearmSeconds = 0.5f;

    [Setting] int coinValue = 100;
    [Setting] Label txtCoin = null!;
    [Setting] Label txtCoinWatch = null!;
    [Setting] SceneObject objCoinDisplay = null!;
    [Setting] SceneObject btnNextLevel = null!;
    [Setting] SceneObject btnWatchVideo = null!;
    [Setting] LuckySpin luckySpin = null!;
    [Setting] float timeDelayShowButton = 3;
    [Setting] LevelHomeModeSource levelHomeSource = null!;

    /// <summary>The couple who cheer over the panel, each in the skin the player chose.</summary>
    [Setting] PlayerUI? hero;
    [Setting] PrincessSkin? princess;

    /// <summary>The popup's own flight; the scene's, when it has none.</summary>
    [Setting] CoinGeneration? coinGeneration;

    int watchVideoValue;
    Action? actionBackToHome;
    Action? actionNextLevel;
    Action<bool>? actionProcessFull;
    int coin;
    int coinBonus;
    bool isSellected;
    Routine? rearm;

    // Whether this showing's win has been paid; and which showing it is, so that a flight or an advert that ends
    // after the popup has gone does nothing.
    bool isPaid;
    int showing;

    // The video's advert while it is out, which a press of home waits for.
    readonly AdvertOut advert = new();

    /// <summary>The coins of this win: the popup's own and the level's bonus.</summary>
    public int Coin => coin;

    /// <summary>The level's own share of <see cref="Coin"/>.</summary>
    public int CoinBonus => coinBonus;

    /// <summary>The multiplier the video pays: the slot the needle last reported.</summary>
    public int WatchVideoValue => watchVideoValue;

    /// <summary>The free video follows the normal levels' progress, as the normal win popup's does.</summary>
    public bool IsFirstWatchAd => GameData.LevelCurrent == GameConfig.LevelShowAdInPopupWin + 1;

    /// <summary>The gift bar's listener, kept for the opener; a home-mode win has no gift bar to fill.</summary>
    public Action<bool>? ActionProcessFull => actionProcessFull;

    LevelHomeModeData Record => levelHomeSource.GetDataByIndex(GameData.LevelHomeModeCurrent - 1);

    public void Initialize(Action? actionBackToHome, Action? actionNextLevel, Action<bool>? actionProcessFull, int coinBonus)
    {
        this.actionBackToHome = actionBackToHome;
        this.actionNextLevel = actionNextLevel;
        this.actionProcessFull = actionProcessFull;
        showing++;
        isPaid = false;
        advert.Reset();
        DefautUI();
        hero?.Init();
        hero?.UpdateSkinCurrent();
        princess?.UpdateSkinCurrent();

        coin = coinBonus + coinValue;
        txtCoin.Text = Whole(coin);
        this.coinBonus = coinBonus;

        luckySpin.Initialize();
        luckySpin.ActionSelectItem = OnSellectItem;
        // Until the needle has reported a slot, the least one stands: the video never pays nothing.
        OnSellectItem(luckySpin.ValueCurrent);

        btnNextLevel.DoDelay(timeDelayShowButton, false);
    }

    /// <summary>Back to the start of a showing: the lock off, and the next button, the video and the needle on show.</summary>
    public void DefautUI()
    {
        isSellected = false;
        btnNextLevel.SetActive(true);
        btnWatchVideo.SetActive(true);
        luckySpin.Object.SetActive(true);
    }

    public void NextLevel()
    {
        if (isSellected || advert.IsOut) return;
        isSellected = true;
        Rearm();
        Claim(coin);
        Tracking.LogEarnResource(Source, SourceClaim, ResourceCoin, coin);
    }

    /// <summary>
    /// Pays <paramref name="coin"/> and, once they have flown to the counter, moves on: to the next home-mode level,
    /// or home when the series offered the level just played again.
    /// </summary>
    public void Claim(int coin)
    {
        if (isPaid) return;
        isPaid = true;

        btnNextLevel.SetActive(false);
        btnWatchVideo.SetActive(false);
        luckySpin.Object.SetActive(false);

        // Paid now, and the flight only shows it: the player may leave before it lands.
        GameData.AddCoin(coin);

        int at = showing;
        FlyCoins(() =>
        {
            if (at != showing) return;
            if (GameDataCache.LevelHomeModeJustPlay == GameData.LevelHomeModeCurrent) actionBackToHome?.Invoke();
            else actionNextLevel?.Invoke();
            Close();
        });
    }

    public void WatchVideo()
    {
        if (isSellected) return;

        if (IsFirstWatchAd)
        {
            // No advert: the needle's stop pays. Locked all the same, so that a second tap waits for the first.
            isSellected = true;
            luckySpin.Pause(_ =>
            {
                luckySpin.ActionSelectItem = null;
                PayVideo(watchVideoValue);
            });
            return;
        }

        if (!AdsManager.IsInterAdsReady) return;
        isSellected = true;
        Rearm();

        FirebaseAnalytic.LogHomeModeBonusAD(Record.LevelName);
        Tracking.LogAdRequest("reward_" + nameof(EPlacementType.popup_win_home_mode));
        Tracking.RewardPlacementType = EPlacementType.popup_win_home_mode;

        int at = showing;
        luckySpin.Pause(_ =>
        {
            // With no advert to show, nothing would call back: the needle swings on at the re-arm, still reporting.
            if (!AdsManager.IsRewardAdsReady) return;
            luckySpin.ActionSelectItem = null;
            int multiplier = watchVideoValue;
            advert.Show();
            AdsManager.ShowReard(watched => OnVideoClosed(at, watched, multiplier), () => OnVideoOpened(at));
        });
    }

    void OnVideoOpened(int at)
    {
        if (at != showing) return;
        luckySpin.Reset();
        DefautUI();
    }

    void OnVideoClosed(int at, bool isWatched, int multiplier)
    {
        if (at != showing) return;
        advert.Answered(() =>
        {
            luckySpin.ActionSelectItem = OnSellectItem;
            if (isWatched) PayVideo(multiplier);
            else DefautUI();
        });
    }

    void PayVideo(int multiplier)
    {
        if (isPaid) return;
        Tracking.LogEarnResource(Source, SourceAds, ResourceCoin, coin * multiplier);
        Claim(coin * multiplier);
        GameDataCache.AddTimeShowInter(RemoteConfig.TimeInterAdAddWhenWatchVideo);
    }

    /// <summary>
    /// Leaves for the menu, paying the plain win unless a claim has paid it already; while an advert is out, once it has
    /// said whether it was watched.
    /// </summary>
    public void BackToHome()
    {
        if (advert.HoldHome(BackToHome)) return;
        if (!isPaid)
        {
            isPaid = true;
            Tracking.LogEarnResource(Source, SourceClaim, ResourceCoin, coin);
            GameData.AddCoin(coin);
        }
        actionBackToHome?.Invoke();
        Close();
    }

    public void OnSellectItem(int value)
    {
        watchVideoValue = value;
        txtCoinWatch.Text = Whole(value * coin);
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
        luckySpin.Reset();
    }

    void FlyCoins(Action landed)
    {
        if (coinGeneration is not null) coinGeneration.GenerateObj(null, landed, txtCoin.Object, objCoinDisplay, -1);
        else Generation<CoinGeneration>.Create(null, landed, txtCoin.Object, objCoinDisplay);
    }

    protected override void Disable()
    {
        base.Disable();
        showing++;
        rearm = null;
        coinGeneration?.Reset();
    }

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
