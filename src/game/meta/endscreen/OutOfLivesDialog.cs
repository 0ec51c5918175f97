namespace CrateMarch;

/// <summary>What a refill of lives would cost, and when the next life comes. The game has no lives, so nothing shows it.</summary>
public sealed class OutOfLivesDialog : BaseDialog
{
    public required Label nextLifeTimerText { get; init; }
    public required Label refillCostText { get; init; }
    public int refillCost { get; init; }
}
