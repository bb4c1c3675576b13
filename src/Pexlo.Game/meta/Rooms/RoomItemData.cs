using Zelvo.Quon.Adapter;

/// <summary>
/// One upgrade level of a room's decor item: its look, its price in stars, what is said once it is bought, and the
/// skin options it offers. The first option is chosen until the player confirms another.
/// </summary>
public sealed class RoomItemData
{
    [Setting] string skinName = "";
    [Setting] string animIdle = "";
    [Setting] string animTransition = "";
    [Setting] int star = 1;
    [Setting] Picture? icon;
    [Setting] List<string> listSpeech = [];
    [Setting] string id = "";
    [Setting] List<RoomItemOptionData> listOption = [];

    /// <summary>The level's id; its chosen option is saved under it.</summary>
    public string Id => id;

    public string AnimIdle => animIdle;

    public string AnimTransition => animTransition;

    public int Star => star;

    public Picture? Icon => icon;

    public IReadOnlyList<string> ListSpeech => listSpeech;

    public IReadOnlyList<RoomItemOptionData> ListOption => listOption;

    public bool IsSpeech => listSpeech.Count > 0;

    public bool IsHaveOption => listOption.Count > 0;

    string SellectKey => id + "_id_room_item_option_sellect";

    /// <summary>The chosen option's id. Nothing chosen yet means the first option, which is then saved as the choice.</summary>
    public string IdRoomIemOptionSellect
    {
        get
        {
            var saved = PrefsAdapter.GetString(SellectKey, "");
            if (saved.Length > 0 || listOption.Count == 0) return saved;
            PrefsAdapter.SetString(SellectKey, listOption[0].Id);
            return listOption[0].Id;
        }
        set => PrefsAdapter.SetString(SellectKey, value);
    }

    /// <summary>The option at an index, or none outside the list.</summary>
    public RoomItemOptionData? GetOptionData(int index) => index >= 0 && index < listOption.Count ? listOption[index] : null;

    public RoomItemOptionData? GetOptionData(string optionId) => listOption.FirstOrDefault(option => option.Id == optionId);

    /// <summary>
    /// The chosen option. A saved id that names no option of this level (the level's options were rewritten) falls
    /// back to the first option, so the item always has a look.
    /// </summary>
    public RoomItemOptionData? GetOptionDataCurrent() => GetOptionData(IdRoomIemOptionSellect) ?? GetOptionData(0);

    /// <summary>The skin shown at this level: the chosen option's when the level has options, else its own.</summary>
    public string Skiname => IsHaveOption ? GetOptionDataCurrent()!.SkinName : skinName;
}
