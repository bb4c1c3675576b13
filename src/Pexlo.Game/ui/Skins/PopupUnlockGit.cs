using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The gift of a full gift bar, for one rewarded advert: a pin skin the player lacks, or, once every gift pin is
/// owned, a heap of coins. The two buttons go once either is chosen, so that a gift is taken once, and come back only
/// when the advert was not watched.
/// </summary>
public sealed class PopupUnlockGit : UniPopup
{
    [Setting] PinSkinUI pinSkin = null!;
    [Setting] SceneObject groupSkin = null!;
    [Setting] SceneObject groupCoin = null!;
    [Setting] int coinGitValue = 5000;
    [Setting] Label txtCoin = null!;
    [Setting] SceneObject coinDisplay = null!;
    [Setting] SceneObject objCoinDisplay = null!;
    [Setting] SceneObject btnWatchVideo = null!;
    [Setting] SceneObject btnNothank = null!;
    [Setting] CoinGeneration coinGeneration = null!;

    Action? actionclose;
    SkinData? skinData;

    // Counts the showings, so that a flight or an advert of an earlier showing does nothing to this one.
    int showing;

    public bool isSkinGift => skinData is not null;

    public void Initialize(SkinData? skinData, Action? actionClose)
    {
        this.skinData = skinData;
        actionclose = actionClose;
        Defaut();
        UpdateUI();
    }

    public void Defaut()
    {
        groupSkin.SetActive(false);
        groupCoin.SetActive(false);
        coinDisplay.SetActive(false);
        DefaultButotn();
    }

    public void DefaultButotn()
    {
        btnWatchVideo.SetActive(true);
        btnNothank.SetActive(true);
    }

    public void UpdateUI()
    {
        if (skinData is not null)
        {
            groupSkin.SetActive(true);
            pinSkin.UpdateSkin(skinData.IconUI);
            return;
        }
        groupCoin.SetActive(true);
        coinDisplay.SetActive(true);
        txtCoin.Text = coinGitValue.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The advert's button: with no advert ready it does nothing.</summary>
    public void WatchVideo()
    {
        if (!btnWatchVideo.ActiveSelf || !AdsManager.IsRewardAdsReady) return;
        LockButtons();
        int at = showing;
        // The buttons stay away while the advert plays: they come back only if it ends unwatched.
        AdsManager.ShowReard(watched =>
        {
            if (at != showing) return;
            if (watched) UnlockGit();
            else DefaultButotn();
        });
    }

    public void UnlockGit()
    {
        LockButtons();
        if (skinData is { } skin)
        {
            skin.IsHas = true;
            PopupManager.Instance.ShowPopupUnlockSkin(skin, actionclose);
            Close();
            return;
        }

        // Paid now: the flight only shows it, and may be cut short by leaving the scene.
        GameData.AddCoin(coinGitValue);
        int at = showing;
        coinGeneration.GenerateObj(null, () =>
        {
            if (at != showing) return;
            actionclose?.Invoke();
            Close();
        }, txtCoin.Object, objCoinDisplay, -1);
    }

    /// <summary>The no-thanks button: the gift is let go.</summary>
    public void Back()
    {
        if (!btnNothank.ActiveSelf) return;
        LockButtons();
        actionclose?.Invoke();
        Close();
    }

    void LockButtons()
    {
        btnWatchVideo.SetActive(false);
        btnNothank.SetActive(false);
    }

    protected override void Disable()
    {
        base.Disable();
        showing++;
        coinGeneration.Reset();
    }
}
