namespace CrateMarch.Engine;

/// <summary>Positions are screen pixels.</summary>
/// <param name="Delta">The movement since the last event of this drag.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressedAt, Vector2 Delta = default);

/// <summary>The nearest of these at or above the graphic that was hit gets the press.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Comes wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>Comes in place of the release when the pointer is lost, or a list further up starts to scroll.</summary>
    void OnPointerCancel();
}

/// <summary>Every one of these at or above the graphic under the pointer is told.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

/// <summary>The nearest of these at or above the graphic that was pressed gets the drag.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
