/*
 * Frame reads the pointer, swaps the hand's sprite on press and release, and moves the hand along.
 * Other code can follow the same presses through the static signals or poll PressedDown, with no
 * reference to the component.
 */
namespace CrateMarch;

/// <summary>A hand that follows the pointer, for recordings of the game. Space hides it and shows it again.</summary>
public sealed class UIMouseController : Component
{
    public static bool PressedDown { get; private set; }
    public static Signal OnPressedButton { get; } = new();
    public static Signal OnReleasedButton { get; } = new();

    public required Sprite cursor { get; init; }
    public required Sprite cursorClicked { get; init; }
    public required Node Hand { get; init; }
    public required Image Image { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Makes a hand whose fingertip lies on the pointer.</summary>
    public static UIMouseController Build(Node canvas)
    {
        var hand = canvas.Box("Cursor", Spot.Sized(0));
        // The box has no size and marks the point itself. The picture is shifted by 58 and -108
        // from it, which puts the fingertip there instead of the picture's middle.
        var image = hand.Picture("Hand", "icons/hand", Spot.Center(58, -108, 256));
        return hand.Add(new UIMouseController
        {
            cursor = image.Sprite!,
            cursorClicked = Sprite.Load("icons/hand-pressed"),
            Hand = hand,
            Image = image,
        });
    }

    public void DisableMouse() => Image.Enabled = false;

    public void EnableMouse() => Image.Enabled = true;

    public void ChangeCursor(Sprite cursorType) => Image.Sprite = cursorType;

    protected override void Frame()
    {
        if (Controls.TouchDown)
        {
            ChangeCursor(cursorClicked);
            OnPressedButton.Raise();
            PressedDown = true;
        }
        // Tested apart from the press, so that a tap that begins and ends within one frame raises
        // both signals and ends as released.
        if (Controls.TouchUp)
        {
            ChangeCursor(cursor);
            OnReleasedButton.Raise();
            PressedDown = false;
        }
        // Only the picture is switched, so a hidden hand still follows the pointer and hears the
        // next Space.
        if (Input.KeyPressed(Key.Space)) Image.Enabled = !Image.Enabled;
        Hand.Position = new Vector3(Controls.TouchPosition + Offset, 0);
    }
}
