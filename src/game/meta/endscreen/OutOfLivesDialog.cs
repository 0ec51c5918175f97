namespace CrateMarch;

/// <summary>The price of more lives and the wait for the next. The game has no lives, so nothing shows it.</summary>
public sealed class OutOfLivesDialog : BaseDialog
{
    public required Label nextLifeTimerText { get; init; }
    public required Label refillCostText { get; init; }
    public int refillCost { get; init; }

    // Without lives there is nothing to count, refill or earn.
    public void OnEnergyChanged() { }

    public void OnNextEnergyTimeTextChanged() { }

    public void OnRefillButtonClicked() { }

    public void OnGetOneLifeAdButtonClicked() { }

    public void OnLevelCompletedVideoReward() { }
}
