namespace CrateMarch;

/// <summary>A press on an entry of a list, which may turn into a scroll. Its pointer-up signal is the click.</summary>
/// <param name="gobToScale">Shrinks while it is pressed.</param>
public class ScrollEntryButton(Node? gobToScale) : PointerTrigger, IDragHandler
{
    /// <summary>Gets the drags that begin on the entry.</summary>
    public ScrollView? scrollRectParent { get; set; }

    /// <summary>How many pixels the pointer may slide in a click.</summary>
    protected virtual float Slack => 30;

    public override void OnPointerDown(PointerEvent pointer)
    {
        gobToScale?.KillTweens();
        gobToScale?.TweenScale(new Vector3(0.9f, 0.9f, 1), 0.1f).Ease(Easing.OutSine);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        SpringBack();
        if (IsHovered && Vector2.Distance(pointer.PressedAt, pointer.Position) <= Slack) base.OnPointerUp(pointer);
    }

    public override void OnPointerCancel()
    {
        SpringBack();
        base.OnPointerCancel();
    }

    public void OnBeginDrag(PointerEvent pointer) => scrollRectParent?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => scrollRectParent?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => scrollRectParent?.OnEndDrag(pointer);

    private void SpringBack()
    {
        gobToScale?.KillTweens();
        gobToScale?.Scale = 1;
    }
}
