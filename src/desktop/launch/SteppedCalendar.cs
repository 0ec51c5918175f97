namespace CrateMarch.Desktop;

/// <summary>A calendar that moves with the steps taken, so that the speed of the machine cannot change an outcome.</summary>
internal sealed class SteppedCalendar(DateTimeOffset start) : TimeProvider
{
    private static readonly DateTime FixedMorning = new(2026, 1, 5, 6, 0, 0, DateTimeKind.Local);

    /// <summary>A run with a seed must repeat exactly, so it does not even begin at the real date.</summary>
    public static SteppedCalendar For(int? seed) => new(seed is null ? System.GetUtcNow() : FixedMorning);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddSeconds(Clock.UnscaledTime);
}
