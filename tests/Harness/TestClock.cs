namespace Zorvelkan.Harness;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class TestClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The time zone, as its distance from UTC.</summary>
    public TimeSpan UtcOffset { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("Test", UtcOffset, "Test", "Test");

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}
