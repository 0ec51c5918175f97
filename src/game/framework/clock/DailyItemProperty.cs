using CrateMarch;

namespace Ostrel.PersistenceStorage;

/// <summary>A stored allowance that refills when the day of the month changes, with a countdown to the end of the day.</summary>
public sealed class DailyItemProperty : Countdown
{
    public DailyItemProperty(string propertyName, int maxItems)
    {
        MaxItems = maxItems;
        // A day of the month, only compared with today's.
        PreviousDay = new("DailyItemProperty_PreviousDay_" + propertyName, -1, Bounds<int>.Any);
        IsClaimed = new("DailyItemProperty_IsClaimed_" + propertyName, false);
        RemainingItems = new("DailyItemProperty_RemainingItems" + propertyName, maxItems, Bounds.Of(0, maxItems));
        IsClaimedCache = IsClaimed.Value;
        RefreshTimer();
        Recalculate();
    }

    public IntProperty PreviousDay { get; }
    public IntProperty RemainingItems { get; }
    public BoolProperty IsClaimed { get; }
    public int MaxItems { get; set; }
    public bool IsClaimedCache { get; set; }
    public bool HasRemainingItems => RemainingItems.Value > 0;

    public void Consume(int amount)
    {
        RemainingItems.Value = Math.Max(0, RemainingItems.Value - amount);
        OnStateChanged.Raise();
    }

    public void Refill()
    {
        RemainingItems.Value = MaxItems;
        PreviousDay.Value = OstrelTimeManager.TimeNow.Day;
        OnStateChanged.Raise();
    }

    public void Update() => RefreshTimer();

    /// <summary>The last second of the day, at whose end the next refill comes in.</summary>
    protected override DateTime Deadline => OstrelTimeManager.TimeNow.Date + new TimeSpan(23, 59, 59);

    protected override string Format(TimeSpan left) => OstrelTimeManager.FormatWithTimeMarkers(left);

    private void RefreshTimer()
    {
        if (!Tick()) return;
        if (OstrelTimeManager.TimeNow.Day != PreviousDay.Value) Refill();
        OnVisualTimeChange.Raise();
    }
}
