using System.Globalization;
using Pexlo.Platform;
using Zelvo.Quon.Ads;

/// <summary>
/// What the native-advert views share: the unit they load for, the request with its log lines, and the report of
/// what each impression earned. An advert that arrives after its view has gone is destroyed at once, since nothing
/// would ever take it off the screen.
/// </summary>
public abstract class NativeAdView : Component
{
    /// <summary>The unit; none takes the one the platform's settings give for the format.</summary>
    [Setting] protected string _adUnitId = "";

    protected abstract NativeFormat Format { get; }

    protected abstract NativeAdMessages Messages { get; }

    /// <summary>The advert the view holds now, if any.</summary>
    protected abstract INativeAdvert? Held { get; }

    public void SetID(string id) => _adUnitId = id;

    public void LogResponseInfo()
    {
        if (Held is { } advert) Log.Info(advert.ResponseInfo);
    }

    /// <summary>Loads an advert; <paramref name="arrived"/> gets it with its reports in place. A failure is logged, and the next trigger tries again.</summary>
    protected void Request(Action<INativeAdvert> arrived)
    {
        Log.Info(Messages.Loading);
        PlatformServices.Current.NativeAdverts.Load(Format, AdRevenue.UnitOf(Format, _adUnitId), (advert, error) =>
        {
            if (error is not null)
            {
                Log.Warning(Messages.Failure + error.Message);
                return;
            }
            if (advert is null)
            {
                Log.Warning(Messages.Unexpected);
                return;
            }
            if (!IsAlive)
            {
                advert.Destroy();
                return;
            }
            Log.Info(Messages.Loaded + advert.ResponseInfo);
            advert.Paid += OnPaid;
            advert.ImpressionRecorded += () => Log.Info(Messages.Impression);
            advert.Clicked += () => Log.Info(Messages.Clicked);
            arrived(advert);
        });
    }

    void OnPaid(AdvertValue value)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, Messages.Paid, value.Micros, value.Currency));
        AdRevenue.ReportNative(value, AdRevenue.Currency);
    }
}
