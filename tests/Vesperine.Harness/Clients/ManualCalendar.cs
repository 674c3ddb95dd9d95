namespace Vesperine.Harness;

/// <summary>The date that all clients of a playtest and their server share; it moves with the frames, or when a test moves it.</summary>
public sealed class ManualCalendar : TimeProvider
{
    private DateTimeOffset _now = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;
}
