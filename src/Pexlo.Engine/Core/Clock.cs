namespace Pexlo.Engine;

/// <summary>Where the date and time come from: the system, or a fixed start that moves on with the game's real time.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
}

/// <summary>The machine's own clock and time zone.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // The one place that may read the ambient clock.
    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}

/// <summary>A clock that starts at a given local time and runs on the game's real seconds, so runs repeat exactly.</summary>
public sealed class ManualClock(DateTime startLocal, TimeZoneInfo? zone = null) : IClock
{
    readonly DateTime startUtc = TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(startLocal, DateTimeKind.Unspecified), zone ?? TimeZoneInfo.Utc);

    public TimeSpan Offset { get; set; }

    public DateTime UtcNow => startUtc + Offset;

    public TimeZoneInfo Zone { get; } = zone ?? TimeZoneInfo.Utc;

    public void Advance(TimeSpan by) => Offset += by;
}

/// <summary>The running game's clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Game.Running.Clock.UtcNow;

    public static DateTime Now => Game.Running.Clock.Now;
}
