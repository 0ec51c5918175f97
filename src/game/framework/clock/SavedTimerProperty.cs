/*
 * Keeps a countdown going across restarts by storing its finish moment and an enabled flag, not
 * the time left. Start moves the finish moment and switches the timer on, Update refreshes the
 * time about once a second, and Finish switches it off. Both switches go through SetRunning, which
 * sets the stored flag and its two caches together.
 */
using CrateMarch;

namespace Ostrel.PersistenceStorage;

public sealed record TimeData(int hours = 0, int minutes = 0, int seconds = 0)
{
    public override string ToString() => $"TimeData: {hours}:{minutes}:{seconds}";
}

/// <summary>A stored countdown that goes on while the game is closed.</summary>
public sealed class SavedTimerProperty : Countdown
{
    public SavedTimerProperty(string propertyName)
    {
        // With nothing stored, the finish moment lies far in the past, so the text shows zeroes.
        FinishDate = new("SavedTimerProperty_FinishTime_" + propertyName, DateTime.MinValue);
        Enabled = new("SavedTimerProperty_Enabled_" + propertyName, false);
        (EnabledCache, FinishedCache) = (Enabled.Value, !Enabled.Value);
        Recalculate();
    }

    public DateTimeProperty FinishDate { get; }
    public BoolProperty Enabled { get; }
    public bool EnabledCache { get; set; }
    public bool FinishedCache { get; set; }

    public bool IsEnabled() => Enabled.Value;

    public DateTime GetFinishDate() => FinishDate.Value;

    public TimeSpan GetFinishTime() => GetFinishDate() - OstrelTimeManager.TimeNow;

    public void SetFinishTime(TimeData time) =>
        FinishDate.Value = OstrelTimeManager.TimeNow + new TimeSpan(time.hours, time.minutes, time.seconds);

    /// <summary>Started while it runs, it adds the hours, minutes and seconds that were left.</summary>
    public void Start(TimeData duration)
    {
        var left = IsEnabled() ? GetFinishTime() : TimeSpan.Zero;
        // Sums may pass 59, because TimeSpan carries them over: 50 minutes added to 30 left gives
        // 80, a finish 1 hour 20 minutes from now.
        SetFinishTime(new TimeData(duration.hours + left.Hours, duration.minutes + left.Minutes, duration.seconds + left.Seconds));
        Recalculate();
        // Comes after Recalculate, so that listeners to OnStateChanged already read the new time.
        SetRunning(true);
    }

    public void Finish() => SetRunning(false);

    public void Update()
    {
        if (!EnabledCache || !Tick()) return;
        if (visualTimer <= TimeSpan.Zero) Finish();
        OnVisualTimeChange.Raise();
    }

    protected override DateTime Deadline => GetFinishDate();

    /// <summary>
    /// Whole days are folded into the hours: 1 day, 2 hours and 5 minutes shows as 26:05:00.
    /// </summary>
    protected override string Format(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    private void SetRunning(bool running)
    {
        (Enabled.Value, EnabledCache, FinishedCache) = (running, running, !running);
        OnStateChanged.Raise();
    }
}
