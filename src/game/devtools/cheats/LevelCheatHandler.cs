/*
 * Supplies the stored level counter and a step of one to the stepper widget, which handles clicks
 * and display.
 */
namespace CrateMarch;

/// <summary>The cheat that moves the level counter. The board follows at the next load.</summary>
public sealed class LevelCheatHandler(Label levelText) : StepperCheat(levelText)
{
    public static readonly Template<LevelCheatHandler> Template = new("LevelCheat", Build);

    protected override string Caption => $"Level {CheatsManager.GetCurrentLevel()}";

    public void OnNextClicked() => Step(1);

    public void OnPreviousClicked() => Step(-1);

    /// <summary>
    /// AddLevel stops at 0, so a minus click there changes nothing, though it still sets
    /// ForceSpecialCube through SetLevel.
    /// </summary>
    protected override void Add(int amount) => CheatsManager.AddLevel(amount);

    private static LevelCheatHandler Build(Node root)
    {
        var cheat = root.Add(new LevelCheatHandler(BuildFace(root, width: 295)));
        cheat.AddButtons(cheat.OnPreviousClicked, cheat.OnNextClicked);
        return cheat;
    }
}
