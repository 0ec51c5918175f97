namespace CrateMarch;

/// <summary>
/// An amount on the label of its node, always written in that label's one format. A count-up holds what the label shows
/// until it starts, and then counts to the latest amount, so that one change never shows as more and then less. Only a fall,
/// which spending is, shows at once. A count keeps to the clock whether the label is in sight or not, and always ends. The top
/// bar's balances, the experience bar and every balance panel count with one.
/// </summary>
public sealed class CountingLabel(Func<long, string> format) : Component
{
    private long from;
    private float start, end;
    private bool counting;

    /// <summary>The end of a count that the label has no frames for, since it was out of sight when the count came.</summary>
    private Sequence? unseenEnd;

    /// <summary>What the label shows now.</summary>
    public long Shown { get; private set; }

    /// <summary>What it shows once a count is over.</summary>
    public long Amount { get; private set; }

    /// <summary>Each amount that is written, for what goes with the text, as a bar's fill does.</summary>
    public Signal<long> Written { get; } = new();

    /// <summary>A count has reached its amount.</summary>
    public Signal Counted { get; } = new();

    private Label Label => field ??= Get<Label>();

    /// <summary>The amount is now this. A count that is coming or running ends on it; without one it shows at once.</summary>
    public void Show(long amount)
    {
        Amount = amount;
        if (counting && amount >= Shown) return;
        counting = false;
        Write(amount);
    }

    /// <summary>
    /// Holds what the label shows for <paramref name="delay"/> seconds, and then counts up to the amount. A count that is
    /// coming or running takes the new amount along, as grants in a row do: it starts when it would have, goes on from what
    /// it shows without a stop, and ends when the new one would.
    /// </summary>
    public void CountUp(long to, float delay, float duration)
    {
        if (to <= Shown)
        {
            Show(to);
            return;
        }
        float now = Clock.Time;
        (start, end) = counting
            ? (Math.Max(now, Math.Min(start, now + delay)), Math.Max(end, now + delay + duration))
            : (now + delay, now + delay + duration);
        (Amount, from, counting) = (to, Shown, true);
        if (!IsLive) EndUnseen();
    }

    /// <summary>For a panel that comes into sight with the balance before a payment.</summary>
    public void CountUp(long from, long to, float delay, float duration)
    {
        Show(from);
        CountUp(to, delay, duration);
    }

    /// <summary>A label that was given a count while out of sight catches up, since it had no frames meanwhile.</summary>
    protected override void Activated()
    {
        unseenEnd?.Kill();
        Advance();
    }

    /// <summary>
    /// Nobody sees a count that goes out of sight, and what waits for its end should not wait for its return. One that goes
    /// with its scene ends unseen: the stored amounts are the truth that the next start shows.
    /// </summary>
    protected override void Deactivated()
    {
        if (counting && !Node.IsDoomed) Finish();
    }

    protected override void Frame() => Advance();

    private void Advance()
    {
        float now = Clock.Time;
        if (!counting || now < start) return;
        if (now >= end)
        {
            Finish();
            return;
        }
        float share = (now - start) / (end - start);
        Write(Math.Max(Shown, from + (long)(share * (Amount - from))));
    }

    /// <summary>
    /// What waits for the end of a count should not wait for the label to come into sight, which may be never. Should it come
    /// before the end, its frames take the count on from where the clock has it.
    /// </summary>
    private void EndUnseen()
    {
        unseenEnd?.Kill();
        unseenEnd = Tween.DelayedCall(this, end - Clock.Time, () =>
        {
            if (counting) Finish();
        });
    }

    private void Finish()
    {
        counting = false;
        Write(Amount);
        Counted.Raise();
    }

    private void Write(long amount)
    {
        Shown = amount;
        Label.Text = format(amount);
        Written.Raise(amount);
    }
}
