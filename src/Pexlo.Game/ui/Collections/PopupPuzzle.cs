using Zelvo.Quon;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Common;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;
using Zelvo.Quon.Popup;

namespace Tidelark.UI;

/// <summary>
/// The popup after a level won with a piece: the picture's slots, where the new piece pops into place. While the
/// picture is unfinished it offers one more piece for an advert; the piece that finishes it swells the picture,
/// sets off a burst, shows the finished picture and opens the picture's reward over it. Its close goes on with the
/// level's win.
/// </summary>
public class PopupPuzzle : UniPopup
{
    const float GroupPopScale = 1.25f;
    const float GroupPopSeconds = 0.75f;
    const float GroupSettleSeconds = 0.5f;
    const float FinishedPictureSeconds = 0.5f;
    const float RewardSeconds = 0.5f;

    [Setting] SceneObject groupItem = null!;
    [Setting] List<Image> items = [];
    [Setting] List<Picture?> defauts = [];
    [Setting] Image model = null!;
    [Setting] SceneObject? fxComplete;
    [Setting] Label? txtName;

    /// <summary>The key of the picture's name, <c>{0}</c> standing for its decor name.</summary>
    [Setting] string stringFormatTextName = "{0}";

    [Setting] SceneObject btnWatch = null!;
    [Setting] SceneObject btnContinue = null!;
    [Setting] SceneObject btnClose = null!;
    [Setting] float timeDelayShowButton = 1;
    [Setting] NativeAdCustom? nativeAd;

    /// <summary>Heard as a new piece pops into its place, and as the finished picture bursts.</summary>
    [Setting] Sound? soundNewPiece;
    [Setting] Sound? soundComplete;

    Action? actionClose;
    CollectionData? decorData;
    bool isNewPuzzle;
    int watchCount = 1;

    public CollectionData? DecorData => decorData;

    public void Initialize(Action? actionClose, CollectionData? decorData)
    {
        this.actionClose = actionClose;
        this.decorData = decorData;
        watchCount = 1;
        UpdateView();
    }

    public void UpdateView()
    {
        if (decorData is not { } decor) return;
        model.Object.SetActive(false);
        btnContinue.SetActive(false);
        btnWatch.SetActive(false);
        btnClose.SetActive(false);
        groupItem.SetActive(true);
        fxComplete?.SetActive(false);
        if (txtName is not null) CollectionText.Show(txtName, stringFormatTextName, decor.DecorName);

        isNewPuzzle = PuzzleSlots.Draw(decor, items, defauts, OnPiecePopped);
        if (isNewPuzzle) AudioPopup.Play(soundNewPiece);
        if (!isNewPuzzle) btnClose.SetActive(true);
        if (!decor.IsFull || !isNewPuzzle)
        {
            btnContinue.DoDelay(timeDelayShowButton, false);
            return;
        }
        groupItem.DoScale(GroupPopScale, GroupPopSeconds, GroupSettleSeconds, OnPictureFinished, Ease.InExpo);
    }

    /// <summary>The new piece has settled: the extra piece is offered while there is one to give.</summary>
    void OnPiecePopped()
    {
        btnContinue.SetActive(false);
        btnWatch.SetActive(decorData is { IsFull: false } && watchCount > 0);
    }

    void OnPictureFinished()
    {
        AudioPopup.Play(soundComplete);
        if (fxComplete is not null)
        {
            fxComplete.SetActive(false);
            fxComplete.SetActive(true);
        }
        btnClose.DoDelay(timeDelayShowButton, false);
        Object.Delay(FinishedPictureSeconds).Then(() =>
        {
            groupItem.SetActive(false);
            model.Picture = decorData!.DecorView;
            model.SetNativeSize();
            model.Object.SetActive(true);
            CollectionResource.Instance?.CheckNewCollection();
            Object.Delay(RewardSeconds).Then(OfferReward);
        });
    }

    /// <summary>The picture's reward, over this popup; the advert under it is hidden while it shows.</summary>
    void OfferReward()
    {
        if (decorData is not { } decor || !OwedCollectionRewards.IsOwed(decor)) return;
        nativeAd?.DisableAd(true);
        OwedCollectionRewards.OfferDecor(PopupManager.Instance, decor, () => nativeAd?.DisableAd(false));
    }

    /// <summary>
    /// The watch button: one more piece of this picture for an advert watched to its end. The advert holds the
    /// screen while it shows, and the piece is given once however often it was asked for.
    /// </summary>
    public void WatchVideo()
    {
        if (watchCount <= 0 || decorData is not { IsFull: false }) return;
        AdsManager.Instance.ShowReardAds(isWatched =>
        {
            if (!isWatched) return;
            FirebaseAnalytic.LogPuzzleBonus();
            BuyPuzzle();
        }, null);
    }

    /// <summary>Gives a piece still to win, which then pops in as the new piece.</summary>
    public void BuyPuzzle()
    {
        if (decorData is not { } decor || watchCount <= 0) return;
        watchCount--;
        decor.GetRandom().IsHas = true;
        if (decor.IsFull)
        {
            GameData.RandomCollectionIndexCurrent = -1;
            GameData.RandomCollectionIndexOther = -1;
        }
        UpdateView();
    }

    public override void Close()
    {
        actionClose?.Invoke();
        base.Close();
    }
}
