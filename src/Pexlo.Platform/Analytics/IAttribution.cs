namespace Pexlo.Platform;

/// <summary>The attribution service: the player's advertising id, and reports of what adverts earned.</summary>
public interface IAttribution
{
    /// <summary>Asks for the advertising id, which comes to <paramref name="answer"/> on a later frame, on the game thread.</summary>
    void RequestAdvertisingId(Action<string> answer);

    void ReportAdRevenue(AdRevenueReport report);
}

/// <summary>What one advert impression earned, and where it was shown.</summary>
public sealed record AdRevenueReport(string Source, double Revenue, string Currency)
{
    public string Network { get; init; } = "";

    public string Placement { get; init; } = "";

    public string AdUnit { get; init; } = "";

    // An advert unit identifies the account, and a report is written to the log.
    public override string ToString() =>
        $"{Revenue.ToString(System.Globalization.CultureInfo.InvariantCulture)} {Currency} from {Source}";
}
