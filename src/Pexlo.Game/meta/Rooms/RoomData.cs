using Zelvo.Quon.Adapter;

/// <summary>One chapter of the house: its pictures for the chapter list, and its saved completed, shown and unlocked flags.</summary>
public sealed class RoomData : DataAsset
{
    [Setting("name")] string roomName = "";
    [Setting] Picture view = null!;
    [Setting] Picture viewLock = null!;
    [Setting] Picture viewOld = null!;
    [Setting] Picture completeIconUI = null!;
    [Setting] string desc = "";
    [Setting] bool isUnlockDefault;
    [Setting] ChestData chestData = new();

    /// <summary>The id content gives the chapter; it begins every saved key of the chapter.</summary>
    public string ID => ContentId.Of(this);

    public string Name => roomName;

    public string Desc => desc;

    /// <summary>The finished room.</summary>
    public Picture View => view;

    public Picture ViewLock => viewLock;

    /// <summary>The room before it was decorated.</summary>
    public Picture ViewOld => viewOld;

    public Picture CompleteIconUI => completeIconUI;

    /// <summary>The chest the menu pays out when the chapter is finished.</summary>
    public ChestData ChestData => chestData;

    /// <summary>Every counted item of the chapter has reached its last level.</summary>
    public bool IsCompleted { get => PrefsAdapter.GetBool(ID + "is_completed", false); set => PrefsAdapter.SetBool(ID + "is_completed", value); }

    /// <summary>The chapter list has played the chapter's completion.</summary>
    public bool IsShowed { get => PrefsAdapter.GetBool(ID + "is_showed", false); set => PrefsAdapter.SetBool(ID + "is_showed", value); }

    public bool IsUnlocked { get => PrefsAdapter.GetBool(ID + "is_unlocked", isUnlockDefault); set => PrefsAdapter.SetBool(ID + "is_unlocked", value); }

    public void Complete() => IsCompleted = true;

    public void Show() => IsShowed = true;

    public void Unlock() => IsUnlocked = true;
}
