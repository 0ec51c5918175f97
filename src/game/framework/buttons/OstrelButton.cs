namespace CrateMarch;

/// <summary>
/// The game's button: it shrinks while pressed, and decides whether a release is a click. It needs an
/// <see cref="OstrelButtonEventTrigger"/> on its node, which the kit's buttons bring along.
/// </summary>
public class OstrelButton : Component
{
    private const float MinScale = 0.9f;
    private const float MaxScale = 1;
    private const float ScaleTime = 0.1f;

    /// <summary>How many pixels the pointer may stray beyond an edge.</summary>
    private const float Margin = 15;

    private Vector2 areaOnTouchDown;

    /// <summary>Shrinks in place of the button's own node.</summary>
    public Node? ScaleCustomObject { get; set; }

    public bool DontScaleOnClick { get; set; }
    public bool ButtonEnabled { get; set; } = true;

    /// <summary>A press was accepted, and has been neither released nor cancelled.</summary>
    public bool IsDown { get; private set; }

    /// <summary>Its pointer-up signal is the click.</summary>
    public OstrelButtonEventTrigger Trigger => Get<OstrelButtonEventTrigger>();

    private Node? Scaled => DontScaleOnClick ? null : ScaleCustomObject ?? Node;

    public static void EmptyFunction() => Log.Info("This is a placeholder function.");

    public static void TTT() => Log.Info("TTT");

    public void EventTrigger_PointerDown()
    {
        if (Controls.InputLocked || !ButtonEnabled) return;
        areaOnTouchDown = Node.Rect.Size * Node.FindInParents<Canvas>()!.ScaleFactor + new Vector2(2 * Margin);
        IsDown = true;
        ScaleTo(MinScale);
    }

    public void CancelClick()
    {
        Trigger.ClickCancelled = true;
        if (!IsDown) return;
        IsDown = false;
        Scaled?.KillTweens(complete: true);
        Scaled?.Scale = MaxScale;
    }

    public bool IsTouchInBounds() => Box2.Around(Node.Rect.WorldBounds.Center, areaOnTouchDown).Contains(Controls.TouchPosition);

    /// <summary>Springs back before the click is handled, which may well hide the button or animate it.</summary>
    internal void Release()
    {
        if (IsDown) ScaleTo(MaxScale);
        IsDown = false;
    }

    protected override void Created()
    {
        Trigger.PointerDown.Listen(this, EventTrigger_PointerDown);
        Trigger.PointerCancelled.Listen(this, CancelClick);
    }

    protected override void Frame()
    {
        if (IsDown && Controls.IsDragging && !IsTouchInBounds()) CancelClick();
    }

    protected override void Deactivated() => CancelClick();

    protected override void Destroyed() => Scaled?.KillTweens();

    private void ScaleTo(float scale)
    {
        if (Scaled is not { IsAlive: true } node) return;
        node.KillTweens(complete: true);
        node.TweenScaleX(scale, ScaleTime).Ease(Easing.OutSine);
        node.TweenScaleY(scale, ScaleTime).Ease(Easing.OutSine);
    }
}
