namespace CrateMarch;

/// <summary>
/// The device's local time as the calendar rules read it. It never runs back: while the device's clock stands behind the
/// latest moment that the game has seen, this clock stands at that moment. So a clock set back moves no stamp back and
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
            if (device < seen && seen - device <= LongestStand) return seen;

            // Written in passing: a step that stamps a time saves it beside the stamp, and an idle step saves nothing.
            if (device != seen) Storage.LatestSeenTime.SetInPassing(device);
            return device;
        }
    }
}
