namespace CrateMarch;

/// <summary>Lets a release through only when its <see cref="OstrelButton"/> counts it as a click.</summary>
public sealed class OstrelButtonEventTrigger : PointerTrigger
{
    public bool ClickCancelled { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Controls.InputLocked) return;
        ClickCancelled = false;
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        var button = Get<OstrelButton>();
        bool clicks = button is { IsDown: true, ButtonEnabled: true } && button.IsTouchInBounds();
        button.Release();
        if (clicks && !ClickCancelled && !Controls.InputLocked) base.OnPointerUp(pointer);
    }
}
