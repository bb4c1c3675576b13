namespace Pexlo.Platform;

/// <summary>
/// Attribution on this machine. The advertising id is made at random the first time it is asked for and kept with
/// the player's data, so that it lasts as long as the install and has nothing of the machine in it. Revenue reports
/// are noted in the log and go nowhere.
/// </summary>
sealed class LocalAttribution(PlatformHost host) : IAttribution
{
    public const string IdKey = "platform_advertising_id";

    public void RequestAdvertisingId(Action<string> answer)
    {
        var store = host.Game.Store;
        var id = store.GetString(IdKey);
        if (!Guid.TryParse(id, out _))
        {
            id = Guid.NewGuid().ToString("D");
            store.SetString(IdKey, id);
        }
        host.After(0, () => answer(id));
    }

    public void ReportAdRevenue(AdRevenueReport report) => Log.Info($"Advert revenue of {report} reported; it stays on this machine.");
}
