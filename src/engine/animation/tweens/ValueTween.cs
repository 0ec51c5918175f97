/*
 * Blends from a start to an end value with functions handed in, so one class serves numbers,
 * vectors, colors and rotations. Tween.Seek calls Begin once, before the first Show.
 */
namespace CrateMarch.Engine;

/// <summary>Moves one value of a target from whatever it is when the tween begins.</summary>
internal sealed class ValueTween<TTarget, TValue> : Tween where TTarget : class where TValue : struct
{
    private readonly Func<TTarget, TValue> get;
    private readonly Action<TTarget, TValue> set;
    private readonly Func<TValue, TValue, float, TValue> blend;
    private readonly Func<TValue, TValue, TValue> add;
    private TValue from;
    private TValue to;

    public ValueTween(
        TTarget target, Func<TTarget, TValue> get, Action<TTarget, TValue> set, TValue to, float seconds,
        Func<TValue, TValue, float, TValue> blend, Func<TValue, TValue, TValue> add) : base(target, Easing.OutQuad)
    {
        (this.get, this.set, this.to, this.blend, this.add) = (get, set, to, blend, add);
        // A negative length becomes 0, which Seek shows as the finished state.
        Duration = MathF.Max(0, seconds);
    }

    private protected override void Begin()
    {
        // A rewind does not bring Begin back, so a restart returns to this same start and a
        // relative end is added only once.
        from = get((TTarget)Target!);
        if (IsRelative) to = add(from, to);
    }

    private protected override void Show(float progress, bool withCallbacks) => set((TTarget)Target!, blend(from, to, progress));
}
