namespace CrateMarch;

/// <summary>The pointer as a few flags for this frame. It is created early, so that every reader sees this frame's.</summary>
public sealed partial class Controls : ComponentSingleton<Controls>
{
    private readonly Swipe swipe = new();
    private Vector2 firstPressPos;

    /// <summary>While set, nothing is read and the flags keep their last values.</summary>
    public static bool InputLocked { get; set; }

    public static bool TouchDown { get; private set; }
    public static bool TouchUp { get; private set; }

    /// <summary>A lost pointer clears this without a <see cref="TouchUp"/>.</summary>
    public static bool IsDragging { get; private set; }

    public static Vector2 TouchPosition => Input.PointerPosition;

    /// <summary>A desktop has one pointer.</summary>
    public static bool Multitouch => false;

    public Signal<Swipe> onSwipe { get; } = new();

    public void ClearOnSwipeListeners() => onSwipe.Clear();

    protected override void Created()
    {
        base.Created();
        InputLocked = false;
    }

    protected override void Frame()
    {
        if (InputLocked) return;
        (TouchDown, TouchUp) = (Input.PointerPressed, Input.PointerReleased);
        IsDragging = Input.PointerHeld && (IsDragging || TouchDown);

        // Nothing in the game listens yet, and then a press costs nothing here.
        if ((TouchDown || TouchUp) && onSwipe.ListenerCount > 0) CheckSwipe();
    }

    private void CheckSwipe()
    {
        if (TouchDown) firstPressPos = TouchPosition;
        if (TouchUp && Vector2.DistanceSquared(firstPressPos, TouchPosition) >= 1e-10f)
        {
            onSwipe.Raise(swipe.Between(firstPressPos, TouchPosition));
        }
    }
}
