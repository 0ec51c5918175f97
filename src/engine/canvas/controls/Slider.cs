namespace CrateMarch.Engine;

/// <summary>
/// A value shown by a fill and, if there is one, a handle. It can be dragged where its graphics catch the pointer.
/// </summary>
public sealed class Slider(Image fill, UiRect? handle = null) : Component, IPressHandler, IDragHandler
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            fill.FillAmount = Maths.InverseLerp(Min, Max, field);
            handle?.Place(new Vector2(fill.FillAmount, 0.5f), Vector2.Zero, handle.Size);
            if (field != before) Changed.Raise(field);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Node.Rect.WorldBounds;
        Value = float.Lerp(Min, Max, Maths.InverseLerp(track.Min.X, track.Max.X, pointer.Position.X));
    }

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerCancel() { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }
}
