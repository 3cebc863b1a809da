namespace Tarvolin.Testing;

/// <summary>A wall clock that stands still until the test moves it.</summary>
public sealed class TestCalendar : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 14, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
