/*
 * Gives number cheats their face, buttons and refresh, while a subclass supplies Caption and Add.
 * Its Build calls BuildFace first, hands the label to the constructor and then calls AddButtons.
 */
namespace CrateMarch;

/// <summary>A cheat widget that shows a number between a minus and a plus button.</summary>
public abstract class StepperCheat(Label text) : Component
{
    private const float Height = 110, ButtonWidth = 68;

    protected abstract string Caption { get; }

    /// <summary>
    /// Static because the label is a constructor argument and so must exist before the widget does.
    /// </summary>
    protected static Label BuildFace(Node root, float width)
    {
        Spot.Sized(width, Height).ApplyTo(root.Rect);
        root.Plate("Plate", Palette.Panel, Spot.Fill());
        // Keeps 68 + 4 = 72 free at either side for the buttons; a face 295 wide leaves 151 for
        // the text.
        return root.Label("Text", "", TextStyles.Number.Sized(36), Spot.Fill(ButtonWidth + 4, 12, ButtonWidth + 4, 24));
    }

    protected void AddButtons(Action less, Action more)
    {
        Button("LessButton", "-", ButtonColor.Red, Spot.Left(ButtonWidth / 2, 0, ButtonWidth, Height)).OnClick(less);
        Button("MoreButton", "+", ButtonColor.Green, Spot.Right(-ButtonWidth / 2, 0, ButtonWidth, Height)).OnClick(more);

        OstrelButton Button(string name, string sign, ButtonColor color, Spot spot)
        {
            var face = Node.Picture(name, Kit.FaceOf(color), spot);
            face.SliceScale = 0.75f;
            face.Node.Label("Sign", sign, TextStyles.Button, Spot.Fill(8, 4, 8, 18));
            return face.Node.AsButton();
        }
    }

    protected abstract void Add(int amount);

    protected void Step(int amount)
    {
        // Comes before Refresh, since Caption reads the stored value.
        Add(amount);
        Refresh();
    }

    /// <summary>
    /// The number can change by other means than these buttons, so the caption is read anew here.
    /// </summary>
    protected override void Created() => Sdk.DebugPanelToggled.Listen(this, _ => Refresh());

    protected override void Activated() => Refresh();

    private void Refresh() => text.Text = Caption;
}
