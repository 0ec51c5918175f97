namespace CrateMarch.Engine;

/// <summary>Turns the pointer's events on a node into signals. A subclass decides which of them get through.</summary>
public class PointerTrigger : Component, IPressHandler, IHoverHandler
{
    public Signal PointerDown { get; } = new();

    /// <summary>The release of a press that began here, wherever it happens.</summary>
    public Signal PointerUp { get; } = new();

    /// <summary>A release over the node on which the press began.</summary>
    public Signal Clicked { get; } = new();

    public Signal PointerCancelled { get; } = new();

    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => PointerDown.Raise();

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        PointerUp.Raise();
        if (IsHovered) Clicked.Raise();
    }

    public virtual void OnPointerCancel() => PointerCancelled.Raise();

    public virtual void OnPointerEnter() => IsHovered = true;

    public virtual void OnPointerExit() => IsHovered = false;
}
