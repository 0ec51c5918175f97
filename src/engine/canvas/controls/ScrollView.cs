namespace CrateMarch.Engine;

/// <summary>
/// Scrolls a content rectangle up and down inside its node, by drag with inertia and by wheel. The content hangs from the top
/// of the view by its own top edge, so its anchored y is how far it is scrolled. Disable it to hold the list still.
/// </summary>
public sealed class ScrollView(UiRect content) : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float SpringBack = 14;
    private const float NotchSpeed = 520;

    private bool dragging;
    private float velocity;

    public UiRect Content => content;

    /// <summary>From 0 at the top to <see cref="Range"/> at the bottom.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    public float Range => MathF.Max(0, content.Height - Node.Rect.Height);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, velocity) = ((1 - value) * Range, 0);
    }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Scrolls so that an item of the list is as near to the middle of the view as it can get.</summary>
    public void CenterOn(Node item)
    {
        // In the view's own space, since a dialog that is about to pop up may still be scaled to nothing.
        float y = 0;
        for (var node = item; node is not null && node != Node; node = node.Parent)
        {
            y = node.LocalPosition.Y + y * node.LocalScale.Y;
        }
        (Offset, velocity) = (Math.Clamp(Offset + Node.Rect.Bounds.Center.Y - y, 0, Range), 0);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = IsLive;
        if (dragging) this.KillTweens();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!dragging || Node.WorldScale.Y == 0) return;
        float moved = pointer.Delta.Y / Node.WorldScale.Y;
        Offset += Overshoot == 0 ? moved : moved * 0.35f;
        velocity = float.Lerp(velocity, moved / Clock.UnscaledDelta, 0.3f);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        this.KillTweens();
        velocity -= notches * NotchSpeed;
    }

    protected override void Deactivated() => (dragging, velocity) = (false, 0);

    protected override void LateFrame()
    {
        if (dragging || (velocity == 0 && Overshoot == 0)) return;
        float delta = Clock.UnscaledDelta;
        Offset += velocity * delta;
        velocity *= MathF.Exp(-delta * (Overshoot == 0 ? Friction : 8 * Friction));
        if (MathF.Abs(velocity) < 5) velocity = 0;
        Offset -= MathF.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * (1 - MathF.Exp(-delta * SpringBack));
    }
}
