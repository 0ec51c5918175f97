/*
 * Supplies the coin balance and a step of a million to the stepper widget, which handles clicks
 * and display.
 */
namespace CrateMarch;

/// <summary>The cheat that moves the coins a million at a time.</summary>
public sealed class CoinsCheatHandler(Label coinText) : StepperCheat(coinText)
{
    private const int Million = 1_000_000;

    public static readonly Template<CoinsCheatHandler> Template = new("CoinsCheat", Build);

    protected override string Caption => $"Coins {CheatsManager.GetCurrentCoins()}";

    public void OnPlusClicked() => Step(Million);

    public void OnLessClicked() => Step(-Million);

    /// <summary>
    /// AddCoins stops at 0 and at the largest long, so a minus click at 400,000 coins leaves 0.
    /// </summary>
    protected override void Add(int amount) => CheatsManager.AddCoins(amount);

    private static CoinsCheatHandler Build(Node root)
    {
        var cheat = root.Add(new CoinsCheatHandler(BuildFace(root, width: 385)));
        cheat.AddButtons(cheat.OnLessClicked, cheat.OnPlusClicked);
        return cheat;
    }
}
