namespace CrateMarch;

/// <summary>
/// The device's local time as the calendar rules read it. It never runs back: while the device's clock stands behind the
/// latest moment that the game has saved, this clock stands at that moment. So a clock set back moves no stamp back and
/// starts no new day, and set right again it brings no hour that was already counted.
/// </summary>
public static class LocalClock
{
    /// <summary>
    /// A device's clock found further behind than this is believed, so that a clock that was reset by a flat battery, or set
    /// far ahead by mistake and put right, or a damaged save, cannot stop the calendar for longer.
    /// </summary>
    public static readonly TimeSpan LongestStand = TimeSpan.FromDays(7);

    public static DateTime Now
    {
        get
        {
            var device = Clock.Now;
            var seen = Storage.LatestSeenTime.Value;
            return device < seen && seen - device <= LongestStand ? seen : device;
        }
    }

    /// <summary>
    /// From now on every save carries the moment that it was made. The calendar's stamps are read off <see cref="Now"/>, so none
    /// is later than the moment saved beside it, except in developer mode, whose clock runs a day ahead of this one; and an idle
    /// step, which saves nothing, costs nothing.
    /// </summary>
    public static void KeepTrack()
    {
        Preferences.Saving -= RememberNow;
        Preferences.Saving += RememberNow;
    }

    /// <summary>A clock that stands writes nothing; one that went on, or that was found too far behind to stand, is the new mark.</summary>
    private static void RememberNow()
    {
        var now = Now;
        if (now != Storage.LatestSeenTime.Value) Storage.LatestSeenTime.Value = now;
    }
}
