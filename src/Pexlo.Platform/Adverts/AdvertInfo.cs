namespace Pexlo.Platform;

/// <summary>What the service tells of an advert it loaded or showed, revenue included (in US dollars).</summary>
public sealed record AdvertInfo(string AdUnitId, string Format, string Network, string Placement, double Revenue)
{
    // An advert unit identifies the account; adverts are mentioned in the log, their units never.
    public override string ToString() => $"{Format} advert from {Network}";
}

/// <summary>Why an advert did not load or show.</summary>
public sealed record AdvertError(AdvertErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

public enum AdvertErrorCode
{
    /// <summary>The service answered, but had no advert to give.</summary>
    NoFill,

    /// <summary>The service could not be reached, or failed.</summary>
    ServiceFailed,

    /// <summary>Asked to show an advert that is not loaded.</summary>
    NotReady,

    /// <summary>Asked for an advert before the service has started.</summary>
    NotInitialized,

    /// <summary>A loaded advert could not be put on the screen.</summary>
    DisplayFailed,
}

/// <summary>What a rewarded advert grants when it has been watched to the end.</summary>
public sealed record AdvertReward(string Label, int Amount);

/// <summary>What an impression of a native advert earned: millionths of the currency, and its code.</summary>
public readonly record struct AdvertValue(long Micros, string Currency);
