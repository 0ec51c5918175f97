namespace CrateMarch;

/// <summary>Shows on its label a stored balance plus what the running battle has earned.</summary>
public abstract class CurrencyCounterUI(Signal balanceChanged, Signal earningsChanged) : Component
{
    protected abstract long Total { get; }

    public void UpdateCounter() => Get<Label>().Text = MathUtils.GetStringNumber(Total);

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

    protected override long Total => Storage.CurrencyMain + GMgr.MoneyEarnedThisRound;
}

public sealed class GemsCounterUI() : CurrencyCounterUI(Storage.OnCurrencyGemChanged, GMgr.GemsEarnedChangedEvent)
{
    public Vector3 GetGemsTextPos => Position;

    protected override long Total => Storage.CurrencyGem + GMgr.GemsEarnedThisRound;
}
