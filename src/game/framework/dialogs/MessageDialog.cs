/*
 * Shows a title, a message and two buttons, each of which runs a callback given to Initialize.
 * Callers make it with DialogMgr.CreateAndWait, initialise it and then show it. Back clicks and
 * Escape do not close it, so a callback has to call Hide; with a null callback its button does
 * nothing.
 */
namespace CrateMarch;

/// <summary>A question with two answers. An answer does not close it: its callback does.</summary>
public sealed class MessageDialog(Label title, Label message) : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    private Action? onYes;
    private Action? onNo;

    public override bool RestoresCrossPromotion => true;

    public void Initialize(string titleText, string messageText, Action? yes, Action? no) =>
        (title.Text, message.Text, onYes, onNo) = (titleText, messageText, yes, no);

    public void YesClicked() => onYes?.Invoke();

    public void NoClicked() => onNo?.Invoke();

    private static MessageDialog Build(Node root)
    {
        var window = root.Window("", 900, 680);
        var message = window.Body.Inset("Inset", Spot.Fill(10, 10, 10, 190))
            .Label("Message", "", TextStyles.Sentence.Sized(52), Spot.Fill(40));
        // Made before the buttons because their handlers are its methods; DialogTemplate.Of adds
        // it to the root afterwards.
        var dialog = new MessageDialog(window.Title, message);
        window.Body.Button("NoButton", "No", ButtonColor.Red, Spot.Bottom(-208, 80, 384, 150)).OnClick(dialog.NoClicked);
        window.Body.Button("YesButton", "Yes", ButtonColor.Green, Spot.Bottom(208, 80, 384, 150)).OnClick(dialog.YesClicked);
        return dialog;
    }
}
