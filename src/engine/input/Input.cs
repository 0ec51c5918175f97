namespace CrateMarch.Engine;

/// <summary>
/// The player's input in this step. Events are queued, never sampled: a press and its release get a step each, with a step
/// in between at the place of the release when the pointer moved. Under a modal canvas the game sees none of it.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = [];
    private static readonly HashSet<Key> PressedKeys = [];
    private static bool buttonDown;

    /// <summary>Logical screen pixels from the lower left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }

    /// <summary>From the step of the press up to that of the release. A lost pointer clears it without a release.</summary>
    public static bool PointerHeld { get; private set; }

    /// <summary>A text field has the focus, so the desktop should offer text entry.</summary>
    public static bool WantsText => TextField.Focused is not null;

    public static bool HasPending => Pending.Count > 0;

    public static bool KeyPressed(Key key) => PressedKeys.Contains(key);

    public static void Post(InputEvent happening) => Pending.Enqueue(happening);

    internal static void BeginStep()
    {
        PointerPressed = PointerReleased = false;
        PressedKeys.Clear();
        if (Canvas.Modal is not null) PointerHeld = false;

        var restingAt = PointerPosition;
        while (Pending.TryPeek(out var next))
        {
            if (next is InputEvent.PointerReleased release && buttonDown && release.Position != restingAt)
            {
                PointerPosition = release.Position;
                break;
            }
            if (!Apply(Pending.Dequeue())) break;
        }
        PointerRouter.Track(PointerPosition);
    }

    /// <returns>Whether the same step may take another event.</returns>
    private static bool Apply(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.PointerMoved move:
                PointerPosition = move.Position;
                return true;
            case InputEvent.PointerPressed press:
                PointerPosition = press.Position;
                buttonDown = true;
                PointerPressed = PointerHeld = Canvas.Modal is null;
                PointerRouter.Press(PointerPosition);
                return false;
            case InputEvent.PointerReleased release when buttonDown:
                PointerPosition = release.Position;
                PointerReleased = PointerHeld;
                PointerHeld = buttonDown = false;
                PointerRouter.Release(PointerPosition);
                return false;
            case InputEvent.PointerLost:
                LetGo();
                return false;
            case InputEvent.WheelTurned wheel:
                PointerRouter.Scroll(PointerPosition, wheel.Notches);
                return true;
            case InputEvent.KeyPressed key:
                Press(key);
                return false;
            case InputEvent.TextTyped typed:
                TextField.Focused?.Type(typed.Text);
                return true;
            case InputEvent.PauseChanged pause:
                LetGo();
                Hooks.RunPauses(pause.Paused);
                return false;
            default:
                return true;
        }
    }

    private static void Press(InputEvent.KeyPressed key)
    {
        if (TextField.Focused is { } field)
        {
            field.Edit(key.Key);
        }
        else if (!key.Chorded && !key.Repeated && Canvas.Modal is null)
        {
            PressedKeys.Add(key.Key);
        }
    }

    private static void LetGo()
    {
        PointerHeld = buttonDown = false;
        PointerRouter.Cancel();
    }
}
