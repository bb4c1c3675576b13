namespace Pexlo.Platform;

/// <summary>
/// The analytics service: named events with their parameters, and properties of the player that describe the events
/// that follow them.
/// </summary>
public interface IAnalytics
{
    /// <summary>Readies the service; true when it can take events. Answers on a later frame, on the game thread.</summary>
    Task<bool> StartAsync();

    /// <summary>Records an event with its parameters in the order given.</summary>
    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Sets a property of the player; none removes it.</summary>
    void SetUserProperty(string name, string? value);

    IReadOnlyDictionary<string, string> UserProperties { get; }
}
