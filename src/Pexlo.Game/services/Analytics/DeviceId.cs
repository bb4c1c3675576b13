using Zelvo.Quon.Adapter;

/// <summary>
/// Who this install is to analytics: an id made at random the first time it is asked for and kept with the player's
/// data. It has nothing of the machine or its user in it, and it goes when the data does.
/// </summary>
public static class DeviceId
{
    public const string key = "device_install_id";

    public static string Value
    {
        get
        {
            var id = PrefsAdapter.GetString(key);
            if (Guid.TryParseExact(id, "N", out _)) return id;
            id = Guid.NewGuid().ToString("N");
            PrefsAdapter.SetString(key, id);
            return id;
        }
    }
}
