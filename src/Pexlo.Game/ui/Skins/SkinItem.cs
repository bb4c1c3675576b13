using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Popup.Skin;

/// <summary>
/// One cell of the skin shop: the skin's picture, the one way it is unlocked while it is not owned, and a mark while it
/// is worn. A tap previews the skin, and wears it when it is owned. A purchase is made once: an owned skin sells
/// nothing, and an advert asked for is not asked for again until it has answered.
/// </summary>
public class SkinItem : Component
{
    [Setting] ButtonActive btnCoin = null!;
    [Setting] Label txtCoin = null!;
    [Setting] Button btnWatchVideo = null!;
    [Setting] Button btnDaily = null!;
    [Setting] Button btnRandom = null!;
    [Setting] Button btnGitBox = null!;
    [Setting] Button btnGitCode = null!;
    [Setting] Button btnManyWatchVideo = null!;
    [Setting] Label txtManyWatchVideo = null!;
    [Setting] SceneObject sellect = null!;

    SkinData skinData = null!;
    bool isWatching;

    public Action<SkinItem>? ActionClick;
    public Action<SkinItem>? ActionSellect;
    public Action<SkinItem>? ActionBuySkin;
    public Action<SkinItem>? ActionShowGitCode;
    public Action? ActionShowDaily;
    public Action? ActionShowGitBox;

    public SkinData SkinData => skinData;

    public bool isHas => skinData.IsHas;

    public bool isCanBuy => GameData.CoinCurrent >= skinData.Coin;

    public virtual void Init(SkinData skinData)
    {
        this.skinData = skinData;
        isWatching = false;
        Defaut();
        UpdateUI();
    }

    /// <summary>Shows the first way to unlock that the skin allows, or none once it is owned.</summary>
    public virtual void UpdateUI()
    {
        Defaut();
        if (isHas) return;

        var skin = skinData;
        if (skin.IsBuyCoin)
        {
            btnCoin.Object.SetActive(true);
            txtCoin.Text = skin.Coin.ToString(CultureInfo.InvariantCulture);
            UpdateButonCoin();
        }
        else if (skin.IsWatchVideo) btnWatchVideo.Object.SetActive(true);
        else if (skin.IsDailyReward) btnDaily.Object.SetActive(true);
        else if (skin.IsRandom) btnRandom.Object.SetActive(true);
        else if (skin.IsGiftBox) btnGitBox.Object.SetActive(true);
        else if (skin.IsGiftCode) btnGitCode.Object.SetActive(true);
        else if (skin.IsManyWatchVideo)
        {
            btnManyWatchVideo.Object.SetActive(true);
            UpdateTextButtonManyWatch();
        }
    }

    public void Defaut()
    {
        btnCoin.Object.SetActive(false);
        btnWatchVideo.Object.SetActive(false);
        btnDaily.Object.SetActive(false);
        btnRandom.Object.SetActive(false);
        btnGitBox.Object.SetActive(false);
        btnGitCode.Object.SetActive(false);
        btnManyWatchVideo.Object.SetActive(false);
        sellect.SetActive(false);
    }

    /// <summary>A tap on the cell: a preview, and the skin worn when it is owned.</summary>
    public void Click()
    {
        ActionClick?.Invoke(this);
        if (isHas) ActionSellect?.Invoke(this);
    }

    public void BuySkinByCoin()
    {
        if (isHas || !isCanBuy) return;
        GameData.MinusCoin(skinData.Coin);
        BuySkin();
    }

    public void BuySkinByWatchVideo() => WatchVideo(BuySkin);

    public void BuySkinByManyWatchVideo() => WatchVideo(() =>
    {
        skinData.WatchCount += 1;
        UpdateTextButtonManyWatch();
        if (skinData.IsCanBySkin) BuySkin();
    });

    public void ShowPopupDaily() => ActionShowDaily?.Invoke();

    public void ShowPopupGitCode() => ActionShowGitCode?.Invoke(this);

    public void ShowPopupGitBox() => ActionShowGitBox?.Invoke();

    public void BuySkin()
    {
        if (isHas) return;
        skinData.IsHas = true;
        UpdateUI();
        ActionBuySkin?.Invoke(this);
    }

    public void Sellect() => sellect.SetActive(true);

    public void UnSellect() => sellect.SetActive(false);

    public void Sellect(bool isSellect) => sellect.SetActive(isSellect);

    public void UpdateButonCoin() => btnCoin.UpdateUI(isCanBuy);

    public void UpdateTextButtonManyWatch() => txtManyWatchVideo.Text = skinData.TextManyWatchVideoCount;

    // One advert at a time for this cell; a second press while one is asked for, or after the skin is owned, is dropped.
    void WatchVideo(Action watched)
    {
        if (isHas || isWatching || !AdsManager.IsRewardAdsReady) return;
        isWatching = true;
        var skin = skinData;
        AdsManager.ShowReard(isWatched =>
        {
            isWatching = false;
            if (isWatched && skin == skinData && !isHas) watched();
        });
    }
}
