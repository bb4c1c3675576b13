using Zelvo.Quon.Adapter;

/// <summary>One skin option of a decor item's level, bought once with coins. Options that share an id share the purchase.</summary>
public sealed class RoomItemOptionData
{
    [Setting] string skinName = "";
    [Setting] string id = "";
    [Setting] Picture? icon;
    [Setting] int price;

    public string Id => id;

    public string SkinName => skinName;

    public Picture? Icon => icon;

    /// <summary>Coins; nothing at or below 0.</summary>
    public int Price => price;

    public bool IsUnlock { get => PrefsAdapter.GetBool(id + "_is_room_item_option_unlock", false); set => PrefsAdapter.SetBool(id + "_is_room_item_option_unlock", value); }

    public void Unlock() => IsUnlock = true;
}
