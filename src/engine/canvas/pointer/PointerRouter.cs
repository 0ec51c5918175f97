/*
 * Turns the pointer positions, presses, releases and wheel turns that Input reports into calls on
 * handlers in the node tree. Press picks a press handler and a drag candidate; Track, run once a
 * step, follows hover and drag; Release or Cancel ends the hold. Pick searches from front to back,
 * and HandlerAt climbs from the node it hit.
 */
namespace CrateMarch.Engine;

/// <summary>Finds what is under the pointer on the screen canvases, and hands it the pointer's events.</summary>
public static class PointerRouter
{
    /// <summary>As a share of the screen's width.</summary>
    private const float DragThreshold = 0.02f;

    private static readonly List<IHoverHandler> Hovered = [];
    private static IPressHandler? pressed;
    private static IDragHandler? dragged;
    private static bool dragging;
    private static Vector2 pressedAt;
    private static Vector2 lastAt;

    /// <summary>The node of the frontmost graphic that catches the pointer at a pixel.</summary>
    public static Node? Pick(Vector2 point)
    {
        Canvas.SortOnScreen();
        for (int i = Canvas.OnScreen.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.OnScreen[i];
            if (canvas.TakesPointer && Pick(canvas.Node, point) is { } hit) return hit;
            // A modal canvas ends the search even when nothing in it was hit, so canvases behind
            // it get nothing.
            if (canvas.IsModal) break;
        }
        return null;
    }

    /// <summary>The handler that a pointer at this pixel would reach.</summary>
    public static T? HandlerAt<T>(Vector2 point) where T : class
    {
        var hit = Pick(point);
        // One CanvasGroup with Interactable off, at or above the hit, silences every handler
        // there, and the search does not fall through to what lies behind.
        if (!IsInteractable(hit)) return null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (Listening(node.Find<T>()) is { } handler) return handler;
        }
        return null;
    }

    internal static void Press(Vector2 point)
    {
        // Ends a hold whose release never came, before its fields are overwritten.
        Cancel();
        Hover(point);
        pressedAt = lastAt = point;
        pressed = HandlerAt<IPressHandler>(point);
        dragged = HandlerAt<IDragHandler>(point);
        if (TextField.Focused is { } field && field != pressed) field.Blur();
        pressed?.OnPointerDown(new PointerEvent(point, point));
    }

    internal static void Release(Vector2 point)
    {
        CancelUnderModal();
        // A control that was switched off while it was held gets a cancel instead.
        if (pressed is Component { IsLive: true } control && IsInteractable(control.Node))
        {
            var handler = pressed;
            // Cleared first, so that the Cancel below ends the drag without also cancelling this
            // press.
            pressed = null;
            handler.OnPointerUp(new PointerEvent(point, pressedAt));
        }
        Cancel();
    }

    internal static void Cancel()
    {
        CancelPress();
        // A drag handler that was switched off gets no OnEndDrag; ScrollView resets itself in
        // Deactivated.
        var handler = dragging ? Listening(dragged) : null;
        (dragged, dragging) = (null, false);
        handler?.OnEndDrag(new PointerEvent(lastAt, pressedAt));
    }

    internal static void Scroll(Vector2 point, float notches) => HandlerAt<IWheelHandler>(point)?.OnWheel(notches);

    /// <summary>Once a step, since things also move under a resting pointer.</summary>
    internal static void Track(Vector2 point)
    {
        if (point != lastAt || pressed is not null) Hover(point);
        CancelUnderModal();

        var pointer = new PointerEvent(point, pressedAt, point - lastAt);
        // Moved on even when nothing is dragged, so Delta covers one step and not the whole way
        // since the press.
        lastAt = point;
        if (Listening(dragged) is not { } handler) return;
        if (!dragging && Vector2.Distance(point, pressedAt) > DragThreshold * Screen.Width)
        {
            dragging = true;
            // A PointerTrigger on a node inside a ScrollView loses its press here, while a Slider,
            // which takes press and drag on one node, keeps it.
            if ((pressed as Component)?.Node != ((Component)handler).Node) CancelPress();
            handler.OnBeginDrag(pointer);
        }
        if (dragging) handler.OnDrag(pointer);
    }

    private static T? Listening<T>(T? handler) where T : class => handler is Component { IsLive: true } ? handler : null;

    private static bool IsInteractable(Node? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Interactable: false } && IsInteractable(node.Parent));

    private static void CancelUnderModal()
    {
        if (Canvas.Modal is not { } modal || (pressed ?? (object?)dragged) is not Component held) return;
        if (!held.Node.IsWithin(modal.Node)) Cancel();
    }

    private static void CancelPress()
    {
        var handler = pressed;
        pressed = null;
        // Asks for IsAlive and not IsLive, so a control switched off during the hold still hears
        // that it ended.
        if (handler is Component { IsAlive: true }) handler.OnPointerCancel();
    }

    private static void Hover(Vector2 point)
    {
        var hit = Pick(point);
        // Runs backwards so that a removal does not shift the entries still to be visited. Exits
        // come before enters.
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            var handler = Hovered[i];
            if (hit?.IsWithin(((Component)handler).Node) == true) continue;
            Hovered.RemoveAt(i);
            if (handler is Component { IsAlive: true }) handler.OnPointerExit();
        }
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (Listening(node.Find<IHoverHandler>()) is not { } handler || Hovered.Contains(handler)) continue;
            Hovered.Add(handler);
            handler.OnPointerEnter();
        }
    }

    private static Node? Pick(Node node, Vector2 point)
    {
        if (!node.Active || node.Find<CanvasGroup>() is { BlocksRaycasts: false }) return null;
        // A live mask hides its whole subtree outside its rectangle; without one, a child can be
        // hit beyond its parent's edges.
        if (node.Find<Mask>() is { IsLive: true } && !node.Rect.Contains(point)) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], point) is { } hit) return hit;
        }
        return node.Find<Graphic>() is { IsLive: true, CatchesPointer: true } && node.Rect.Contains(point) ? node : null;
    }
}
