namespace CrateMarch;

/// <summary>A balance that a dialog shows above the dim while it pays a reward.</summary>
public sealed class BalancePanel(CurrencyPill pill) : Component
{
    public Label Value => pill.Value;

    /// <summary>Where flying currency lands.</summary>
    public Node Target => pill.Icon.Node;

    /// <summary>The usual payout: in at 0.3 s, counting from 0.7 s, out at 1.6 s.</summary>
    public Sequence Play(long from, long to, float countTime = 0.4f)
    {
        Value.Text = MathUtils.FormatNumber(from);
        return Appear().At(0.7f, () => CountUp(from, to, countTime));
    }

    /// <summary>Comes and goes as for a payout, and leaves its text alone.</summary>
    public Sequence Appear() => new Sequence(this).At(0.3f, PopIn).At(1.6f, PopOut);

    public void PopIn() => Node.TweenScale(1, 0.3f);

    public void PopOut() => Node.TweenScale(0, 0.2f);

    public void CountUp(long from, long to, float seconds) => StartRoutine(MathUtils.MoneyCounter(from, to, Value, seconds, ""));
}
