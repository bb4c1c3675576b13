using Zelvo.Quon.FirebseAnalytic;
using Zelvo.Quon.Popup;

/// <summary>
/// The rewards of finished pictures and complete collections. A picture is finished the moment its last piece is
/// saved, but its reward is granted by a later press; until that press it is owed, so that a player who quits in
/// between is offered it at the next entry to the menu. A collection's gift is owed likewise once it is complete.
/// Each is granted once: the record of the grant is saved in the same frame as the grant itself.
/// </summary>
public static class OwedCollectionRewards
{
    /// <summary>The pause between one reward's popup closing and the next one's opening.</summary>
    const float NextSeconds = 0.25f;

    public static bool IsOwed(CollectionData decor) => decor.IsFull && !decor.IsRewardClaimed && decor.ListReward.Count > 0;

    public static bool IsOwed(CollectionSource source) => source.IsComplete && !source.IsClaimed && source.ListReward.Count > 0;

    /// <summary>Offers the finished picture's reward in the popup for finished pictures.</summary>
    public static void OfferDecor(PopupManager manager, CollectionData decor, Action? actionClose) =>
        manager.ShowPopupPuzzleCompleteCollect([.. decor.ListReward], actionClose, () => decor.IsRewardClaimed = true);

    /// <summary>Offers every reward owed, one popup after another: the pictures' first, then the collections' gifts.</summary>
    public static void OfferAll(PopupManager manager)
    {
        if (CollectionResource.Instance is not { } catalogue) return;
        var decor = catalogue.Sources.SelectMany(s => s.CollectionDatas).FirstOrDefault(IsOwed);
        if (decor is not null)
        {
            OfferDecor(manager, decor, () => Next(manager));
            return;
        }
        if (catalogue.Sources.FirstOrDefault(IsOwed) is { } source)
            manager.ShowPopupCollect([.. source.ListReward], () => Next(manager), () => ClaimSource(source));
    }

    /// <summary>Grants a complete collection's gift at once, as its board does when first opened.</summary>
    public static void PaySource(CollectionSource source, List<RewardItemUI> lines, RewardCollectManager manager)
    {
        manager.Collect(lines, null, null, null, 1, null);
        ClaimSource(source);
    }

    static void ClaimSource(CollectionSource source)
    {
        FirebaseAnalytic.LogCollectionComplete();
        source.Claim();
    }

    // The popup that closed is still open while its close is told, so the next one waits a moment.
    static void Next(PopupManager manager) => manager.Object.Delay(NextSeconds).Then(() => OfferAll(manager));
}
