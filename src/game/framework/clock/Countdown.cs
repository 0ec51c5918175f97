using CrateMarch;

namespace Ostrel.PersistenceStorage;

/// <summary>
/// A time left that is shown as text. It is worked out afresh from the calendar once a second, never counted down step by step,
/// so that hours in which the game took no step (minimised, or on a machine that slept) still come off it.
/// </summary>
public abstract class Countdown
{
    protected TimeSpan visualTimer;

    private float nextVisualUpdate;

    public Signal OnStateChanged { get; } = new();
    public Signal OnVisualTimeChange { get; } = new();

    /// <summary>Only put into words when someone asks, so that an idle step makes no garbage.</summary>
    public string TimerString
    {
        get => field ??= visualTimer > TimeSpan.Zero ? Format(visualTimer) : OstrelTimeManager.ZEROES_TEXT;
        set;
    }

    /// <summary>The moment at which nothing is left.</summary>
    protected abstract DateTime Deadline { get; }

    protected abstract string Format(TimeSpan left);

    protected void Recalculate()
    {
        visualTimer = Deadline - OstrelTimeManager.TimeNow;
        TimerString = null!;
    }

    /// <summary>Works the time left out again, when a second has passed since the last time.</summary>
    protected bool Tick()
    {
        if (Clock.Time <= nextVisualUpdate) return false;
        nextVisualUpdate = Clock.Time + 1;
        Recalculate();
        return true;
    }
}
