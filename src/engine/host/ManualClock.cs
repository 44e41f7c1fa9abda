namespace Plovandra.Engine;

/// <summary>A device clock that only moves when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 3, 14, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
