using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Common;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.FirebseAnalytic;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The end of a won level. Its coins are taken as they are (next), multiplied by the slot under the swinging needle
/// for a rewarded advert (video; free once, at the first level that offers it), or taken home; a star comes with
/// every claim. A gift bar fills a step with every win and opens its box when full. However the popup is left, the
/// win is paid once: the first way out pays, and nothing later pays again.
/// </summary>
public sealed partial class PopupWin : UniPopup
{
    const string Source = "popup_win";
    const string SourceClaim = "win_claim";
    const string SourceAds = "win_ads";
    const string ResourceCoin = "coin";
    const string ResourceStar = "star";
    const float RearmSeconds = 0.5f;

    [Setting] int coinValue = 100;
    [Setting] Label txtCoin = null!;
    [Setting] Label txtCoinWatch = null!;
    [Setting] SceneObject objCoinDisplay = null!;
    [Setting] SceneObject btnNextLevel = null!;
    [Setting] SceneObject btnWatchVideo = null!;
    [Setting] LuckySpin luckySpin = null!;
    [Setting] float timeDelayShowButton = 3;
    [Setting] SceneObject groupAd = null!;
    [Setting] SceneObject iconAd = null!;
    [Setting] int starBonus = 1;
    [Setting] SceneObject objStar = null!;
    [Setting] SceneObject objStarDisplay = null!;
    [Setting] ButtonTutorialUI? buttonTutorial;
    [Setting] SceneObject btnHome = null!;
    [Setting] NativeAdBannerCollapse? banner;
    [Setting] NativeAdCustom? nativeAd;

    /// <summary>The couple who cheer over the panel, each in the skin the player chose.</summary>
    [Setting] PlayerUI? hero;
    [Setting] PrincessSkin? princess;

    /// <summary>The popup's own flights; the scene's, when it has none.</summary>
    [Setting] CoinGeneration? coinGeneration;
    [Setting] StarGeneration? starGeneration;

    int watchVideoValue;
    Action? actionBackToHome;
    Action? actionNextLevel;
    Action<bool>? actionProcessFull;
    int coin;
    int coinBonus;
    bool isSellected;
    Routine? rearm;

    // Whether this showing's win has been paid; and which showing it is, so that a flight or an advert that ends
    // after the popup has gone (or come back for another win) does nothing.
    bool isPaid;
    int showing;

    // The video's advert while it is out, which a press of home waits for.
    readonly AdvertOut advert = new();

    /// <summary>The coins of this win: the popup's own and the level's bonus.</summary>
    public int Coin => coin;

    /// <summary>The multiplier the video pays: the slot the needle last reported.</summary>
    public int WatchVideoValue => watchVideoValue;

    /// <summary>The level just won is the first to offer the video, and it is offered without an advert.</summary>
    public bool IsFirstWatchAd => GameData.LevelCurrent == GameConfig.LevelShowAdInPopupWin + 1;

    /// <summary>The native advert laid over the popup, which whatever opens over the popup hides meanwhile.</summary>
    public NativeAdCustom? NativeAd => nativeAd;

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

        this.coinBonus = coinBonus;
        coin = coinValue + coinBonus;
        txtCoin.Text = Whole(coin);

        ProcessRun();

        luckySpin.Initialize();
        luckySpin.ActionSelectItem = OnSellectItem;
        // The needle reports the slot it rests in as soon as it can; until then the least slot stands, never none.
        OnSellectItem(luckySpin.ValueCurrent);

        btnNextLevel.DoDelay(timeDelayShowButton, false);
        GameDataCache.ResetStep();
        CheckBackHomeTutorial();
        UpdateAdGroup();

        ResultBanner.ShowIfAsked(banner);
    }

    /// <summary>Back to the start of a showing: the lock off, and the next button, the video and the needle on show.</summary>
    public void DefautUI()
    {
        isSellected = false;
        btnNextLevel.SetActive(true);
        btnWatchVideo.SetActive(true);
        luckySpin.Object.SetActive(true);
    }

    /// <summary>
    /// Shows the way home with a spotlight on chosen levels, until the room has been seen; then once, from the level
    /// at which the home mode is first worth a visit.
    /// </summary>
    public void CheckBackHomeTutorial()
    {
        int won = GameData.LevelCurrent - 1;
        if (!GameData.IsShowedRoom && !GameData.IsBackHomeToRoom && GameConfig.ListLevelBackHomeTutorial.Contains(won))
        {
            SpotlightHome();
            return;
        }
        if (GameData.IsBackHomeToHomeMode || won < GameConfig.LevelShowTutorialHomeModeBackHome) return;
        GameData.IsBackHomeToHomeMode = true;
        SpotlightHome();
    }

    void SpotlightHome()
    {
        if (buttonTutorial is null) return;
        // The spotlight lifts the button from where it stands, which a popup shown this frame has yet to be told.
        Canvas.Root.Layout();
        buttonTutorial.SetButton(btnHome);
        buttonTutorial.Show(null);
    }

    /// <summary>The video offer from its level on; the first time it is free, and wears no advert mark.</summary>
    public void UpdateAdGroup()
    {
        groupAd.SetActive(GameConfig.LevelShowAdInPopupWin < GameData.LevelCurrent);
        iconAd.SetActive(!IsFirstWatchAd);
    }

    public void NextLevel()
    {
        if (isSellected || advert.IsOut) return;
        isSellected = true;
        Rearm();
        Claim(coin);
        Tracking.LogEarnResource(Source, SourceClaim, ResourceCoin, coin);
    }

    /// <summary>Pays <paramref name="coin"/> and a star, and moves on once the coins have flown to the counter.</summary>
    public void Claim(int coin)
    {
        if (isPaid) return;
        isPaid = true;

        txtCoin.Text = Whole(coin);
        btnNextLevel.SetActive(false);
        btnWatchVideo.SetActive(false);
        luckySpin.Object.SetActive(false);

        // Both are paid now, and the flights only show them: the player may leave before they land.
        Tracking.LogEarnResource(Source, SourceClaim, ResourceStar, starBonus);
        GameData.AddStar(starBonus);
        FlyStars(null);
        GameData.AddCoin(coin);

        int at = showing;
        FlyCoins(() =>
        {
            if (at != showing) return;
            actionNextLevel?.Invoke();
            Close();
        });
    }

    public void WatchVideo()
    {
        if (isSellected) return;

        if (IsFirstWatchAd)
        {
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

        FirebaseAnalytic.LogBonusAds(GameData.LevelCurrent - 1);
        Tracking.LogAdRequest("reward_" + nameof(EPlacementType.popup_win));
        Tracking.RewardPlacementType = EPlacementType.popup_win;

        int at = showing;
        luckySpin.Pause(_ =>
        {
            // With no advert to show, nothing will call back: the needle swings on at the re-arm, still reporting.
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
            Tracking.LogEarnResource(Source, SourceClaim, ResourceStar, starBonus);
            Tracking.LogEarnResource(Source, SourceClaim, ResourceCoin, coin);
            GameData.AddCoin(coin);
            GameData.AddStar(starBonus);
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

    void FlyStars(Action? landed)
    {
        if (starGeneration is not null) starGeneration.GenerateObj(null, landed, objStar, objStarDisplay, starBonus);
        else Generation<StarGeneration>.Create(null, landed, objStar, objStarDisplay, starBonus);
    }

    void FlyCoins(Action landed)
    {
        if (coinGeneration is not null) coinGeneration.GenerateObj(null, landed, txtCoin.Object, objCoinDisplay, -1);
        else Generation<CoinGeneration>.Create(null, landed, txtCoin.Object, objCoinDisplay);
    }

    protected override void Disable()
    {
        base.Disable();
        // Whatever of this showing is still to come is dropped with it.
        showing++;
        rearm = null;
        coinGeneration?.Reset();
        starGeneration?.Reset();
    }

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
