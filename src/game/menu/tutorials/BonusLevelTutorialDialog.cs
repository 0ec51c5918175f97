/*
 * Builds a window with a picture, a sentence of advice and a button that hides it again. The
 * dialog object is made before its contents, so that the button can be bound to its method.
 */
namespace CrateMarch;

/// <summary>Says what a bonus level is for.</summary>
public sealed class BonusLevelTutorialDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    public void ResumeClicked() => Hide();

    private static BonusLevelTutorialDialog Build(Node root)
    {
        var dialog = new BonusLevelTutorialDialog();
        var body = root.Window("Bonus Level", 860, 900, RibbonColor.Gold).Body;
        // It shares the coins' spot but is 460 wide against their 260, so the light shows around
        // them.
        body.Rays("Light", Palette.Coin, Spot.Top(0, -180, 460));
        body.Picture("Coins", "icons/coins", Spot.Top(0, -180, 260)).Node.Floating();
        const string Advice = "Smash the cubes and\ngrab all the coins you can!";
        body.Label("Text", Advice, TextStyles.Sentence.Sized(50), Spot.Center(0, -80, 720, 150));
        body.Button("ResumeButton", "Resume", ButtonColor.Green, Spot.Bottom(0, 85, 420, 150)).OnClick(dialog.ResumeClicked);
        return dialog;
    }
}
