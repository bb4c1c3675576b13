using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebaseRemoteConfig;
using Zelvo.Quon.FirebseAnalytic;
using Zelvo.Quon.Popup;

/// <summary>
/// A second chance offered as a level is about to be lost. The game stands still while it is up, and the player takes
/// it for coins (dearer with every earlier purchase), for a rewarded advert, or for a booster of its kind; declining
/// lets the level be lost. Each kind of offer says where it is reported and what it grants.
/// </summary>
public abstract class PopupLoseSupport : UniPopup
{
    [Setting] protected Label txtCoin = null!;

    /// <summary>The coin button: its buy look while the player can pay, its other look otherwise.</summary>
    [Setting] protected ButtonActive btnCoinActive = null!;

    /// <summary>The button that spends an owned booster of this offer's kind; hidden while none is owned.</summary>
    [Setting] protected BoosterButtonUse boosterUse = null!;

    Action? actionClose;
    Action<bool>? actionComplete;
    protected int coinBuy = 800;

    // Which showing this is, so that an advert that answers after the offer has gone grants nothing.
    int showing;

    /// <summary>Where analytics hears of this offer.</summary>
    protected abstract EPlacementType Placement { get; }

    /// <summary>Whether a coin purchase at a level's start is told apart from one during play.</summary>
    protected virtual bool IsStartReported => true;

    public int CoinBuy => coinBuy;

    /// <summary>
    /// Opens the offer at the price its <paramref name="number"/> of earlier coin purchases sets. Taking it calls
    /// <paramref name="actionComplete"/> with whether coins paid; declining calls <paramref name="actionClose"/>.
    /// </summary>
    public virtual void Initialize(int number, Action<bool>? actionComplete, Action? actionClose)
    {
        StopTime();
        this.actionComplete = actionComplete;
        this.actionClose = actionClose;
        coinBuy = GameConfig.CoinBuyBoosterDefault + number * GameConfig.CoinBuyBoosterGrowth;
        txtCoin.Text = coinBuy.ToString(CultureInfo.InvariantCulture);
        UpdateButtonCoin();
        boosterUse.Init();
    }

    /// <summary>The buy look while the balance covers the price, as it stands when the offer opens.</summary>
    public void UpdateButtonCoin() => btnCoinActive.UpdateUI(GameData.CoinCurrent >= coinBuy);

    /// <summary>Pays the price and grants the chance; a player who cannot pay gets neither.</summary>
    public void BuyByCoin()
    {
        if (GameData.CoinCurrent < coinBuy) return;
        GameData.MinusCoin(coinBuy);
        Complete(true);

        Tracking.LogSpendResource(Placement.ToString(), "btn_buy_coin", "coin", coinBuy);
        if (IsStartReported && GameDataCache.IsShowLoseSupportWhenStart) FirebaseAnalytic.LogBoosterSpendStart(boosterUse.BoosterName, GameData.LevelCurrent);
        else FirebaseAnalytic.LogBoosterSpend(boosterUse.BoosterName, GameData.LevelCurrent);
    }

    /// <summary>
    /// Grants the chance for a rewarded advert watched to its end. The game runs while the advert shows; an advert left
    /// early brings the offer back with the game stopped again, so that the level does not run on behind it.
    /// </summary>
    public void BuyByWatchAd()
    {
        FirebaseAnalytic.LogBoosterSpendAd(boosterUse.BoosterName, GameData.LevelCurrent);
        Tracking.LogAdRequest("reward_" + Placement);
        Tracking.RewardPlacementType = Placement;

        int at = showing;
        AdsManager.Instance.ShowReardAds(isWatched =>
        {
            if (at != showing) return;
            if (!isWatched)
            {
                StopTime();
                return;
            }
            GameDataCache.AddTimeShowInter(RemoteConfig.TimeInterAdAddWhenWatchVideo);
            Complete(false);
        }, () =>
        {
            if (at == showing) ResumeTime();
        });
    }

    /// <summary>Bound beside the booster button's own use, which spends the booster.</summary>
    public void BuyByBooster() => Complete(false);

    /// <summary>Ends the offer with the chance granted.</summary>
    public void Complete(bool isBuyCoin)
    {
        ResumeTime();
        actionComplete?.Invoke(isBuyCoin);
        Close();
    }

    /// <summary>Declines the offer: the level goes on to be lost.</summary>
    public void Hide()
    {
        ResumeTime();
        Close();
        actionClose?.Invoke();
    }

    protected override void Disable()
    {
        base.Disable();
        showing++;
    }
}
