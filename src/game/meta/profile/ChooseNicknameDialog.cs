/*
 * Takes a nickname from a text field, stores it and tells the league dialog. Whoever opens it
 * calls Initialize and sets leagueDialog, which has to be there before Continue is pressed.
 * ContinueClicked either refuses the text and leaves the dialog open, or saves it and hides the
 * dialog; the close button stores nothing. The hint is a separate label over the field, switched
 * as editing begins and ends.
 */
namespace CrateMarch;

/// <summary>Asks for the name on the player's league row.</summary>
public sealed class ChooseNicknameDialog : BaseDialog
{
    [Resource("Dialogs")]
    public static readonly Template Template = DialogTemplate.Of(Build);

    private const int MinLength = 3, MaxLength = 20;
    private const string Hint = "Enter Nickname";

    public required Node hideButton { get; init; }
    public required Node buttonWrapper { get; init; }
    public required TextField textInput { get; init; }
    public required Label inputPlaceholder { get; init; }
    public LeagueDialog leagueDialog { get; set; } = null!;

    public static void PrintError(string error) => ScreenTextAnimation.Animate(error);

    public void Initialize() => EnableInputs();

    /// <summary>
    /// Brings back the two buttons that ContinueClicked hides.
    /// </summary>
    public void EnableInputs()
    {
        if (this.Exists()) hideButton.Active = buttonWrapper.Active = true;
    }

    public void OnInputSelected() => inputPlaceholder.Text = "";

    /// <summary>
    /// The hint returns only over an empty field. Spaces count as text here, although
    /// ContinueClicked trims them.
    /// </summary>
    public void OnInputDeselected() => inputPlaceholder.Text = textInput.Text.Length == 0 ? Hint : "";

    public void ContinueClicked()
    {
        // Spaces at the ends do not count: " Al " is trimmed to two characters and refused, which
        // leaves the stored name as it was.
        string nickname = textInput.Text.Trim();
        if (nickname.Length is < MinLength or > MaxLength)
        {
            PrintError("Nickname should contain 3-20 characters.");
            return;
        }

        // With the buttons gone, a second press cannot store the name again while the dialog
        // closes.
        hideButton.Active = buttonWrapper.Active = false;
        // The name is stored before the call below, which is not handed it.
        Storage.PlayerNickname.Value = nickname;
        leagueDialog.OnNicknameChanged();
        Hide();
    }

    public void HideClicked() => Hide();

    protected override float AnimationOutTime() => 0.1f;

    protected override bool HidesOnBackClicked() => true;

    private static ChooseNicknameDialog Build(Node root)
    {
        // A refusal appears in the middle of the screen and rises 100 from there. The window is placed so that the field
        // stays above that stretch and the button below it; the rule under the refusal is what the refusal repeats.
        var window = root.Window("Nickname", 900, 905, RibbonColor.Purple);
        window.Frame.Rect.AnchoredPosition = new Vector2(0, 153.5f);
        var body = window.Body;
        body.Label("Question", "What do your rivals call you?", TextStyles.Sentence.Sized(48), Spot.Top(0, -56, 780, 80));
        // The field's limit is 40, twice the longest name, so a text of more than 20 characters
        // can reach the check in ContinueClicked.
        var field = body.Inset("Inset", Spot.Top(0, -226, 800, 200))
            .TextField("NicknameField", Spot.Center(54, 0, 630, 120), maxLength: 2 * MaxLength);
        field.Node.Picture("Pencil", "icons/pencil", Spot.Left(-66, 0, 100));
        body.Label("Rule", $"{MinLength} to {MaxLength} characters", TextStyles.Plain, Spot.Top(0, -451, 780, 70))
            .Tinted(Palette.Panel.Lighter(0.7f));
        var close = window.Frame.CloseButton(Spot.TopRight(-30, -30, 112));
        var confirm = body.Button("ContinueButton", "Continue", ButtonColor.Green, Spot.Bottom(0, 84, 440, 150));

        var dialog = new ChooseNicknameDialog
        {
            hideButton = close.Node,
            buttonWrapper = confirm.Node,
            textInput = field,
            inputPlaceholder = field.Node.Label("Hint", Hint, TextStyles.Plain.Sized(54).LeftAligned(), Spot.Fill(34, 16, 34, 10))
                .Tinted(Palette.Ink.WithAlpha(0.4f)),
        };
        field.EditBegan.Listen(dialog.OnInputSelected);
        field.EditEnded.Listen(_ => dialog.OnInputDeselected());
        close.OnClick(dialog.HideClicked);
        confirm.OnClick(dialog.ContinueClicked);
        return dialog;
    }
}
