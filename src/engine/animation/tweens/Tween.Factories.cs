namespace CrateMarch.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// Tweens any number. The target is what <see cref="Tweens.KillTweens"/> finds it by, and what it dies with.
    /// </summary>
    public static Tween Of<T>(T target, Func<T, float> get, Action<T, float> set, float to, float seconds) where T : class =>
        new ValueTween<T, float>(target, get, set, to, seconds, static (a, b, t) => a * (1 - t) + b * t, static (a, b) => a + b);

    public static Tween Of<T>(T target, Func<T, Vector2> get, Action<T, Vector2> set, Vector2 to, float seconds)
        where T : class =>
        new ValueTween<T, Vector2>(target, get, set, to, seconds, Vector2.Lerp, Vector2.Add);

    public static Tween Of<T>(T target, Func<T, Vector3> get, Action<T, Vector3> set, Vector3 to, float seconds)
        where T : class =>
        new ValueTween<T, Vector3>(target, get, set, to, seconds, Vector3.Lerp, Vector3.Add);

    public static Tween Of<T>(T target, Func<T, Color> get, Action<T, Color> set, Color to, float seconds) where T : class =>
        new ValueTween<T, Color>(target, get, set, to, seconds, Color.Lerp, static (a, b) => Color.From(a.Vector + b.Vector));

    /// <summary>Hands <paramref name="show"/> a number that runs from one value to another.</summary>
    public static Tween Between(object target, float from, float to, float seconds, Action<float> show) =>
        Of(target, _ => from, (_, value) => show(value), to, seconds);

    /// <summary>Calls <paramref name="action"/> later, unless its owner is destroyed first.</summary>
    public static Sequence DelayedCall(IMortal? owner, float seconds, Action action) => new Sequence(owner).At(seconds, action);
}
