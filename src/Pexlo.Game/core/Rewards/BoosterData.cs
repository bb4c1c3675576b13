using Zelvo.Quon.Adapter;

/// <summary>
/// A help the player can own several of and spend when a level is about to be lost: more time, more moves, a free
/// try, a skipped advert. How many are owned is saved under its id followed by "_count".
/// </summary>
public sealed class BoosterData : DataAsset
{
    [Setting] string name = "booster_name";
    // Content names these saveId and kind, as an id there names an asset and a type chooses its class.
    [Setting("saveId")] string id = "booster_id";
    [Setting("kind")] EBoossterType type;
    [Setting] Picture? iconUI;

    /// <summary>The name analytics hears.</summary>
    public string Name => name;

    public EBoossterType Type => type;

    public Picture? IconUI => iconUI;

    /// <summary>How many are owned, read and written straight through the store.</summary>
    public int Count
    {
        get => PrefsAdapter.GetInt(id + "_count", 0);
        set => PrefsAdapter.SetInt(id + "_count", value);
    }

    public void Add(int n) => Count += n;

    public void Minus(int n) => Count -= n;
}
