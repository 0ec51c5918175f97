namespace CrateMarch;

/// <summary>A balance that a dialog shows above the dim while it pays a reward.</summary>
public sealed class BalancePanel(CurrencyPill pill) : Component
{
    private const float CountDelay = 0.7f;

    public Label Value => pill.Value;

    /// <summary>Where flying currency lands.</summary>
    public Node Target => pill.Icon.Node;

    /// <summary>The usual payout: in at 0.3 s, counting from 0.7 s, out at 1.6 s.</summary>
    public Sequence Play(long from, long to, float countTime = 0.4f)
    {
        pill.Counter.CountUp(from, to, CountDelay, countTime);
        return Appear();
    }

    /// <summary>Comes and goes as for a payout, and leaves its amount alone.</summary>
    public Sequence Appear() => new Sequence(this).At(0.3f, PopIn).At(1.6f, PopOut);

    /// <summary>The balance as it stands, for a panel that is about to come into sight.</summary>
    public void Show(long amount) => pill.Counter.Show(amount);

    public void PopIn() => Node.TweenScale(1, 0.3f);

    public void PopOut() => Node.TweenScale(0, 0.2f);
}
