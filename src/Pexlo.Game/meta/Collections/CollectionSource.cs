using Zelvo.Quon.Adapter;

/// <summary>One themed collection: its decors, its pictures on the collection screens, and its saved flags.</summary>
public sealed class CollectionSource : DataAsset
{
    [Setting] Picture icon = null!;
    [Setting] Picture? iconLock;
    [Setting] Picture? title;
    [Setting] Picture? titleIcon;
    [Setting] Picture? frameGiftIcon;
    [Setting] List<CollectionData> collectionDatas = [];
    [Setting] List<RewardItemData> listReward = [];
    [Setting] int cutSceneIndex = -1;

    /// <summary>The id content gives the collection; it ends the collection's saved keys.</summary>
    public string ID => ContentId.Of(this);

    public int CutSceneIndex => cutSceneIndex;

    public Picture Icon => icon;

    public Picture IconLock => iconLock ?? icon;

    public Picture? Title => title;

    public Picture? TitleIcon => titleIcon;

    public Picture? FrameGiftIcon => frameGiftIcon;

    public IReadOnlyList<CollectionData> CollectionDatas => collectionDatas;

    /// <summary>Granted once, when every piece of the collection is owned.</summary>
    public IReadOnlyList<RewardItemData> ListReward => listReward;

    public bool IsUnlock { get => PrefsAdapter.GetBool("DECOR_SOURCE_IS_UNLOCK" + ID, false); set => PrefsAdapter.SetBool("DECOR_SOURCE_IS_UNLOCK" + ID, value); }

    public bool IsShowed { get => PrefsAdapter.GetBool("DECOR_SOURCE_IS_SHOWED" + ID, false); set => PrefsAdapter.SetBool("DECOR_SOURCE_IS_SHOWED" + ID, value); }

    public bool IsShowedCutScene { get => PrefsAdapter.GetBool("DECOR_SOURCE_IS_SHOWED_CUT_SCENE" + ID, false); set => PrefsAdapter.SetBool("DECOR_SOURCE_IS_SHOWED_CUT_SCENE" + ID, value); }

    /// <summary>The completion reward has been granted.</summary>
    public bool IsClaimed { get => PrefsAdapter.GetBool("is_claimed" + ID, false); set => PrefsAdapter.SetBool("is_claimed" + ID, value); }

    public void Claim() => IsClaimed = true;

    public int TotalPuzzle => collectionDatas.Sum(d => d.PuzzleCountMax);

    public int PuzzleHaveCount => collectionDatas.Sum(d => d.PuzzleCount);

    public bool IsComplete => PuzzleHaveCount >= TotalPuzzle;

    public CollectionData? GetDecorByName(string name) => collectionDatas.FirstOrDefault(d => d.DecorName == name);
}
