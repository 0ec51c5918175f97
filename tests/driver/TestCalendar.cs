namespace CrateMarch.Driver;

/// <summary>A calendar that only moves when it is told to. It starts at noon on an ordinary Tuesday.</summary>
public sealed class TestCalendar : TimeProvider
{
    private DateTimeOffset now = new(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Local));

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    /// <summary>A negative span sets the clock back.</summary>
    public void Advance(TimeSpan span) => now += span;
}
