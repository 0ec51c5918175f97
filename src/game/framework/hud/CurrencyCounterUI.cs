namespace CrateMarch;

/// <summary>
/// Shows on its balance pill a stored balance plus what the running battle has earned. A grant's roll-up holds the old amount
/// while the credit is already stored (<see cref="UIMgr.AddMoney"/>).
/// </summary>
public abstract class CurrencyCounterUI(Signal balanceChanged, Signal earningsChanged) : Component
{
    public abstract long Total { get; }

    public void UpdateCounter() => Get<CountingLabel>().Show(Total);

    protected override void Created()
    {
        balanceChanged.Listen(this, UpdateCounter);
        earningsChanged.Listen(this, UpdateCounter);
        GMgr.OnLevelLoaded.Listen(this, UpdateCounter);
    }

    protected override void FirstFrame() => UpdateCounter();
}

public sealed class MoneyCounterUI() : CurrencyCounterUI(Storage.OnCurrencyMainChanged, GMgr.MoneyEarnedChangedEvent)
{
    public Vector3 GetMoneyTextPos => Position;

    public override long Total => Storage.CurrencyMain + GMgr.MoneyEarnedThisRound;
}

public sealed class GemsCounterUI() : CurrencyCounterUI(Storage.OnCurrencyGemChanged, GMgr.GemsEarnedChangedEvent)
{
    public Vector3 GetGemsTextPos => Position;

    public override long Total => Storage.CurrencyGem + GMgr.GemsEarnedThisRound;
}
