using CrateMarch;

namespace Ostrel.PersistenceStorage;

/// <summary>A time left that is shown as text and goes down by one second for every second of game time.</summary>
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

    protected abstract string Format(TimeSpan left);

    /// <summary>Takes a second off, when one has passed since the last.</summary>
    protected bool Tick()
    {
        if (Clock.Time <= nextVisualUpdate) return false;
        nextVisualUpdate = Clock.Time + 1;
        visualTimer -= TimeSpan.FromSeconds(1);
        TimerString = null!;
        return true;
    }
}
