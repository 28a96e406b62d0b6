namespace Marigold.Engine;

/// <summary>A wall clock that is wound by hand, forwards or back.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 6, 3, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
