namespace CrateMarch;

/// <summary>A simpler trigger, without press feedback: leaving it during a press cancels the release.</summary>
public sealed class ButtonBaseEventTrigger : PointerTrigger
{
    public bool EventCanceled { get; private set; }
    public bool ButtonEnabled { get; set; } = true;
    public Action? PointerUpCanceled { get; init; }

    /// <summary>A mouse also leaves without a press, and that must not cost the next click.</summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        EventCanceled = false;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerExit()
    {
        EventCanceled = true;
        base.OnPointerExit();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (EventCanceled)
        {
            EventCanceled = false;
            PointerUpCanceled?.Invoke();
        }
        else if (!Controls.InputLocked && ButtonEnabled)
        {
            base.OnPointerUp(pointer);
        }
    }
}
