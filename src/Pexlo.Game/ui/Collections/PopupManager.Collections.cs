using Tidelark.UI;

namespace Zelvo.Quon.Popup;

public sealed partial class PopupManager
{
    [Setting] Template<PopupCollection>? popupCollection;
    [Setting] Template<PopupCollectionBroad>? popupCollectionBroad;
    [Setting] Template<PopupCollectionView>? popupCollectionView;
    [Setting] Template<PopupPuzzle>? popupPuzzle;
    [Setting] Template<PopupCollect>? popupCollect;
    [Setting] Template<PopupCollect>? popupPuzzleCompleteCollect;

    IPopupHandler? popupCollectionHandler;
    IPopupHandler? popupCollectionBroadHandler;
    IPopupHandler? popupCollectionViewHandler;
    IPopupHandler? popupPuzlleHandler;
    IPopupHandler? popupCollectHandler;
    IPopupHandler? popupCollectPuzzleCompleteHandler;

    /// <summary>The grid of collections, over the screen.</summary>
    public void ShowPopupCollection(Action? actionClose) =>
        Display(popupCollection, ref popupCollectionHandler, p => p.Initialize(actionClose), initializeFirst: true);

    /// <summary>One collection's board.</summary>
    public void ShowPopupCollectionBroad(CollectionSource source, Action? actionClose) =>
        Display(popupCollectionBroad, ref popupCollectionBroadHandler, p => p.Initialize(source, actionClose), initializeFirst: true);

    /// <summary>A picture's close-up.</summary>
    public void ShowPopupCollectionView(CollectionData data, Action? actionClose) =>
        Display(popupCollectionView, ref popupCollectionViewHandler, p => p.Initialize(data, actionClose), initializeFirst: true);

    /// <summary>The piece a won level gave, popping into its picture; <paramref name="actionClose"/> goes on with the win.</summary>
    public void ShowPopupPuzzle(Action? actionClose, CollectionData decorData) =>
        Display(popupPuzzle, ref popupPuzlleHandler, p => p.Initialize(() => actionClose?.Invoke(), decorData), initializeFirst: true);

    /// <summary>Rewards to claim; <paramref name="actionCollected"/> hears the grant in the frame it is made.</summary>
    public void ShowPopupCollect(List<RewardItemData> listReward, Action? actionClose, Action? actionCollected = null) =>
        Display(popupCollect, ref popupCollectHandler, p => p.Initialize(listReward, actionClose, actionCollected));

    /// <summary>A finished picture's reward, in a popup of its own that can open over another reward's.</summary>
    public void ShowPopupPuzzleCompleteCollect(List<RewardItemData> listReward, Action? actionClose, Action? actionCollected = null) =>
        Display(popupPuzzleCompleteCollect, ref popupCollectPuzzleCompleteHandler, p => p.Initialize(listReward, actionClose, actionCollected));
}
