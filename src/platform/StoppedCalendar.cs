namespace Korvell.Platform;

/// <summary>A wall clock that stands at one moment, for an engine whose host has no calendar to give it.</summary>
public sealed class StoppedCalendar(DateTimeOffset moment) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => moment;
}
