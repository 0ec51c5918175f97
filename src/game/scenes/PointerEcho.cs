namespace CrateMarch;

/// <summary>Logs clicks and drags, which gives the window tests something to observe while the scene has no controls.</summary>
public sealed class PointerEcho : Component
{
    private Vector2 pressedAt;

    protected override void Frame()
    {
        var at = Input.PointerPosition;
        if (Input.PointerPressed) pressedAt = at;
        if (!Input.PointerReleased) return;
        Log.Info(at == pressedAt ? $"Click at {Print(at)}" : $"Drag from {Print(pressedAt)} to {Print(at)}");
    }

    private static string Print(Vector2 point) => $"{point.X:0}, {point.Y:0}";
}
